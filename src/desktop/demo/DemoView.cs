/*
 * Draws the demo scene and decides what the pointer hits in it. Awake registers the component with
 * the host as draw pass and raycaster, and OnDestroy takes both back, so the host does not go on
 * calling a destroyed view. Draw rebuilds the whole picture from the screen size and the time on
 * each call, reading the button's state, while Raycast tests the same button's rectangle.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Desktop;

sealed class DemoView : Component, IDrawPass, IPointerRaycaster
{
    public DemoButton? button;
    readonly Texture glow = SoftDisc(64);

    public int DrawOrder => 0;
    public int Priority => 100;

    protected override void Awake()
    {
        host.AddDrawPass(this);
        host.Pointer.AddRaycaster(this);
    }

    protected override void OnDestroy()
    {
        host.RemoveDrawPass(this);
        host.Pointer.RemoveRaycaster(this);
    }

    protected override void Update()
    {
        if (host.Input.GetKeyDown(Key.Escape)) host.Quit();
    }

    /// <summary>
    /// A missing or destroyed button gives null, as does a point outside it; Draw makes the same
    /// check before showing it.
    /// </summary>
    public SceneObject? Raycast(Vector2 at) => button is { IsAlive: true } b && b.Contains(at) ? b.sceneObject : null;

    public void Draw(DrawList list, ScreenInfo screen)
    {
        float w = screen.Width, h = screen.Height, d = screen.PixelDensity;
        list.clearColor = Color.Hex("#1b1830");
        list.bloom = new BloomSettings(true, 0.4f, 1.2f);
        var white = Texture.WhitePixel;
        list.AddQuad(white, new(0, 0), new(w, 0), new(w, h * 0.6f), new(0, h * 0.6f), Vector2.Zero, Vector2.One,
            Color.Hex("#2c2550"));
        list.AddRect(white, 0, h * 0.6f, w, h * 0.4f, Vector2.Zero, Vector2.One, Color.Hex("#14121f"));
        float t = (float)time.time;
        for (int i = 0; i < 7; i++)
        {
            // The seven lights run from 12% to 87% of the width, with radii cycling through 28, 34
            // and 40 times the density. Adding i to the sine's angle keeps them from bobbing in
            // step.
            float x = w * (0.12f + 0.125f * i), y = h * 0.55f + MathF.Sin(t * 1.5f + i) * 12 * d, r = (28 + 6 * (i % 3)) * d;
            var tint = i % 2 == 0 ? Color.Hex("#ffb347") : Color.Hex("#7fd6ff");
            list.AddRect(glow, x - r, y - r, 2 * r, 2 * r, Vector2.Zero, Vector2.One, tint, BlendMode.Additive);
        }
        // The backdrop and lights go in before this call, the labels and button after it, so the
        // order of the calls matters.
        list.EndWorld();

        Label(list, "Tarnwick", new TextStyle(56 * d, Bold: true), w / 2, h * 0.18f, Color.White);
        Label(list, "塔恩維克 · 黄昏の町", new TextStyle(28 * d, Language: "zh-Hant"), w / 2, h * 0.30f, Color.Hex("#d8d0ff"));
        if (button is { IsAlive: true } b)
        {
            var r = b.Rect;
            list.AddRect(white, r.x, r.y, r.width, r.height, Vector2.Zero, Vector2.One,
                b.hovered ? Color.Hex("#e0a040") : Color.Hex("#a0703a"));
            Label(list, b.clicks == 0 ? "Click me" : $"Clicked {b.clicks}", new TextStyle(26 * d), r.center.X,
                r.y + r.height * 0.2f, Color.White);
        }
    }

    void Label(DrawList list, string text, TextStyle style, float centreX, float top, Color tint)
    {
        var image = host.Platform.Fonts.Render(text, style);
        var tex = image.Texture;
        // Whole-pixel positions keep the text sharp: a label 101 wide centred on 640 would start
        // at 589.5 and is moved to 590.
        float x = MathF.Round(centreX - tex.width / 2f);
        list.AddRect(tex, x, MathF.Round(top), tex.width, tex.height, Vector2.Zero, Vector2.One, tint);
    }

    static Texture SoftDisc(int size)
    {
        var tex = new Texture("soft-disc", size, size, smooth: true);
        float c = (size - 1) / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dist = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
                // Squaring the falloff softens the rim: halfway out the alpha is 0.25, not 0.5.
                // Corners lie beyond distance 1 and clamp to zero, so the square texture shows as
                // a disc.
                float a = Math.Clamp(1 - dist, 0, 1);
                tex[x, y] = new Color(1, 1, 1, a * a).ToRgba32();
            }
        return tex;
    }
}
