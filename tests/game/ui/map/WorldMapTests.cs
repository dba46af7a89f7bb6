/*
 * Checks the world map from the player's stage records to what is drawn and answered. On opening,
 * each point gets a state from the save and from its neighbours, lines follow their end points,
 * and a clicked point fills the card on the right. Go is offered only for a stage within reach;
 * closing any other way answers with none. While new stages pop in, clicks and keys are held back,
 * so tests step past that before they act.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.UI.Map;

public class WorldMapTests
{
    [Fact]
    public void Beside_the_completed_camp_found_stages_are_linked_and_the_rest_stay_out_of_reach()
    {
        using var f = new MapFixture();
        f.Record([ConstValue.STAGE_CAMP], [ConstValue.STAGE_SAVE_DOC, "Stage_PushBox", "Stage_Leo", "Stage_Station"]);
        f.Open();
        var v = f.map.view!;
        Assert.Equal(GameStageType.Complete, f.Point(ConstValue.STAGE_CAMP).cacheStageType);
        Assert.Equal(v.completeColor, f.Point(ConstValue.STAGE_CAMP).image!.color);
        Assert.Equal(GameStageType.Linked, f.Point(ConstValue.STAGE_SAVE_DOC).cacheStageType);
        // PushBox is within reach, as the Go on its card shows further down, and is drawn in
        // unlinkedColor. Leo, which is out of reach, gets uncompleteColor, so go by the state and
        // not by the colour's name.
        Assert.Equal(v.unlinkedColor, f.Point("Stage_PushBox").image!.color);
        // Joined only to stages not completed: out of reach, with no Go.
        Assert.Equal(GameStageType.Found, f.Point("Stage_Leo").cacheStageType);
        Assert.Equal(v.uncompleteColor, f.Point("Stage_Leo").image!.color);
        Assert.False(f.Point("Stage_Tutorial").IsShown);
        // A line is drawn only when the points at both its ends are shown. CrossRoad has not been
        // found, so its line to Leo is hidden, while PushBox and Leo are both found and stay
        // joined though neither is completed.
        Assert.True(f.Line("Leo_CrossRoad") is { } l && !l.sceneObject.activeSelfValue);
        Assert.True(f.Line("PushBox_Leo").sceneObject.activeSelfValue);

        f.Click("Stage_Leo");
        Assert.Equal("Title Stage_Leo", v.infoViewRight!.title!.text);
        Assert.Equal("UI_Map_Unlinked", v.infoViewRight.completeText!.text);
        Assert.False(v.infoViewRight.btnGo!.sceneObject.activeSelfValue);
        f.Click("Stage_PushBox");
        Assert.Equal("UI_Map_Uncompleted", v.infoViewRight.completeText!.text);
        Assert.True(v.infoViewRight.btnGo!.sceneObject.activeSelfValue);
        Assert.Equal(["OpenMap", "Click", "Click"], f.s.game.sounds);
    }

    [Fact]
    public void Linked_reaches_one_stage_past_the_last_completed_and_no_further()
    {
        using var f = new MapFixture();
        f.Record([ConstValue.STAGE_CAMP, "Stage_PushBox"], ["Stage_Leo", "Stage_CrossRoad"]);
        f.Open();
        // Leo touches the completed PushBox and becomes Linked. CrossRoad touches only Leo among
        // the found stages, and since Leo is merely linked the reach stops there.
        Assert.Equal(GameStageType.Linked, f.Point("Stage_Leo").cacheStageType);
        Assert.Equal(GameStageType.Found, f.Point("Stage_CrossRoad").cacheStageType);
        Assert.Equal(GameStageType.Found, f.player.GetGameStageType("Stage_Leo")); // never stored
    }

    [Fact]
    public void Go_answers_with_the_linked_stage_and_the_close_control_and_escape_with_none()
    {
        using var f = new MapFixture();
        f.Record([ConstValue.STAGE_CAMP], ["Stage_PushBox"]);
        f.Open();
        f.Click("Stage_PushBox");
        f.s.Click(f.map.view!.infoViewRight!.btnGo!);
        Assert.Equal(["Stage_PushBox"], f.ends);
        // The map gives up its hotkeys as soon as it answers, before its fade is over, so a key
        // pressed during the fade cannot answer again.
        Assert.Equal(0, f.s.game.hotkeyInvoker.Count);
        f.s.Seconds(0.5f);
        Assert.Equal(0, f.map.view!.rootCanvasGroup!.alpha, 3);

        f.Open();
        // The same map is opened again after a choice, and the earlier selection must not carry
        // over.
        Assert.Null(f.map.selectedStage);
        f.s.Press(Key.Escape);
        f.s.Press(Key.Escape); // the map is closed; nothing answers twice
        f.Open();
        f.s.Click(f.map.view!.exitObj!);
        // One answer for each of the three openings: Go with its stage, then Escape and the close
        // control with none.
        Assert.Equal(["Stage_PushBox", "none", "none"], f.ends);
    }

    [Fact]
    public void The_background_deselects_and_hides_the_card()
    {
        using var f = new MapFixture();
        f.Record([ConstValue.STAGE_CAMP], ["Stage_PushBox"]);
        f.Open();
        f.Click("Stage_PushBox");
        f.s.Seconds(0.3f);
        var card = f.map.view!.infoViewRight!.canvasGroup!;
        Assert.Equal(1, card.alpha, 2);
        f.s.ClickAt(new System.Numerics.Vector2(640, 80)); // open paper near the top
        Assert.Null(f.map.selectedStage);
        // The card stops taking clicks at once, while its alpha needs the next 0.3 s to reach 0.
        Assert.False(card.blocksRaycasts);
        f.s.Seconds(0.3f);
        Assert.Equal(0, card.alpha, 2);
        Assert.Equal("Close", f.s.game.sounds[^1]);
    }

    [Fact]
    public void New_stages_pop_in_one_after_another_and_clicks_wait_for_the_last()
    {
        using var f = new MapFixture();
        // Two calls are needed: the first clears the camp's new mark, and the second adds three
        // stages that keep theirs. The camp therefore does not pop in, and the count stays at
        // three.
        f.Record([ConstValue.STAGE_CAMP], []);
        f.Record([], ["Stage_PushBox", "Stage_Leo", ConstValue.STAGE_NORTH_CITY], asNew: true);
        // Only one frame is stepped, so that the times below are measured almost from the opening.
        f.Open(frames: 1);
        Assert.True(f.map.view!.isNewEffecting);
        f.s.Seconds(3.6f); // the fade, then three times 0.3 s and 1 s: not yet done
        f.Click("Stage_PushBox");
        f.s.Press(Key.Escape);
        Assert.Null(f.map.selectedStage);
        Assert.Empty(f.ends);
        Assert.Equal(3, f.s.game.sounds.Count(x => x == "NewMapPoint"));

        // Three pop-ins of 1.3 s make 3.9 s after the fade. The total is now past 4.3 s, so the
        // last one has ended and input is let through.
        f.s.Seconds(0.7f);
        Assert.False(f.map.view.isNewEffecting);
        Assert.Equal(Vector(1), f.Point("Stage_Leo").image!.transform.localScale);
        f.Click("Stage_PushBox");
        Assert.NotNull(f.map.selectedStage);
        // Playing the effect uses up the new mark in the player's record, which is why the second
        // opening below has no pop-in and no further sound.
        Assert.False(f.player.IsNewStage("Stage_Leo"));

        f.s.Press(Key.Escape);
        f.Open(frames: 20); // nothing new now: no pop-in
        Assert.False(f.map.view.isNewEffecting);
        Assert.Equal(3, f.s.game.sounds.Count(x => x == "NewMapPoint"));
    }

    static System.Numerics.Vector2 Vector(float v) => new(v);

    [Fact]
    public void A_point_without_a_stage_row_stays_hidden_with_a_warning()
    {
        using var log = new LogCapture();
        using var f = new MapFixture();
        // The hotel is found and its neighbour CrossRoad completed, so the save alone would show
        // it. Only its missing row in the stage table keeps the point and its line hidden.
        f.Record([ConstValue.STAGE_CAMP, "Stage_CrossRoad"], ["Stage_Hotel"]);
        f.Open();
        Assert.False(f.Point("Stage_Hotel").IsShown);
        Assert.False(f.Line("CrossRoad_Hotel").sceneObject.activeSelfValue);
        Assert.Contains("[UIMapView] Show Fail, StageSetting not find: Stage_Hotel", log.At(LogLevel.Warning));
    }

    [Theory]
    [InlineData(2, 0, "UI_Map_DifficultyEasy", "UI_Map_FoodLvRich", true)]
    [InlineData(0, 4, "UI_Map_DifficultyHard", "UI_Map_FoodLvRich", false)]
    [InlineData(5, 1, "UI_Map_DifficultyHard", "UI_Map_FoodLvMicro", false)]
    [InlineData(3, 3, "UI_Map_DifficultyNormal", "UI_Map_FoodLvNormal", false)]
    public void The_card_reads_difficulty_and_food_by_level_and_colours_outside_the_arrays_white(int difficulty, int food,
        string difficultyKey, string foodKey, bool foodWhite)
    {
        using var f = new MapFixture();
        // The row is changed before the map opens, so that the card is filled from the new levels.
        // Which stage it belongs to does not matter, as its name is read from the same row.
        f.table.datas![2].difficulty = difficulty;
        f.table.datas[2].foodLv = food;
        var name = f.table.datas[2].sceneName;
        f.Record([ConstValue.STAGE_CAMP], [name]);
        f.Open();
        f.Click(name);
        var card = f.map.view!.infoViewRight!;
        Assert.Equal((difficultyKey, foodKey), (card.difficultyText!.text, card.foodText!.text));
        Assert.Equal(foodWhite, card.foodText.color == Color.White);
        Assert.Equal(difficulty is < 1 or > 5, card.difficultyText.color == Color.White);
    }
}
