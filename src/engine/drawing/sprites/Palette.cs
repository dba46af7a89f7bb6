namespace Tarnwick.Engine;

/// <summary>The one palette every frame is drawn with: one character a colour, '.' being transparent.</summary>
public sealed class Palette
{
    readonly Dictionary<char, uint> colours = [];

    public IReadOnlyDictionary<char, uint> Colours => colours;

    public bool Has(char c) => colours.ContainsKey(c);

    /// <summary>Packed as <see cref="Texture.pixels"/> are.</summary>
    public uint this[char c] => colours[c];

    /// <summary>Lines "c #rrggbb name"; blank lines and lines starting with '#' are skipped.</summary>
    public static Palette Parse(string file, string text, List<ContentError> errors)
    {
        var palette = new Palette();
        int number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || raw.StartsWith('#')) continue;
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length < 2 || words[0].Length != 1 || !words[1].StartsWith('#') || !Color.TryParseHex(words[1], out var colour))
                errors.Add(new ContentError(file, number, 0, $"expected 'c #rrggbb name', got '{line}'"));
            else if (words[0][0] is '.' or '@' or '+')
                errors.Add(new ContentError(file, number, 0, $"'{words[0]}' cannot be a colour: it has a meaning in frames"));
            else if (!palette.colours.TryAdd(words[0][0], colour.ToRgba32()))
                errors.Add(new ContentError(file, number, 0, $"colour '{words[0]}' is defined twice"));
        }
        return palette;
    }
}
