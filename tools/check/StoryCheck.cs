/*
 * Binds the story files first, and only those that bind without fault go on to the later steps,
 * which append what they find to one shared error list. The spoken lines are then flattened once,
 * each with its text id, and serve twice: their own text is measured as English, and their ids are
 * matched against the rows of the story table. CheckFits is where both paths end, for the text
 * written in a story and for each filled cell of the table that translates a line.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;
using Tarnwick.Engine.Audio;

namespace Tarnwick.Tools;

/// <summary>
/// The stories read as the game reads them, and everything they name exists: speakers and portraits (the binding
/// checks them), called blocks, a death scene for every hero and neutral, story sounds and music, and a row of the
/// story table for nothing that is not there. Every line keeps to two rows of the dialog box.
/// </summary>
sealed class StoryCheck : IContentCheck
{
    public string Name => "stories";

    public IEnumerable<ContentError> Run(IPlatform platform)
    {
        var errors = new List<ContentError>();
        var atlas = SpriteAtlas.Open(platform.Data);
        // The binder looks sprites up in the atlas while it binds, so a portrait is resolved here
        // and CheckFits can later count a speaker's portraits.
        var binder = StoryContent.Binder(name => atlas.Get(name));
        var bank = SoundBank.Open(platform.Data);
        var stories = new List<(string file, StoryFile story)>();
        foreach (var file in platform.Data.List(StoryContent.Folder, ".yaml"))
        {
            var bound = binder.BindFile<StoryFile>(platform.Data, file);
            errors.AddRange(bound.Errors);
            // A story that failed to bind is left out of the later steps, which can then walk its
            // blocks without null checks. Its lines are also missing from the known ids, so its
            // table rows are reported as well.
            if (bound.Ok && bound.Value != null) stories.Add((file, bound.Value));
        }
        foreach (var (file, story) in stories) CheckNames(file, story, bank, errors);
        CheckDeathScenes(platform, stories, errors);
        // Made into a list because it is walked here and again, several times, in CheckTable.
        var lines = stories.SelectMany(s => Lines(s.story).Select(l => (s.file, l.say, l.textId))).ToList();
        foreach (var (file, say, _) in lines) CheckFits(platform.Fonts, file, say, say.text, "en", errors);
        CheckTable(platform, stories, lines, errors);
        return errors;
    }

    static IEnumerable<(Say say, string textId)> Lines(StoryFile story) =>
        story.blocks.Values.SelectMany(b => b).OfType<Say>()
            .Select(s => (s, $"SAY.{story.id}.{s.id}.{s.character?.name ?? ""}"));

    static void CheckNames(string file, StoryFile story, SoundBank bank, List<ContentError> errors)
    {
        var storySounds = bank.Keys("story").ToHashSet();
        var music = bank.Keys(SoundBank.Music).ToHashSet();
        foreach (var (block, commands) in story.blocks)
            foreach (var c in commands)
            {
                // The first arm that matches wins. A clip that is named and exists fails its
                // "when", matches no later arm and ends at null, which means no fault; a name of
                // length zero gets its own message where a name is required.
                string? fault = c switch
                {
                    CustomPlaySound { soundClip.Length: > 0 } s when !storySounds.Contains(s.soundClip) =>
                        $"there is no story sound '{s.soundClip}'",
                    CustomPlaySound { soundClip.Length: 0 } => "a sound command names no sound",
                    CustomPlayBGM { clip.Length: > 0 } m when !music.Contains(m.clip) => $"there is no music '{m.clip}'",
                    ChangeStageBGM { bgm.Length: > 0 } m when !music.Contains(m.bgm) => $"there is no music '{m.bgm}'",
                    EnableEventVCM { target.Length: 0 } => "a camera shot names no target",
                    PlayTimeline { director.Length: 0 } or EndTimeline { director.Length: 0 } => "a cut command names no cut",
                    SayExtension { characterDataKey: null, character: null } => "a survivor's line needs a speaker or a characterDataKey",
                    _ => null,
                };
                // The position is given as 0, 0, so the block and the command's type in the
                // message are what lead a reader to the place.
                if (fault != null) errors.Add(new ContentError(file, 0, 0, $"block {block}, command {c.GetType().Name}: {fault}"));
            }
    }

    static void CheckDeathScenes(IPlatform platform, List<(string file, StoryFile story)> stories, List<ContentError> errors)
    {
        // With no match FirstOrDefault gives a tuple of nulls, so the test below covers both a
        // file that is absent and one that did not bind and was never put in the list.
        var deaths = stories.FirstOrDefault(s => s.file.EndsWith("/" + DieStoryScene.File, StringComparison.Ordinal));
        if (deaths.story == null)
        {
            errors.Add(new ContentError($"{StoryContent.Folder}/{DieStoryScene.File}", 0, 0, "the death stories are missing or do not read"));
            return;
        }
        var records = CharacterDataFile.Load(platform.Data);
        foreach (var r in records.Value?.records ?? [])
            if (r.tag is SRTags.Camp_Hero or SRTags.Camp_Npc && !deaths.story.blocks.ContainsKey(DieStorysController.GetDieStoryBlockName(r)))
                errors.Add(new ContentError(deaths.file, 0, 0,
                    $"{r.name} has no death scene: there is no block '{DieStorysController.GetDieStoryBlockName(r)}'"));
    }

    static void CheckTable(IPlatform platform, List<(string file, StoryFile story)> stories,
        List<(string file, Say say, string textId)> lines, List<ContentError> errors)
    {
        const string file = StoryLocalizationHelper.BuiltInFile;
        var text = platform.Data.ReadText(file);
        if (text == null)
        {
            errors.Add(new ContentError(file, 0, 0, "the story table is missing"));
            return;
        }
        var rows = StoryTable.Parse(text, file, out var fault);
        if (fault != null) errors.Add(new ContentError(file, 0, 0, fault));
        // An empty table has no header to read, so the check stops before rows[0]. A parse fault
        // alone does not stop it: the rows that were returned are still checked.
        if (rows.Count == 0) return;
        var header = rows[0];
        if (header.Length < StoryTable.FirstLanguageColumn || header[0] != "id")
            errors.Add(new ContentError(file, 1, 0, "the header is id, description, standard text and then one language code a column"));
        // An id is known if it is a line's text id, a key that a line names, or a speaker in the
        // form CHARACTER.story.name. A row with another id is reported as belonging to nothing.
        var known = lines.Select(l => l.textId).Concat(lines.Select(l => l.say.key).Where(k => k.Length > 0))
            .Concat(stories.SelectMany(s => s.story.characters.Select(c => $"CHARACTER.{s.story.id}.{c.name}"))).ToHashSet();
        // Two lines can share a text id, and ToDictionary would throw on the second, so the first
        // of each group stands for the id.
        var byId = lines.GroupBy(l => l.textId).ToDictionary(g => g.Key, g => g.First());
        var seen = new HashSet<string>();
        for (int i = 1; i < rows.Count; i++)
        {
            var id = rows[i][0];
            // Index 0 is the header and rows are reported counting from one, so the first row of
            // text, i = 1, is reported as row 2.
            if (!seen.Add(id)) errors.Add(new ContentError(file, i + 1, 0, $"the id {id} is in the table twice"));
            if (!known.Contains(id)) errors.Add(new ContentError(file, i + 1, 0, $"no story has a line or speaker {id}"));
            // A row whose id is not a line's text id, such as a speaker's name, has no line to
            // measure it against and is not laid out.
            if (!byId.TryGetValue(id, out var line)) continue;
            // Stops at the shorter of row and header: a short row has no cell to read, and a cell
            // beyond the header has no language code. Empty cells are skipped.
            for (int c = StoryTable.StandardColumn; c < Math.Min(rows[i].Length, header.Length); c++)
                if (rows[i][c].Length > 0)
                    CheckFits(platform.Fonts, $"{file}:{i + 1}", line.say, StoryTable.Unescape(rows[i][c]),
                        c == StoryTable.StandardColumn ? "en" : header[c].ToLowerInvariant(), errors);
        }
    }

    /// <summary>
    /// Laid out as the box lays it out, at full size beside the portrait if the speaker has one, in each window shape
    /// the layout check reads: a narrow window scales the box down and rounds the text to whole pixels, so a line may
    /// take another row there. Every character must be drawable in the line's language.
    /// </summary>
    static void CheckFits(IFontService fonts, string where, Say say, string text, string language, List<ContentError> errors)
    {
        // With no speaker the comparison with null is false, so the line gets the full width less
        // an inset on each side, the same as a speaker without portraits.
        float width = say.character?.portraits.Count > 0
            ? UIDialogTemplate.TextWidthBesidePortrait()
            : UIDialogTemplate.Width - 2 * UIDialogTemplate.TextInset;
        var tag = UILanguageTag.Of(language.ToUpperInvariant());
        var runs = TextLayout.ParseRuns(text);
        // The characters are taken from the parsed runs, so only what the runs hold as text is
        // looked up in the fonts.
        var shown = string.Concat(runs.Select(r => r.text));
        // Only SkiaFontService is asked for lacking characters; with another font service this
        // step is passed over and the rows are still counted.
        if (fonts is SkiaFontService skia && skia.Lacking(shown, new TextStyle(UIDialogTemplate.TextSize, false, tag)) is { Count: > 0 } lacking)
            errors.Add(new ContentError(where, 0, 0, $"line {say.id} has characters no font here draws in {language}: " +
                $"{string.Join(" ", lacking.Select(r => $"U+{r.Value:X4}"))}"));
        foreach (var (windowWidth, windowHeight) in LayoutCommand.Shapes)
        {
            // Canvas units follow the window's height.
            float canvasScale = windowHeight / 720f;
            // BoxScale takes the window's width in canvas units. A 1920x1080 window has a canvas
            // scale of 1080 / 720 = 1.5 and is 1920 / 1.5 = 1280 units wide.
            float scale = canvasScale * UIDialogTemplate.BoxScale(windowWidth / canvasScale);
            var style = new TextStyle(MathF.Round(UIDialogTemplate.TextSize * scale), false, tag);
            // The font size is rounded but the width is not, so their ratio shifts from shape to
            // shape and the wrap has to be counted for each.
            int rows = TextLayout.Wrap(runs, s => fonts.Measure(s, style).X, width * scale, true).Count;
            if (rows <= 2) continue;
            errors.Add(new ContentError(where, 0, 0,
                $"line {say.id} takes {rows} rows of the dialog box at {windowWidth}x{windowHeight}; keep it to two: \"{text}\""));
            // The first shape that overflows ends the check, so a text gives at most one error
            // about its rows.
            return;
        }
    }
}
