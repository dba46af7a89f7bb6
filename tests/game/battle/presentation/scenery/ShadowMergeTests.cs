/*
 * Checks that a moving figure's shadow and the painted still shadows do not add up to something
 * darker than the stronger of the two. One test covers the blending formula, the other the
 * strength read back from the shadow map by art pixel.
 */
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Battle.Presentation.Scenery;

public class ShadowMergeTests
{
    [Theory]
    [InlineData(0, 0.42f)]
    [InlineData(0.42f, 0.42f)]
    [InlineData(0.42f, 0.55f)]
    [InlineData(0.55f, 0.42f)]
    [InlineData(0.3f, 0)]
    [InlineData(1, 0.5f)]
    public void A_figure_shadow_over_a_still_one_leaves_the_ground_as_dark_as_the_stronger(float still, float own)
    {
        // For still 0.42 and own 0.55 the ground should keep 0.45 of its light; 0.58 is left
        // already, so the added shade is about 0.224. With still at 1 nothing is left to darken,
        // and the range check guards against a division by zero.
        float added = CastShadow.Over(still, own);
        Assert.InRange(added, 0, 1);
        Assert.Equal(1 - MathF.Max(still, own), (1 - still) * (1 - added), 4);
    }

    [Fact]
    public void The_still_shadows_tell_their_strength_by_art_pixel_as_drawn()
    {
        TestPlatform.NewHost(out _);
        var map = new SceneObject("Shadows").AddComponent<ShadowMap>();
        (map.min, map.max, map.pixels) = (new Vector2(-1, -1), new Vector2(3, 3), new StagePixels(new Vector2(0, 2)));
        // Two overlapping squares of shade: where they meet the ground is no darker than under one.
        map.shade.Add([new(0, 0), new(10, 0), new(10, 10), new(0, 10)]);
        // The squares overlap from 5 to 10, so (7, 7) lies in both, (2, 2) in the first alone and
        // (12, 2) in neither.
        map.shade.Add([new(5, 5), new(15, 5), new(15, 15), new(5, 15)]);
        // The strength is stored in steps of 1/255, so the expected alpha is rounded the same way
        // before an exact comparison.
        float one = MathF.Round(SilhouetteShadow.CastAlpha * 255) / 255;
        Assert.Equal(one, map.At(2, 2));
        Assert.Equal(one, map.At(7, 7));
        Assert.Equal(0, map.At(12, 2));
        Assert.Equal(0, map.At(-20, -20));
        Assert.Equal(0, map.At(1000, 0));
    }
}
