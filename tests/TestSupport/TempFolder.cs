using System.Diagnostics;

namespace Tarnwick.Tests.TestSupport;

/// <summary>A fresh folder under the system's temp folder, removed (with any lock undone) when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    readonly List<string> locked = [];

    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tarnwick-test-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Makes a folder refuse new files, the way a read-only disk does. The super-user ignores permission bits,
    /// so it gets the immutable attribute instead.
    /// </summary>
    public void MakeReadOnly(string folder)
    {
        if (!OperatingSystem.IsWindows() && geteuid() == 0)
        {
            Run("chattr", "+i", folder);
            locked.Add(folder);
        }
        else if (!OperatingSystem.IsWindows())
            System.IO.File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    public void Dispose()
    {
        foreach (var folder in locked) Run("chattr", "-i", folder);
        if (!OperatingSystem.IsWindows())
            foreach (var dir in Directory.EnumerateDirectories(Path, "*", SearchOption.AllDirectories).Prepend(Path))
                System.IO.File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(Path, recursive: true);
    }

    static void Run(string program, params string[] args)
    {
        using var p = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true })!;
        p.WaitForExit();
        if (p.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed: {p.StandardError.ReadToEnd()}");
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern uint geteuid();
}
