/*
 * Checks how a card with FitInParent shrinks in a narrow window, and that text and dragging follow
 * the shrink. Both tests take host and canvas from UITests.Setup and the card from WideCard; one
 * renders and measures, the other drags a list. Two scales multiply here: window pixels per canvas
 * unit, and the card's own fitScale.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.UI;

public class FitInParentTests
{
    /// <summary>A card drawn for 16:9 with a line of text in it, shrinking to fit and centred.</summary>
    static (Image card, Label label) WideCard(Canvas canvas)
    {
        // With a margin of 12 on each side the card needs 1164 by 704 units, so a canvas of 960 by
        // 720 is too narrow for it but high enough.
        var card = UIBuild.Image("Card", canvas).Place(new(0.5f, 0.5f), Vector2.Zero, new(1140, 680));
        card.AddComponent<FitInParent>().margin = 12;
        var label = UIBuild.Label("Title", card, "Who goes?", 30).Place(new(0.5f, 1), new(0, -20), new(600, 60), new(0.5f, 1));
        return (card, label);
    }

    [Theory]
    [InlineData(1024, 768, (960 - 24) / 1140f)] // 4:3: the canvas is 960 wide
    [InlineData(1280, 720, 1f)]
    [InlineData(1680, 720, 1f)]                 // never grows
    public void A_card_wider_than_the_window_shrinks_whole_and_keeps_its_text_sharp(int width, int height, float scale)
    {
        var (host, canvas) = UITests.Setup(width, height);
        var (card, label) = WideCard(canvas);
        var list = new DrawList();
        host.Render(list);

        // Window pixels per canvas unit. At 1024 by 768 it is 1.067, which makes the card 1140 *
        // 0.821 * 1.067 = 998.4 pixels wide.
        float ppu = height / 720f;
        var box = card.rectTransform.GetScreenRect()!.Value;
        Assert.Equal(1140 * scale * ppu, box.width, 1);
        Assert.Equal(680 * scale * ppu, box.height, 1);
        Assert.Equal(width / 2f, box.center.X, 1);
        Assert.Equal(height / 2f, box.center.Y, 1);
        Assert.Equal(scale, label.rectTransform.fitScale, 3);

        // The text is set at the size it is seen, one texel to a window pixel, not set large and squeezed.
        var text = list.Batches.Last(b => b.texture != Texture.WhitePixel);
        float drawnWidth = text.vertices.Max(v => v.position.X) - text.vertices.Min(v => v.position.X);
        Assert.Equal(text.texture.width, drawnWidth, 1);
    }

    [Fact]
    public void A_list_in_a_shrunk_card_follows_the_pointer()
    {
        var (host, canvas) = UITests.Setup(1024, 768);
        var (card, _) = WideCard(canvas);
        var viewport = UIBuild.Image("Viewport", card).Place(new(0.5f, 0.5f), Vector2.Zero, new(300, 200));
        var content = UIBuild.Element("Content", viewport);
        content.Place(new(0, 1), Vector2.Zero, new(300, 1000), new(0, 1));
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = viewport.rectTransform;
        host.Step();

        var start = viewport.rectTransform.GetScreenRect()!.Value.center;
        var top = content.GetScreenRect()!.Value.y;
        // Window y grows downward, so this drags up. A unit inside the card is 1.067 * 0.821 =
        // 0.876 pixels, so content must shift by about 114 units to keep up with the pointer's 100
        // pixels.
        UITests.Drag(host, start, start - new Vector2(0, 100));
        Assert.Equal(top - 100, content.GetScreenRect()!.Value.y, 1);
    }
}
