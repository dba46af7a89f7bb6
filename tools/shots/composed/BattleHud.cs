/*
 * Builds a still battle interface on a new canvas, from sprites of the atlas and the values passed
 * in. Build places the four parts in corners of the screen, and the small helpers make the panels,
 * buttons, icons and text lines they consist of. Positions are offsets from an anchor with y
 * pointing up, so offsets down from a top edge are negative. Nothing is wired to a game: the
 * buttons get their looks but no actions.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>The selected hero as the character card shows it.</summary>
sealed record HeroCard(string name, string role, string portrait, int health, int attack, int move, int range);

/// <summary>
/// The battle's interface on the kit's sliced panels: the round panel, the menu button, the character card and
/// the End Round button. Sizes are art pixels times three, the interface's pixel scale at 720 lines.
/// </summary>
static class BattleHud
{
    /// <summary>
    /// Layout numbers are written in art pixels and multiplied by this. Font sizes and the text
    /// boxes in Text are not, so changing it alone would pull text and panels apart.
    /// </summary>
    const float Px = 3;
    static readonly Color White = Color.Hex("#fbf5e4"), Straw = Color.Hex("#d3a666"), Ash = Color.Hex("#b3aeb4");
    static readonly Color Slate = Color.Hex("#39374f"), Ink = Color.Hex("#14111f"), Deep = Color.Hex("#33202a");

    public static Canvas Build(SpriteAtlas atlas, string round, string phase, HeroCard hero)
    {
        var canvas = UIBuild.Canvas("BattleHud");
        RoundPanel(atlas, canvas, round, phase);
        // Five art pixels in from the top right corner, and 63 by 60 after scaling. It has no
        // text, so the icon is centred on it.
        var menu = Button(atlas, canvas, "Menu", "button.icon", null).Place(new(1, 1), new(-5 * Px, -5 * Px), new(21 * Px, 20 * Px));
        Icon(atlas, menu, "icon.hud.menu", new(0.5f, 0.5f), Vector2.Zero);
        var end = Button(atlas, canvas, "EndRound", "button.primary", "End Round").Place(new(1, 0), new(-5 * Px, 5 * Px), new(68 * Px, 22 * Px));
        // The label exists because a text was passed to Button; its size and colour replace what
        // the helper set.
        var label = end.sceneObject.GetComponentInChildren<Label>()!;
        (label.fontSize, label.color) = (25, Deep);
        Card(atlas, canvas, hero);
        return canvas;
    }

    static void RoundPanel(SpriteAtlas atlas, Canvas canvas, string round, string phase)
    {
        var panel = Panel(atlas, canvas, "RoundPanel").Place(new(0, 1), new(5 * Px, -5 * Px), new(60 * Px, 23 * Px));
        Icon(atlas, panel, "icon.hud.dusk", new(0, 1), new(6 * Px, -7 * Px));
        Text(panel, "Round", round, 22, true, White, new(23 * Px, -8.6f * Px));
        Text(panel, "Phase", phase, 14, false, Straw, new(23 * Px, -16 * Px));
    }

    static void Card(SpriteAtlas atlas, Canvas canvas, HeroCard hero)
    {
        // 54 art pixels hold a picture of 48 and a border of 3 on each side.
        var frame = Panel(atlas, canvas, "PortraitPanel").Place(new(0, 0), new(5 * Px, 5 * Px), new(54 * Px, 54 * Px));
        // A dusky backdrop behind the face, darker at the top.
        string[] bands = ["#472d52", "#784a72", "#a8728c"];
        // The bands start 3, 19 and 35 art pixels down and are 16 high, so together they fill the
        // 48 behind the portrait without a gap.
        for (int i = 0; i < bands.Length; i++)
            UIBuild.Image($"Back{i}", frame, color: Color.Hex(bands[i]))
                .Place(new(0, 1), new(3 * Px, -(3 + 16 * i) * Px), new(48 * Px, 16 * Px), new(0, 1));
        // Added after the bands, so that it is drawn over them.
        UIBuild.Image("Portrait", frame, atlas.TryGet(hero.portrait)).Place(new(0, 1), new(3 * Px, -3 * Px), new(48 * Px, 48 * Px), new(0, 1));

        // Starts at 56 while the portrait panel ends at 59, so the two frames overlap by 3 art
        // pixels.
        var stats = Panel(atlas, canvas, "StatsPanel").Place(new(0, 0), new(56 * Px, 5 * Px), new(99 * Px, 44 * Px));
        Text(stats, "Name", hero.name, 21, true, White, new(7 * Px, -8 * Px));
        var role = Text(stats, "Role", hero.role, 14, false, Straw, new(93 * Px, -8.5f * Px));
        // Text places a line by its left edge. With the pivot moved to the right, 93 becomes the
        // right edge instead, and a longer role grows to the left.
        role.alignment = TextAnchor.MiddleRight;
        role.rectTransform.pivot = new(1, 0.5f);
        (string icon, string title, int value)[] rows =
        [
            ("icon.hud.health", "Health", hero.health), ("icon.hud.attack", "Attack", hero.attack),
            ("icon.hud.move", "Move", hero.move), ("icon.hud.range", "Range", hero.range),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            // Two columns and two rows from one index, with whole-number division for the row.
            // Index 3 gives x 54, y 28 and width 39. The backing is one art pixel larger at each
            // side, so the first cell covers 6 to 52 and its neighbour begins at 53.
            float x = 7 + i % 2 * 47, y = 16 + i / 2 * 12, w = i % 2 == 0 ? 44 : 39;
            var cell = UIBuild.Image(rows[i].title, stats, color: Slate)
                .Place(new(0, 1), new((x - 1) * Px, -(y - 1) * Px), new((w + 2) * Px, 11 * Px), new(0, 1));
            Icon(atlas, cell, rows[i].icon, new(0, 0.5f), new(1 * Px, 0));
            Text(cell, "Title", rows[i].title, 14, false, Ash, new(15 * Px, -5.5f * Px));
            // The invariant culture keeps the number's form the same on every machine.
            var value = Text(cell, "Value", rows[i].value.ToString(System.Globalization.CultureInfo.InvariantCulture), 18, true, White,
                new((w - 1) * Px, -5.5f * Px));
            // Right-aligned in the same way as the role, so numbers of different lengths end in
            // one line.
            value.alignment = TextAnchor.MiddleRight;
            value.rectTransform.pivot = new(1, 0.5f);
        }
    }

    static Image Panel(SpriteAtlas atlas, Component parent, string name)
    {
        var image = UIBuild.Image(name, parent, atlas.TryGet("panel"), type: ImageType.Sliced);
        // The sliced border is scaled like the rest of the art; otherwise it would be too thin for
        // the panel.
        image.pixelScale = Px;
        return image;
    }

    /// <summary>
    /// The kit name is the start of four sprite names, such as button.icon.hover. The pressed and
    /// disabled tints are white, so those states differ by sprite and are not coloured as well. A
    /// null text gives a button for an icon.
    /// </summary>
    static Button Button(SpriteAtlas atlas, Component parent, string name, string kit, string? text)
    {
        var button = UIBuild.Button(name, parent, atlas.TryGet(kit + ".normal"), text, 24);
        button.targetGraphic!.pixelScale = Px;
        button.normalSprite = atlas.TryGet(kit + ".normal");
        button.highlightedSprite = atlas.TryGet(kit + ".hover");
        button.pressedSprite = atlas.TryGet(kit + ".pressed");
        button.disabledSprite = atlas.TryGet(kit + ".disabled");
        (button.pressedColor, button.disabledColor) = (Color.White, Color.White);
        return button;
    }

    /// <summary>
    /// The size comes from the sprite, so a 16 by 16 icon is drawn at 48 by 48. A missing sprite
    /// gives size zero and the image takes no room. The anchor serves as pivot too, which lets one
    /// offset work from a corner or the middle.
    /// </summary>
    static Image Icon(SpriteAtlas atlas, Component parent, string name, Vector2 anchor, Vector2 offset)
    {
        var sprite = atlas.TryGet(name);
        var image = UIBuild.Image(name, parent, sprite);
        var size = sprite == null ? Vector2.Zero : new Vector2(sprite.rect.width, sprite.rect.height) * Px;
        image.Place(anchor, offset, size, anchor);
        return image;
    }

    /// <summary>A line of text whose left edge and vertical middle sit at the offset from the parent's top left.</summary>
    static Label Text(Component parent, string name, string text, float size, bool bold, Color color, Vector2 offset)
    {
        var label = UIBuild.Label(name, parent, text, size, TextAnchor.MiddleLeft, color, bold);
        // The box is always 240 wide, so a longer line runs past it instead of breaking into a
        // second row.
        label.wrap = false;
        label.Place(new(0, 1), offset, new(240, size * 1.6f), new(0, 0.5f));
        return label;
    }
}
