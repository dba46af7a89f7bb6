using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Desktop;

/// <summary>What is wrong with a text on screen: where it is, its key (or the label's path), and the other text for
/// an overlap.</summary>
public readonly record struct LayoutFault(string kind, string screen, string key, string text, string? other = null)
{
    public override string ToString() =>
        other == null ? $"{kind}: {screen} {key} \"{text}\"" : $"{kind}: {screen} {key} \"{text}\" and {other}";
}

/// <summary>
/// Reads the interface as it stands, not its pixels: every text that can be seen is laid out as its label lays it
/// out, and is faulted when it has a character no font here draws, when it does not fit its box even at its
/// smallest size or fits only far below its own size, when it runs past the window, or when it lies over another
/// text of the same screen. Screens
/// stacked over each other cover one another, so only texts under one screen are compared.
/// </summary>
public static class LayoutCheck
{
    /// <summary>Two texts whose blocks share less than this many pixels each way only touch.</summary>
    const float Slack = 2;

    /// <summary>A text that fits only below this share of its own size no longer reads as the label it was made:
    /// its box is too small for the language, not just a little tight.</summary>
    const float LeastShrink = 0.7f;

    sealed record Placed(Label label, string screen, string key, ScreenRect block);

    public static List<LayoutFault> Find(GameHost host, ScreenInfo window)
    {
        var faults = new List<LayoutFault>();
        var placed = new List<Placed>();
        foreach (var label in host.FindAll<Label>())
        {
            if (!IsSeen(label) || label.rectTransform.GetScreenRect() is not { } box || box.width < 1 || box.height < 1) continue;
            var rect = label.rectTransform.rect;
            if (rect.width <= 0 || rect.height <= 0) continue;
            float ppu = box.width / rect.width;
            var (size, fits) = label.MeasureLaidOut(rect.size, ppu);
            var block = Block(label.alignment, box, size * ppu);
            var (screen, key) = (ScreenOf(label), KeyOf(label));
            // A panel slid out of the window is put away, not cut off.
            if (!Overlap(block, new ScreenRect(0, 0, window.Width, window.Height))) continue;
            if (Lacking(host, label) is { Length: > 0 } lacking)
                faults.Add(new($"has no glyph for {lacking}", screen, key, label.text));
            if (!fits) faults.Add(new("does not fit its box", screen, key, label.text));
            else if (label.usedFontSize < label.fontSize * LeastShrink)
                faults.Add(new($"shrinks to {label.usedFontSize:0} of its {label.fontSize:0}", screen, key, label.text));
            else if (block.x < -Slack || block.y < -Slack || block.x + block.width > window.Width + Slack
                || block.y + block.height > window.Height + Slack)
                faults.Add(new("runs past the window", screen, key, label.text));
            placed.Add(new(label, screen, key, block));
        }
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                if (a.screen != b.screen || !Overlap(a.block, b.block)) continue;
                faults.Add(new("overlaps", a.screen, a.key, a.label.text, $"{b.key} \"{b.label.text}\""));
            }
        return faults;
    }

    /// <summary>The characters of the label's text that no font here draws, as code points; empty when all draw.</summary>
    static string Lacking(GameHost host, Label label)
    {
        if (host.Platform.Fonts is not SkiaFontService fonts) return "";
        var shown = string.Concat(TextLayout.ParseRuns(label.text).Select(r => r.text));
        var style = new TextStyle(label.fontSize, label.bold, label.language ?? UISystem.For(host).language);
        return string.Join(" ", fonts.Lacking(shown, style).Select(r => $"U+{r.Value:X4}"));
    }

    /// <summary>Active, with text, and not faded out by itself or by a group above it.</summary>
    static bool IsSeen(Label label)
    {
        if (!label.enabled || !label.sceneObject.activeInHierarchy || label.text.Length == 0 || label.color.a <= 0.01f)
            return false;
        if (label.maxVisibleCharacters == 0) return false;
        for (var t = label.transform; t != null; t = t.Parent)
            if (t.sceneObject.GetComponent<CanvasGroup>() is { alpha: <= 0.01f }) return false;
        return true;
    }

    /// <summary>Where the lines are drawn inside the label's box, in window pixels with y down.</summary>
    static ScreenRect Block(TextAnchor alignment, ScreenRect box, Vector2 size)
    {
        int row = (int)alignment / 3, col = (int)alignment % 3;
        float x = col switch { 0 => box.x, 1 => box.x + (box.width - size.X) / 2, _ => box.x + box.width - size.X };
        float y = row switch { 0 => box.y, 1 => box.y + (box.height - size.Y) / 2, _ => box.y + box.height - size.Y };
        return new ScreenRect(x, y, size.X, size.Y);
    }

    /// <summary>A line's box is taller than its letters, so two lines set close together share a little of their
    /// boxes without touching: they overlap when they share a quarter of the lower one's height.</summary>
    static bool Overlap(ScreenRect a, ScreenRect b) =>
        MathF.Min(a.x + a.width, b.x + b.width) - MathF.Max(a.x, b.x) > Slack
        && MathF.Min(a.y + a.height, b.y + b.height) - MathF.Max(a.y, b.y) > MathF.Max(Slack, MathF.Min(a.height, b.height) / 4);

    /// <summary>The screen is the object right under the canvas that holds the label.</summary>
    static string ScreenOf(Label label)
    {
        var t = label.transform;
        while (t.Parent?.Parent != null) t = t.Parent;
        return t.Parent == null ? t.sceneObject.name : t.Parent.sceneObject.name + "/" + t.sceneObject.name;
    }

    /// <summary>The localization key the label follows, or else its path under its screen.</summary>
    static string KeyOf(Label label)
    {
        if (label.GetComponent<UILocalizationTextUpdater>() is { text: not null } updater && updater.localKey.Length > 0)
            return updater.localKey;
        var names = new List<string>();
        for (var t = label.transform; t.Parent?.Parent != null; t = t.Parent) names.Add(t.sceneObject.name);
        names.Reverse();
        return string.Join("/", names);
    }
}
