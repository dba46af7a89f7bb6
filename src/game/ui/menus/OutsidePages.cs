using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The addresses of the maker's pages on outside services, read from a settings file in the data folder: one
/// "service = address" a line, "#" starts a comment. A service without an address has no button; only http and
/// https addresses are ever opened.
/// </summary>
public sealed class OutsidePages
{
    public const string FileName = "outside-pages.txt";
    public const string Query = "?from=inGame";

    readonly Dictionary<string, string> addresses = new(StringComparer.OrdinalIgnoreCase);

    public static OutsidePages Load(IDataFolder data)
    {
        var pages = new OutsidePages();
        var text = data.ReadText(FileName);
        if (text == null) return pages;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            int eq = line.IndexOf('=');
            if (line.Length == 0 || line.StartsWith('#') || eq <= 0) continue;
            var address = line[(eq + 1)..].Trim();
            if (IsWebAddress(address)) pages.addresses[line[..eq].Trim()] = address;
            else if (address.Length > 0) Log.Warning($"[UIOption] {FileName}: not a web address, ignored: {line}");
        }
        return pages;
    }

    static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public bool Has(string service) => addresses.ContainsKey(service);

    /// <summary>The address to open, with the query that tells the page where the visitor came from.</summary>
    public string? UrlOf(string service) => addresses.TryGetValue(service, out var a) ? a + Query : null;
}
