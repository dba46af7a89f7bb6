/*
 * Checks that AutoShine pulses the opacity of one copied material, which all markers with the same
 * source material share. Markers come from SymbolTemplates and the host's steps drive the fade; a
 * component that finds nothing to tint logs an error and registers nothing.
 */
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Battle.Presentation;

public class AutoShineTests
{
    static SpriteRenderer Tint(SceneObject o) => o.GetComponentInChildren<SpriteRenderer>()!;

    [Fact]
    public void Usable_markers_shown_one_after_another_share_one_pulsing_tint()
    {
        var host = TestPlatform.NewHost(out _);
        var symbols = SymbolTemplates.Build(null);
        var first = symbols.ShowSymbolInteracive(Vector2.Zero, InteractiveType.Find)!;
        host.Step();
        var copy = Tint(first).sharedMaterial!;
        for (var i = 0; i < 9; i++) host.Step(); // part of the way through a fade
        var late = new[] { symbols.ShowSymbolInteracive(Vector2.One, InteractiveType.Find)!, symbols.ShowSymbolInteracive(Vector2.UnitX, InteractiveType.Find)! };
        host.Step();
        Assert.All(late, m => Assert.Same(copy, Tint(m).sharedMaterial));
        // The table is kept per host and keyed by the source material, so three markers still make
        // one entry.
        var source = Assert.Single(AutoShine.ShineMats(host)).Key;
        Assert.NotSame(source, copy);
        Assert.Equal(1, source.color.a); // the source is left as it was
        var seen = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            seen.Add(copy.color.a);
        }
        // Opacity runs between 0.5 and 1. The tight bounds catch overshoot; the loose ones, 0.6
        // and 0.95, allow for steps that do not land exactly on a turning point.
        Assert.InRange(seen.Min(), 0.5f - 1e-3f, 0.6f);
        Assert.InRange(seen.Max(), 0.95f, 1 + 1e-3f);
    }

    [Fact]
    public void Without_a_renderer_or_a_tint_it_only_logs()
    {
        var host = TestPlatform.NewHost(out _);
        using var log = new LogCapture();
        new SceneObject("Bare").AddComponent<AutoShine>();
        // This one has a renderer but no material, the second way to fail, with a message of its
        // own.
        new SceneObject("Plain").AddComponent<SpriteRenderer>().AddComponent<AutoShine>();
        host.Step();
        Assert.Equal(["AutoShine Add List Fail, no Renderer: Bare", "AutoShine Add List Fail, no material: Plain"], log.At(LogLevel.Error));
        Assert.Empty(AutoShine.ShineMats(host));
    }
}
