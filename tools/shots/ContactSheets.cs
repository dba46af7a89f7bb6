/*
 * Turns the sprite atlas into pages of labelled cells, one Shot for each page. Shots opens the
 * atlas from disk just to read the names, groups them through Group and cuts each group into
 * pages. Boot later opens the atlas again through the running game's own data and lays out the
 * names it was given. The title illustration gets a separate picture, with the logo over it.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// Every drawn frame of the art on labelled pages, grouped by the first word of its name, enlarged with the
/// interface's own pixel scale so each pixel can be judged.
/// </summary>
sealed class ContactSheets : IShotMaker
{
    const int Columns = 8, RowsPerPage = 5;

    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("illustration-title", ShowIllustration, Frames: 2);
        var atlas = SpriteAtlas.Open(Desktop.DiskDataFolder.BesideProgram());
        // Names that begin with an underscore are left out. Ordinal order keeps groups and pages
        // the same whatever the machine's culture.
        var groups = atlas.Names.Where(n => !n.StartsWith('_')).GroupBy(Group).OrderBy(g => g.Key, StringComparer.Ordinal);
        foreach (var group in groups)
        {
            var names = group.Order(StringComparer.Ordinal).ToArray();
            // Rounds up to whole pages of 8 * 5 = 40 cells: 40 names give 79 / 40 = 1 page, 41
            // give 80 / 40 = 2.
            int pages = (names.Length + Columns * RowsPerPage - 1) / (Columns * RowsPerPage);
            for (int page = 0; page < pages; page++)
            {
                // Slice and title are declared inside the loop, so each shot's boot step keeps its
                // own page even when it runs later.
                var slice = names.Skip(page * Columns * RowsPerPage).Take(Columns * RowsPerPage).ToArray();
                var title = pages == 1 ? group.Key : $"{group.Key} {page + 1} of {pages}";
                yield return new Shot($"sheet-{group.Key}-{page + 1}", host => Boot(host, title, slice), Frames: 2);
            }
        }
    }

    /// <summary>
    /// Puts several first words on one sheet. Keys must be lower case, because Group lowers the
    /// word before looking it up; a word not listed gets a sheet of its own.
    /// </summary>
    static readonly Dictionary<string, string> Sheets = new()
    {
        ["button"] = "kit",
        ["check"] = "kit",
        ["dialog"] = "kit",
        ["list"] = "kit",
        ["panel"] = "kit",
        ["scroll"] = "kit",
        ["slider"] = "kit",
        ["tab"] = "kit",
        ["toggle"] = "kit",
        ["imgnumber"] = "digits",
        ["imgnumbersmall"] = "digits",
        ["imgnumoutline"] = "digits",
        ["mark"] = "symbols",
        ["status"] = "symbols",
        ["pip"] = "symbols",
        ["flag"] = "symbols",
        ["symbol"] = "symbols",
        ["bubble"] = "symbols",
        ["title"] = "logo",
    };

    static string Group(string name)
    {
        // The word ends at the first dot or underscore, so "title.illustration" gives "title" and
        // lands on the "logo" sheet. A name that starts with a dot gives an empty word and goes to
        // "misc".
        var first = name.Split('.', '_')[0].ToLowerInvariant();
        return first.Length == 0 ? "misc" : Sheets.GetValueOrDefault(first, first);
    }

    static void ShowIllustration(GameHost host)
    {
        var atlas = SpriteAtlas.Open(host.Platform.Data);
        var canvas = UIBuild.Canvas("Illustration");
        UIBuild.Image("Picture", canvas, atlas.TryGet("title.illustration")).Fill().preserveAspect = true;
        var logo = UIBuild.Image("Logo", canvas, atlas.TryGet("logo")).Place(new(0, 1), new(40, -40), new(420, 120), new(0, 1));
        logo.preserveAspect = true;
    }

    static void Boot(GameHost host, string title, string[] names)
    {
        var atlas = SpriteAtlas.Open(host.Platform.Data);
        var canvas = UIBuild.Canvas("Sheet");
        UIBuild.Image("Backdrop", canvas, color: Color.Hex("#39374f")).Fill();
        UIBuild.Label("Title", canvas, title, 26, TextAnchor.UpperLeft, bold: true).Fill(12);
        // Cells are 1280 / 8 = 160 wide and (720 - 50) / 5 = 134 high; the 50 is the strip kept
        // for the title.
        float cellW = 1280f / Columns, cellH = (720f - 50) / RowsPerPage;
        for (int i = 0; i < names.Length; i++)
        {
            int col = i % Columns, row = i / Columns;
            var cell = UIBuild.Element("Cell", canvas).Place(new(0, 1), new(col * cellW, -50 - row * cellH), new(cellW - 6, cellH - 6), new(0, 1));
            UIBuild.Image("Back", cell, color: Color.Hex("#525167")).Fill();
            var sprite = atlas.TryGet(names[i]);
            var image = UIBuild.Image("Frame", cell, sprite).Fill();
            image.rectTransform.Stretch();
            image.rectTransform.sizeDelta = new Vector2(-8, -30);
            image.rectTransform.anchoredPosition = new Vector2(0, 11);
            image.preserveAspect = true;
            // Three times the size must fit in 152 by 104, so sprites up to 50 by 34 are drawn at
            // exactly three times. Larger ones keep the stretched box above and are scaled to fit
            // with their proportions kept.
            if (sprite != null && sprite.rect.height * 3 <= cellH - 30 && sprite.rect.width * 3 <= cellW - 8)
            {
                image.preserveAspect = false;
                image.rectTransform.Place(new(0.5f, 0.5f), new(0, 11), new(sprite.rect.width * 3, sprite.rect.height * 3));
            }
            var label = UIBuild.Label("Name", cell, names[i], 13, TextAnchor.LowerCenter, Color.Hex("#dbd5cb"));
            label.shrinkToFit = true;
            label.wrap = false;
            label.rectTransform.Stretch(3);
        }
    }
}
