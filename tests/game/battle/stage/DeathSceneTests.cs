using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Stage;

/// <summary>
/// Deaths in a real battle: Maxson strikes a barrel beside him, and its blast (3) kills whoever else stands by it
/// but leaves him on 1. The stage is lost only when a hero dies.
/// </summary>
public class DeathSceneTests
{
    const string Yaml = """
        scenery: street
        map: |
          ......
          ......
        units:
          - { key: 0, at: [0, 0] }
          - { key: 1, at: [1, 1] }
          - { key: 10, name: Barrel, is: CharData_ItemBarrel, at: [1, 0] }
          - { key: 20, name: Picker, is: CharData_NpcPicker, at: [2, 0] }
          - { key: 11, name: Far, is: CharData_ZombieGereral, at: [5, 1],
              with: [!AIZombieBehaviour { finalAction: StandStill }] }
        victory: !KillCamp { targetCampTag: Camp_Enemy, conditionType: All }
        lose: !KillCamp { targetCampTag: Camp_Hero, conditionType: Any }
        """;

    static UIDialogView Dialog(StagePlay play) => play.main.uiRootCtrl!.uiDialogView!;
    static bool Waiting(StagePlay play) => Dialog(play).dialogWriter!.isWaitingForInput;

    /// <summary>Strikes the barrel and steps until the first line of the death scene waits for its tap.</summary>
    static void StrikeBarrel(StagePlay play)
    {
        play.Click(0, 0);
        play.Click(1, 0);
        play.Click(1, 0);
        play.StepUntil(() => Waiting(play), 60 * 10, "the death scene's first line");
    }

    static void TapThroughScene(StagePlay play)
    {
        for (var i = 0; i < 600 && Dialog(play).isSpeaking; i++)
        {
            if (Waiting(play)) play.host.Click("NextArea", 2);
            else play.host.Step();
        }
        Assert.False(Dialog(play).isSpeaking, "the death scene never ended");
    }

    [Fact]
    public void A_neutral_killed_in_the_heroes_round_gets_its_scene_with_the_board_held_then_play_and_undo_go_on()
    {
        // No second hero: the slot stays empty and the blast finds only the picker and Maxson.
        using var play = new StagePlay(Yaml.Replace("  - { key: 1, at: [1, 1] }\n", ""));
        var before = play.Snapshot();
        var picker = play.Unit("Picker");
        play.host.Host.Time.timeScale = 2;
        StrikeBarrel(play);

        Assert.True(picker.isDead);
        Assert.Equal("A basket rolls into the long grass, apples and all.", Dialog(play).storyLabel!.text);
        Assert.Equal(1f, play.host.Host.Time.timeScale);
        // The board is held: a click on Maxson's tile picks nobody while the scene plays.
        Assert.False(play.stage.IsControlAccess());
        play.Click(0, 0);
        Assert.Null(play.stage.charAct);

        TapThroughScene(play);
        play.host.StepUntil(() => play.Ready, 60 * 10, "the controls after the scene");
        Assert.Equal(2f, play.host.Host.Time.timeScale);
        Assert.Equal((1, StageState.PlayerRound), (play.Maxson.hp, play.stage.state));

        // Undoing the strike brings the picker back as the board stood, with no scene replayed.
        play.host.Step(40);
        play.host.Press(Key.Q);
        play.host.StepUntil(() => !play.stage.isReloading && play.Ready, 300, "the undo");
        Assert.Equal(before, play.Snapshot());
        Assert.False(play.Unit("Picker").isDead);
        Assert.False(Dialog(play).isSpeaking);
    }

    [Fact]
    public void A_hero_killed_gets_her_scene_before_the_stage_is_lost()
    {
        using var play = new StagePlay(Yaml.Replace("  - { key: 20, name: Picker, is: CharData_NpcPicker, at: [2, 0] }\n", ""), player: save =>
        {
            save.playerInfo.AddCharacter(CharacterDataKey.CharData_HeroDoc);
            save.playerInfo.AddExplorers(CharacterDataKey.CharData_HeroDoc);
        });
        var doc = play.stage.AllUnits.First(u => u.data?.name == nameof(CharacterDataKey.CharData_HeroDoc));
        StrikeBarrel(play);

        Assert.True(doc.isDead);
        Assert.Equal(StageState.PlayerRound, play.stage.state);
        // Her own line is shown though she lies dead; only then is the stage given up.
        Assert.Equal("It was never people, you know. Dogs, mostly.", Dialog(play).storyLabel!.text);
        TapThroughScene(play);
        play.host.StepUntil(() => play.stage.state == StageState.End, 60 * 10, "the defeat");
        Assert.False(play.stage.isVictory);
    }
}
