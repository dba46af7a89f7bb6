/*
 * Checks the two ways in which content read before it is needed reaches the game: ContentAhead,
 * started on the host's data folder ahead of the boot, and GameArt.Expect, which is handed a task
 * for the atlas. What was read ahead must match a direct read of the same folder.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Core.App;

public class ContentAheadTests
{
    [Fact]
    public void A_start_with_the_content_read_ahead_shows_the_title_from_it_readies_a_stage_and_leaves_nothing_for_a_second_run()
    {
        IDataFolder? data = null;
        using var game = GameStart.Boot(h => ContentAhead.Start(data = h.Platform.Data));
        var main = game.Root();

        Assert.True((main.uiRootCtrl?.uiMainMenuCtrl as UIMainMenuController)?.accessCtrl.IsOpen);
        Assert.Equal(GameTables.Read(data!).stages.datas?.Select(s => s.sceneName), main.stageManager?.stageSettingDB?.datas?.Select(s => s.sceneName));
        Assert.Equal(SpriteAtlas.Open(data!).Names.Order(), GameArt.Atlas(game.Host).Names.Order());
        // The boot has used up what was read ahead for this folder, so taking it again gives null.
        Assert.Null(ContentAhead.Take(data!));
        Assert.True(main.stageWarmUp?.Wait(TimeSpan.FromSeconds(60)));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_art_read_elsewhere_is_the_runs_atlas_and_its_fault_comes_through_as_itself()
    {
        using var game = new WindowlessHost();
        var atlas = SpriteAtlas.FromText(". #000000 dot\n", ("x.txt", "@ f 1x1\n."));
        GameArt.Expect(game.Host, Task.FromResult<SpriteAtlas?>(atlas));
        Assert.Same(atlas, GameArt.Atlas(game.Host));
        Assert.Same(atlas, GameArt.Atlas(game.Host));

        using var other = new WindowlessHost();
        var fault = new ContentException([new ContentError("art/x.txt", 1, 0, "broken")]);
        GameArt.Expect(other.Host, Task.FromException<SpriteAtlas?>(fault));
        // The very exception the task carried must come out, not an AggregateException around it,
        // which Task.Result would throw.
        Assert.Same(fault, Assert.Throws<ContentException>(() => GameArt.Atlas(other.Host)));
    }
}
