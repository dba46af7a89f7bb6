/*
 * Checks components that hold one snapshot of settings per platform. The controller fixes the
 * current platform from a list of supported keys, and the components apply the matching snapshot
 * when their scene loads; saving and loading can also be called directly with a key.
 */
using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Foundation;

public class MultiPlatformTests
{
    [Fact]
    public void Variants_apply_the_first_snapshot_of_the_chosen_platform_when_they_wake()
    {
        var host = TestPlatform.NewHost(out _);
        using var log = new LogCapture();
        var root = new SceneObject("Main").AddComponent<MultiPlatformController>();
        root.setting.supportPlatformKeys = ["PC", "Mobile"];
        root.Init("Mobile");
        // A key outside the supported list is logged as an error, and the current platform stays
        // Mobile.
        root.SetPlatform("Console");
        Assert.Equal("Mobile", root.currentPlatform);
        Assert.Equal(["[MultiPlatformCtrl] SetPlatform ERROR: Console"], log.At(LogLevel.Error));

        MultiTransform? moved = null, untouched = null;
        host.Scenes.Register("Menu", _ =>
        {
            moved = new SceneObject("StartButton").AddComponent<MultiTransform>();
            // The snapshots are assigned after AddComponent but inside the scene callback, so they
            // must be applied only after the callback has run.
            moved.infos =
            [
                new() { platform = "PC", localPosition = new(1, 1) },
                new() { platform = "Mobile", localPosition = new(2, 3), localScale = new(1.5f, 1.5f) },
                new() { platform = "Mobile", localPosition = new(9, 9) },
            ];
            untouched = new SceneObject("QuitButton").AddComponent<MultiTransform>();
            untouched.transform.localPosition = new(4, 4);
            untouched.infos = [new() { platform = "PC", localPosition = new(1, 1) }];
        });
        host.Scenes.LoadSceneNow("Menu");
        // Of the two Mobile entries the first wins, so (9, 9) is never used.
        Assert.Equal(new Vector2(2, 3), moved!.transform.localPosition);
        Assert.Equal(new Vector2(1.5f, 1.5f), moved.transform.localScale);
        // With a snapshot for PC only, the object keeps its own position and the miss is merely
        // logged.
        Assert.Equal(new Vector2(4, 4), untouched!.transform.localPosition);
        Assert.Contains("[MultiPlatform] Load Info is null [QuitButton] [TransformInfo]", log.At(LogLevel.Info));
    }

    [Fact]
    public void Saving_under_a_new_key_appends_a_snapshot_of_the_current_settings()
    {
        TestPlatform.NewHost(out _);
        using var log = new LogCapture();
        var banner = new SceneObject("Banner").AddComponent<MultiSceneObjectActive>();
        banner.SaveMultiInfo("Mobile");
        // The second save finds the Mobile entry and reuses it, so there is one snapshot and one
        // creation message.
        banner.SaveMultiInfo("Mobile");
        Assert.Single(banner.infos);
        Assert.True(banner.infos[0].isActive);
        Assert.Equal(1, log.Count(LogLevel.Info, "[MultiPlatform] Create New Info [Banner]"));

        // Changing the snapshot alone does nothing to the object; loading it switches the object
        // off.
        banner.infos[0].isActive = false;
        banner.LoadMultiInfo("Mobile");
        Assert.False(banner.sceneObject.activeSelfValue);
    }
}
