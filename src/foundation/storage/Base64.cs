using System.Text;

namespace ZarnUtil;

/// <summary>Standard Base64 of a text's UTF-8 bytes.</summary>
public static class Base64
{
    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
    public static string Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));
}
