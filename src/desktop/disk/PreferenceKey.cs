using System.Text;

namespace Tarnwick.Desktop;

/// <summary>
/// Turns a stored key into a file name and back. Letters, digits and '-' stand as they are; every other byte of
/// the key's UTF-8 becomes '_' and two hex digits, so no key can climb out of the folder or clash with another.
/// </summary>
public static class PreferenceKey
{
    public const string Extension = ".json";

    public static string ToFileName(string key)
    {
        if (key.Length == 0) throw new ArgumentException("A stored key cannot be empty", nameof(key));
        var name = new StringBuilder(key.Length + Extension.Length);
        foreach (var b in Encoding.UTF8.GetBytes(key))
        {
            if (IsPlain(b)) name.Append((char)b);
            else name.Append('_').Append(b.ToString("X2"));
        }
        return name.Append(Extension).ToString();
    }

    /// <summary>The key a file name stands for, or null when the name is not one this store writes.</summary>
    public static string? FromFileName(string fileName)
    {
        if (!fileName.EndsWith(Extension, StringComparison.Ordinal)) return null;
        var stem = fileName.AsSpan(0, fileName.Length - Extension.Length);
        if (stem.Length == 0) return null;
        var bytes = new List<byte>(stem.Length);
        for (int i = 0; i < stem.Length; i++)
        {
            char c = stem[i];
            if (c == '_')
            {
                // Only the exact spelling this store writes maps back, so one key never has two files.
                if (i + 2 >= stem.Length || !IsUpperHex(stem[i + 1]) || !IsUpperHex(stem[i + 2])) return null;
                var b = Convert.ToByte(stem.Slice(i + 1, 2).ToString(), 16);
                if (IsPlain(b)) return null;
                bytes.Add(b);
                i += 2;
            }
            else if (c < 128 && IsPlain((byte)c)) bytes.Add((byte)c);
            else return null;
        }
        try { return new UTF8Encoding(false, true).GetString(bytes.ToArray()); }
        catch (DecoderFallbackException) { return null; }
    }

    static bool IsUpperHex(char c) => c is >= '0' and <= '9' or >= 'A' and <= 'F';

    static bool IsPlain(byte b) => b is >= (byte)'a' and <= (byte)'z' or >= (byte)'A' and <= (byte)'Z' or >= (byte)'0' and <= (byte)'9' or (byte)'-';
}
