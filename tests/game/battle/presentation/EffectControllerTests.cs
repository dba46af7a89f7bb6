/*
 * Exercises pooled battle effects against a fresh headless host: explosions, a blood effect turned
 * by direction, collected-item symbols, walking dust and the float-and-fade component. Make
 * creates the host first and then builds the controller from templates. Tests that depend on time
 * call host.Step, since playing out, following a walker and floating move on only as frames pass.
 * Effects that have finished go back to their pool, so the tests check both the active state and
 * the identity of what comes back.
 */
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Battle.Presentation;

public class EffectControllerTests
{
    static (GameHost host, EffectController effects) Make()
    {
        var host = TestPlatform.NewHost(out _);
        return (host, EffectTemplates.Build(null));
    }

    [Fact]
    public void Two_explosions_in_one_frame_take_two_effects_and_both_go_back_when_played()
    {
        var (host, effects) = Make();
        var a = effects.ShowExplosion(new Vector2(1, 1));
        var b = effects.ShowExplosion(new Vector2(2, 1));
        // Both explosions are still active here, so the pool must hand out a second object instead
        // of restarting the first at a new place.
        Assert.NotSame(a, b);
        Assert.True(a!.activeSelfValue && b!.activeSelfValue);
        Assert.Equal(new Vector2(2, 1), b.transform.position);
        // Sixty frames have to outlast the explosion, because an effect returns to its pool when
        // it has played out, not when another is asked for.
        for (var i = 0; i < 60; i++) host.Step();
        Assert.False(a.activeSelfValue || b.activeSelfValue);
        Assert.Same(a, effects.ShowExplosion(Vector2.Zero)); // handed back to the pool and used again
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    public void A_turned_effect_points_its_up_axis_along_the_direction(float x, float y)
    {
        var (_, effects) = Make();
        var blood = effects.ShowBloodEffect(Vector2.Zero, new Vector2(x, y))!;
        // Subtracting the position leaves the rotated up axis alone. For the direction (1, 1) it
        // must come out near (0.7071, 0.7071), so the length of the input must not stretch the
        // effect.
        var up = blood.transform.TransformPoint(Vector2.UnitY) - blood.transform.position;
        var want = Vector2.Normalize(new Vector2(x, y));
        Assert.Equal(want.X, up.X, 4);
        Assert.Equal(want.Y, up.Y, 4);
    }

    [Fact]
    public void A_collected_item_without_an_icon_is_switched_off_and_logged()
    {
        var (host, effects) = Make();
        var errors = new List<string>();
        host.Logged += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        Assert.Null(effects.ShowGetCollectionSymbol(Vector2.Zero, CollectionType.Can));
        // The failed call returns null, so the caller has nothing to switch off; any pooled object
        // it took must already be inactive.
        Assert.All(effects.getCollePool!.objPool, o => Assert.False(o.activeSelfValue));
        Assert.Equal(["[EffectCtrl] ShowGetCollectionSymbol Fail: not find icon: Can"], errors);
    }

    [Fact]
    public void The_walking_dust_follows_its_walker_until_stopped()
    {
        var (host, effects) = Make();
        var walker = new SceneObject("Walker");
        effects.PlayWalkSmoke(walker.transform);
        walker.transform.position = new Vector2(3, 4);
        host.Step();
        var smoke = effects.walkSmokeEff!;
        Assert.True(smoke.walkSmokeEff!.isPlaying);
        Assert.Equal(3, smoke.walkSmokeEff.transform.position.X, 4);
        // The walker moves again after the stop, so an X still at 3 instead of 9 shows that
        // following has ended along with the emission.
        effects.StopWalkSmokeEff();
        walker.transform.position = new Vector2(9, 9);
        host.Step();
        Assert.False(smoke.walkSmokeEff.isPlaying);
        Assert.Equal(3, smoke.walkSmokeEff.transform.position.X, 4);
    }

    [Fact]
    public void Float_and_fade_starts_from_its_own_place_each_time()
    {
        var (host, _) = Make();
        var root = new SceneObject("Root");
        var icon = new SceneObject("Icon", root.transform);
        // The icon is off while the component is added, so parent and floatTo are set before it is
        // first switched on.
        icon.SetActive(false);
        icon.transform.localPosition = new Vector2(0, 0.1f);
        var rise = icon.AddComponent<AutoFloatAndDisable>();
        (rise.parent, rise.floatTo) = (root, new Vector2(0, 1));
        icon.SetActive(true);
        for (var i = 0; i < 15; i++) host.Step();
        Assert.True(icon.transform.localPosition.Y > 0.2f);
        // Switching off midway and on again must restore Y to 0.1 with no frame in between;
        // otherwise each use would start higher than the last. Left to finish, the component
        // switches off the parent, not just the icon.
        icon.SetActive(false);
        icon.SetActive(true);
        Assert.Equal(0.1f, icon.transform.localPosition.Y, 4);
        for (var i = 0; i < 40; i++) host.Step();
        Assert.False(root.activeSelfValue);
    }
}
