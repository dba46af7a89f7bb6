using System.Reflection;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The overlay's access code is set when the game is built (<c>-p:DebugAccessCode=…</c>) and kept in the assembly;
/// the repository holds none. A code that is missing or not six digits from 1 to 9 leaves the overlay locked.
/// </summary>
public static class DebugAccessCode
{
    public const string MetadataKey = "DebugAccessCode";

    public static string FromBuild() =>
        Valid(typeof(DebugAccessCode).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == MetadataKey)?.Value);

    /// <summary>The code when it has the keypad's form, else empty.</summary>
    public static string Valid(string? code)
    {
        if (string.IsNullOrEmpty(code)) return "";
        if (code.Length == 6 && code.All(c => c is >= '1' and <= '9')) return code;
        Log.Warning("[DebugTool] the access code set for this build is not six digits from 1 to 9; the overlay stays locked");
        return "";
    }
}
