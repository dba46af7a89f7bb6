/*
 * Stands in for the running stage so that HUD tests can set what it reports and read back what was
 * asked of it. Tests write the public fields, which the interface members return or combine, and
 * most commands only add a line to calls. The control gates are the part with behaviour of its
 * own: pausing and resuming change them as later calls will see them. Unit makes characters from
 * the game's own records.
 */
using System.Collections;
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Battle;

namespace Tarnwick.Tests.Game.UI.Stage;

/// <summary>The running stage as the HUD calls it, with its gates and snapshots set by the test and its calls written down.</summary>
sealed class FakeStage : IUIStageMenuStage
{
    /// <summary>
    /// The content file is read once, on first use, and shared by all instances. Units point at
    /// these same records, so a test that changed one would change it for the tests after it.
    /// </summary>
    static readonly Lazy<List<CharacterData>> records = new(() =>
        CharacterDataFile.Bind(File.ReadAllText(Board.ContentPath(CharacterDataFile.Path))).Require().records);

    public readonly List<string> calls = [];
    public readonly CampGroupList camps = [new CampGroup { tag = SRTags.Camp_Hero }, new CampGroup { tag = SRTags.Camp_Enemy }];
    public bool camOpen = true, playerOpen = true;
    public bool lastAction, lastRound, thisRound, cooldownOver = true, unhurt = true, gameStage = true, support;
    public int rewards;
    public CharacterBase? selected;
    /// <summary>The clicks the stage camera waits for; each test releases them.</summary>
    public int clicksHeard;

    public string stageName => "Stage_Test";
    public bool isGameStage => gameStage;
    public object? storyModel => "story";
    public bool IsControlAccess() => camOpen && playerOpen;

    /// <summary>
    /// Only closes gates: false leaves a gate as it stands, so (true, false) shuts the camera and
    /// does not open the player.
    /// </summary>
    public void PauseControls(bool camAcc, bool playerAcc)
    {
        if (camAcc) camOpen = false;
        if (playerAcc) playerOpen = false;
    }

    public void ResumeAllControls() => camOpen = playerOpen = true;

    (bool cam, bool player) atTheTime;
    public void PauseControlsAtTheTime()
    {
        // One pair is held, so each such pause needs its resume before the next; a second would
        // note both gates as closed.
        atTheTime = (camOpen, playerOpen);
        camOpen = playerOpen = false;
    }

    public void ResumeAllControlsAtTheTime()
    {
        // A gate that was already closed at the pause is not opened. From (true, false) only the
        // camera comes back.
        if (atTheTime.cam) camOpen = true;
        if (atTheTime.player) playerOpen = true;
    }

    public string GetVictoryString() => "win text";
    public string GetLoseString() => "lose text";
    public CampGroup? GetCampGroup(string tag) => camps.GetCampGroup(tag);
    public bool IsHeroNoUnderAttacked() => unhurt;
    public int gotRewardCount => rewards;
    public bool hasLastActionProgress => lastAction;
    public bool hasLastRoundProgress => lastRound;
    public bool hasCurrentRoundProgress => thisRound;
    public bool CanUndoByTimer() => cooldownOver;
    /// <summary>
    /// The callback runs before the call returns, so the HUD sees the undo as finished at once.
    /// </summary>
    public void UndoActionProgress(Action onDone) { calls.Add("UndoAction"); onDone(); }
    public void UndoThisRoundProgress(Action onDone) { calls.Add("UndoThisRound"); onDone(); }
    public void UndoLastRoundProgress(Action onDone) { calls.Add("UndoLastRound"); onDone(); }
    public void NotifyEndRoundClick() => calls.Add("ObserversEndRound");
    public void EndRound() => calls.Add("EndRound");
    public void ResetAITimeScale() => calls.Add("TimeScale");
    public CharacterBase? actionCharacter => selected;
    public bool isSupportActType => support;
    public void SwitchActType(bool toSupport) { support = toSupport; calls.Add(toSupport ? "Support" : "Attack"); }

    public IEnumerator WaitNextInputRoutine()
    {
        // An iterator's body starts on its first advance and not on the call, so the count is
        // taken then. A test must raise clicksHeard after that for the wait to end.
        int before = clicksHeard;
        while (clicksHeard == before) yield return null;
    }

    public void ExitStage() => calls.Add("ExitStage");
    public void RePlayStage() => calls.Add("RePlayStage");
    public void SendAnalyticsEvent(string eventName) => calls.Add("Analytics " + eventName);
    public void ShowBackpack(Action onEnd) { calls.Add("Backpack"); onEnd(); }

    /// <summary>A unit of the named record in its camp; heroes and zombies join the faction lists.</summary>
    public CharacterBase Unit(string key, bool acted = false)
    {
        // An unknown record name throws here, so a misspelt key fails the test at once.
        var data = records.Value.First(d => d.name == key);
        var unit = new SceneObject(key) { tag = data.tag }.AddComponent<CharacterBase>();
        unit.data = data;
        unit.isInit = true;
        unit.isDoneAct = acted;
        // The camps list has only a hero and an enemy group, so a unit with another tag is made
        // but listed nowhere.
        camps.GetCampGroup(data.tag)?.characters.Add(unit);
        return unit;
    }
}
