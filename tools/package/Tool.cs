/*
 * Blocks until the program ends and leaves it to the caller to judge the exit code.
 */
using System.Diagnostics;

namespace Tarnwick.Tools.Package;

/// <summary>Runs another program to its end; its exit code and everything it printed.</summary>
static class Tool
{
    public static (int code, string output) Run(string program, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start) ?? throw new PackageFault($"{program} did not start");
        // Read at the same time as standard output: if one pipe filled while only the other was
        // being read, both programs would wait forever.
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + error.Result);
    }
}
