/*
 * Builds the camp menu on the slot fixture's host and plays the camp around it, both as the menu's
 * owner and as the source of its other screens. Requests from the menu are noted in the camp list
 * in order. PauseControls and ResumeControls also set gateOpen, which IsControlAccess reports back
 * to the menu.
 */
using Tarnwick.Tests.Game.UI;
using Tarnwick.Tests.Game.UI.Save;

namespace Tarnwick.Tests.Game.UI.Camp;

/// <summary>The camp menu over the screen host, driven by a camp that writes down what it is asked.</summary>
sealed class CampFixture : ICampMenuOwner, ICampMenuScreens, IDisposable
{
    public readonly SlotFixture slotFixture = new();
    public readonly UICampMenuController menu;
    public readonly List<string> camp = [];
    /// <summary>
    /// Setting this field directly closes the gate without leaving a "Pause" in the list.
    /// </summary>
    public bool gateOpen = true;
    /// <summary>
    /// An object initialiser sets these after the constructor has built the menu; the properties
    /// read the fields at each call, so the later values count.
    /// </summary>
    public int food = 3, unfed = 2;

    public CampFixture()
    {
        uiMapCtrl = new UIMapController(s.game);
        menu = new UICampMenuController(s.game, this);
        menu.Init(this);
        stageTable = new StageSettingDatabase
        {
            datas = [new() { sceneName = ConstValue.STAGE_CAMP }, new() { sceneName = "Stage_PushBox" }],
        };
    }

    public ScreenHost s => slotFixture.s;
    public SaveManager save => s.game.saveMgr;

    public bool IsControlAccess() => gateOpen;
    public void PauseControls() { gateOpen = false; camp.Add("Pause"); }
    public void ResumeControls() { gateOpen = true; camp.Add("Resume"); }
    public int currentFoodCnt => food;
    public int needAssignFoodCnt => unfed;
    public bool enableHintMap { get; set; } = true;
    public void OnBtnEndFoodClick() => camp.Add("EndFood");
    public void ExitStage(string nextStage) => camp.Add("Exit " + nextStage);
    public void SaveAndExitGame() => camp.Add("SaveAndExit");
    public void UpdateCampEffect() => camp.Add("Bloom");
    public object? storyModel => null;

    public UIMapController uiMapCtrl { get; }
    public UISaveGameController uiSaveGameCtrl => slotFixture.slots;
    public IWarehouseScreen? uiWarehouse => null;
    public StageSettingDatabase? stageTable { get; }

    public void ToFood()
    {
        menu.Show(1, food);
        // The routine runs on the menu's view, so Show has to come first.
        menu.view!.StartRoutine(menu.WaitShowFoodMode(food));
        s.Seconds(1.2f);
    }

    /// <summary>Food sharing, then the talk phase, as the camp runs them.</summary>
    public void ToTalk()
    {
        ToFood();
        menu.SetTalkMode();
        s.Seconds(1.2f);
    }

    public void Dispose() => slotFixture.Dispose();
}
