namespace Tarnwick.Engine;

/// <summary>
/// Every frame of the sprite text under one folder, by name. Opening only reads the text; a frame is composed and
/// packed onto a page when it is first asked for, so start-up pays only for what the first screen shows.
/// </summary>
public sealed class SpriteAtlas
{
    readonly Dictionary<string, FrameSource> sources = [];
    readonly Dictionary<string, Sprite> sprites = [];
    readonly List<ContentError> textErrors = [];
    readonly FrameComposer composer;
    readonly AtlasPacker packer = new("atlas");
    readonly Palette palette;

    SpriteAtlas(Palette palette, IEnumerable<(string file, string text)> files)
    {
        this.palette = palette;
        foreach (var (file, text) in files)
            foreach (var frame in SpriteText.Parse(file, text, palette, textErrors))
            {
                if (sources.TryGetValue(frame.name, out var first))
                    textErrors.Add(new ContentError(file, frame.line, 0,
                        $"frame '{frame.name}' is already defined at {first.file}:{first.line}"));
                else sources[frame.name] = frame;
            }
        composer = new FrameComposer(sources);
    }

    /// <summary>Reads the palette and every other .txt file below the folder.</summary>
    public static SpriteAtlas Open(IDataFolder data, string folder = "art", string paletteFile = "palette.txt")
    {
        var errors = new List<ContentError>();
        var palettePath = $"{folder}/{paletteFile}";
        var paletteText = data.ReadText(palettePath);
        if (paletteText == null) errors.Add(new ContentError(palettePath, 0, 0, "the palette is missing"));
        var palette = Palette.Parse(palettePath, paletteText ?? "", errors);
        var files = data.List(folder, ".txt").Where(f => f != palettePath)
            .Select(f => (f, data.ReadText(f) ?? ""));
        var atlas = new SpriteAtlas(palette, files);
        atlas.textErrors.InsertRange(0, errors);
        return atlas;
    }

    public static SpriteAtlas FromText(string paletteText, params (string file, string text)[] files)
    {
        var errors = new List<ContentError>();
        var atlas = new SpriteAtlas(Palette.Parse("palette.txt", paletteText, errors), files);
        atlas.textErrors.InsertRange(0, errors);
        return atlas;
    }

    public Palette Palette => palette;
    public IEnumerable<string> Names => sources.Keys;
    public bool Has(string name) => sources.ContainsKey(name);
    public IReadOnlyList<Texture> Pages => packer.Pages;
    /// <summary>Faults of the text itself (headers, rows, colours, names), found on opening.</summary>
    public IReadOnlyList<ContentError> TextErrors => textErrors;

    /// <summary>The frame as a sprite. A missing frame or one that cannot be composed throws its <see cref="ContentError"/>.</summary>
    public Sprite Get(string name)
    {
        if (sprites.TryGetValue(name, out var sprite)) return sprite;
        var frame = composer.Compose(name) ?? throw new ContentException([new ContentError("art", 0, 0, $"no frame is called '{name}'")]);
        if (composer.FaultsOf(name) is [var first, ..]) throw new ContentException([first]);
        var pixels = new uint[frame.width * frame.height];
        for (int i = 0; i < pixels.Length; i++)
            if (frame.cells[i] != '\0') pixels[i] = palette[frame.cells[i]];
        var (page, rect) = packer.Add(frame.width, frame.height, pixels);
        sprite = new Sprite(name, page, rect, new(frame.foot.x, frame.foot.y)) { border = frame.slice };
        sprites[name] = sprite;
        return sprite;
    }

    public Sprite? TryGet(string name) =>
        Has(name) && composer.Compose(name) != null && composer.FaultsOf(name).Count == 0 ? Get(name) : null;

    /// <summary>The composed cells of a frame, parts included, without packing it.</summary>
    public PixelFrame? Frame(string name) => composer.Compose(name);

    /// <summary>Packs every finished frame (not parts) whose name starts with the prefix, e.g. a screen's own.</summary>
    public IReadOnlyList<Sprite> Preload(string prefix) =>
        sources.Keys.Where(n => n.StartsWith(prefix, StringComparison.Ordinal) && n[0] != '_')
            .Select(TryGet).OfType<Sprite>().ToList();

    /// <summary>Composes every frame and returns all faults, for the content check.</summary>
    public IReadOnlyList<ContentError> Check()
    {
        var all = new List<ContentError>(textErrors);
        foreach (var name in sources.Keys)
        {
            composer.Compose(name);
            foreach (var e in composer.FaultsOf(name))
                if (!all.Contains(e)) all.Add(e);
        }
        return all;
    }
}
