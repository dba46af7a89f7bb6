/*
 * Poses the stage HUD for a set of pictures, each described by a name and a small action on a
 * Scene. Hud wraps that action so that Prepare runs it once the game has booted. Prepare fills the
 * save, builds the street, sets up the menu on a ShotStage and lets it settle, and only then runs
 * the pose; the shot's own frames pass afterwards. Banner pictures go the same way, but start a
 * routine and hide the menu.
 */
using System.Collections;
using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// The stage HUD and its banners over the composed street battle, in the real game with its strings and records:
/// the round as the player meets it, the side menu with the survivor summary, each kind of card, the rule panels,
/// the tutorials' hints, and every banner.
/// </summary>
sealed class StageHudShots : IShotMaker
{
    public IEnumerable<Shot> Shots()
    {
        yield return Hud("hud-round", s => s.Select("CharData_HeroMaxson"));
        yield return Hud("hud-side-menu", s =>
        {
            s.Select("CharData_HeroMaxson");
            s.menu.OnMenuClick();
        });
        yield return Hud("hud-side-menu-hurt", s =>
        {
            // Set before the menu opens, so that IsHeroNoUnderAttacked already answers false when
            // it is asked.
            s.stage.unhurt = false;
            s.menu.OnMenuClick();
        });
        yield return Hud("hud-card-zombie", s => s.Select("CharData_ZombieBig"));
        yield return Hud("hud-card-shotgun", s => s.Select("CharData_HeroLeo"));
        yield return Hud("hud-card-neutral", s => s.Select("CharData_NpcDriver"), frames: 40);
        yield return Hud("hud-card-object", s => s.Select("CharData_ItemBarrel"));
        yield return Hud("hud-rules", s => s.menu.StartVictoryAndLoseInfo());
        yield return Hud("hud-computer-round", s =>
        {
            s.menu.ShowBtnTimeSpeed();
            s.menu.HideUndoBtn();
        });
        yield return Hud("hud-tutorials", s =>
        {
            var save = MainController.instance!.saveManager;
            // Prepare has already reset the buttons under other checkpoints, and it marked
            // TUTE_ACTION_TYPE_DONE, which is taken back here. The two reset calls below are
            // repeated so that the menu takes up the changed set.
            save.AddGameCheckPoints([GameCheckPoint.TUTE_UNDO, GameCheckPoint.TUTE_END_ROUND]);
            save.RemoveGameCheckPoint(GameCheckPoint.TUTE_ACTION_TYPE_DONE);
            s.Select("CharData_HeroBob");
            s.menu.ResetAllInteractable();
            s.menu.ResetShowEndRound();
        });
        yield return Hud("hud-death-tutorial", s => s.menu.view!.StartRoutine(s.menu.PlayTutorialDead()));

        // The routine is started by the menu's view, and the menu is hidden only after that. The
        // picture follows 36 frames later instead of the usual 60.
        foreach (var (name, play) in Banners())
            yield return Hud("banner-" + name, s => s.menu.view!.StartRoutine(play(s.banners)), frames: 36, hideHud: true);
    }

    /// <summary>
    /// Pairs a name with a function and not with a started routine, because the banner controller
    /// is known only once the picture's game runs.
    /// </summary>
    static IEnumerable<(string, Func<UIStageNotificationController, IEnumerator>)> Banners()
    {
        // The title is looked up when the banner plays, by which time the picture's language is
        // set.
        yield return ("stage-title", b => b.PlayNormalNoti(UIText.Get("LK_Title_Stage_Tutorial"), 0.5f, 1.2f));
        yield return ("round-hero", b => b.PlayStageRoundStartNoti(SRTags.Camp_Hero));
        yield return ("round-zombies", b => b.PlayStageRoundStartNoti(SRTags.Camp_Enemy));
        yield return ("round-neutral", b => b.PlayStageRoundStartNoti(SRTags.Camp_Npc));
        yield return ("victory", b => b.PlayStageVictoryNoti(true));
        yield return ("defeat", b => b.PlayStageVictoryNoti(false));
    }

    /// <summary>
    /// What a pose works on: a fresh still stage with its own records, and the menu and banners of
    /// the running game.
    /// </summary>
    sealed class Scene
    {
        public readonly ShotStage stage = new();
        public readonly CharacterDataController records;
        public readonly UIStageMenuController menu;
        public readonly UIStageNotificationController banners;

        public Scene(GameHost host, UIRootControlller root)
        {
            // Loaded at once, since each unit placed later is looked up in these records.
            records = new SceneObject("Records").AddComponent<CharacterDataController>();
            records.Load(host.Platform.Data);
            menu = root.uiStageMenuCtrl!;
            banners = root.uiStageNotificationCtrl!;
        }

        /// <summary>
        /// Places a new unit at each call, so selecting the same key twice would leave two in the
        /// camp. The selection is stored before the menu is called, because the menu reads it back
        /// through actionCharacter.
        /// </summary>
        public void Select(string key)
        {
            var unit = stage.Unit(records, key);
            stage.selected = unit;
            menu.ShowCharacterInfo(unit);
            menu.ShowActionType();
        }
    }

    static Shot Hud(string name, Action<Scene> pose, int frames = 60, bool hideHud = false) =>
        new(name, GameEntry.Boot, game => Prepare(game, pose, hideHud), frames);

    static void Prepare(WindowlessHost game, Action<Scene> pose, bool hideHud)
    {
        var host = GameHost.Current;
        var main = MainController.instance!;
        main.uiRootCtrl!.uiMainMenuCtrl?.Free();
        var save = main.saveManager;
        // The save starts from its initial state, and the survivors are added before one is made
        // hungry and one dead, since those calls name characters that must be there.
        save.playerInfo.InitPlayerInfo();
        foreach (var key in new[] { CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroDog, CharacterDataKey.CharData_HeroBob })
            save.playerInfo.AddCharacter(key);
        save.playerInfo.UpdateCharacterIsHungry(CharacterDataKey.CharData_HeroDog, true);
        save.playerInfo.SetCharacterDie(CharacterDataKey.CharData_HeroBob);
        save.playerInfo.survivalDay = 6;
        save.playerInfo.ownCollections[nameof(CollectionType.Can)] = 4;
        save.AddGameCheckPoints([GameCheckPoint.TUTE_ACTION_TYPE, GameCheckPoint.TUTE_ACTION_TYPE_DONE]);
        Board(host);

        var scene = new Scene(host, main.uiRootCtrl);
        // The stage's texts, rewards and first unit are filled in before menu.Init receives the
        // stage.
        scene.stage.victory = UIText.Get(LocalizationKeys.VC_KillAllZombie);
        scene.stage.lose = UIText.Get("LC_KillAllHero");
        scene.stage.rewards = 2;
        // Doc stands in the camp as a unit that has already acted, next to whichever unit the pose
        // selects.
        scene.stage.Unit(scene.records, "CharData_HeroDoc", acted: true);
        scene.banners.Init();
        var menu = scene.menu;
        menu.Init(scene.stage);
        menu.InitHotkeys(new ZarnUtil.HotkeyReceiver("Shot"));
        menu.Show();
        menu.ShowBtnMenu();
        menu.ShowBackpackBtn();
        menu.UpdateRoundCnt(4);
        menu.UpdateBackpackCnt();
        menu.UpdateVictoryNumber(true, UIText.Get("UI_StageMenu_LeftRoundCnt"), 3);
        menu.ResetAllInteractable();
        menu.ResetShowEndRound();
        // The menu gets 40 frames to open before the pose acts on it, so a default picture is
        // taken 100 frames after Show.
        game.Step(40);
        pose(scene);
        if (hideHud) menu.Hide(true);
    }

    /// <summary>The composed street under the main camera, which the game's own scene already has.</summary>
    static void Board(GameHost host)
    {
        var atlas = SpriteAtlas.Open(host.Platform.Data);
        // The pass gets the game's layer names in their listed order.
        host.AddDrawPass(new WorldDrawPass(host, new SortingLayers([.. SRSortingLayers.All.Select(l => l.name)])));
        var camera = Camera.Main(host)!;
        // The stage camera steers the main camera; it is put where the composed board is drawn from.
        if (MainController.instance?.camCtrl is { } rig) rig.SetVCMPostion(646f / 72, 5);
        else camera.transform.position = new Vector2(646f / 72, 5);
        // Half the view's height: centred at y 5, it shows y 0 to 10. At 720 lines that makes 72
        // pixels a unit, the divisor in 646f / 72, which puts the centre at x 8.97. Change these
        // together.
        camera.orthographicSize = 5;
        camera.backgroundColor = Color.Hex("#14111f");
        // A light already on the camera is reused, so that it does not get a second one.
        var light = camera.GetComponent<WorldLight>() ?? camera.AddComponent<WorldLight>();
        light.ambient = Color.White;
        light.vignette = 1;
        StreetBattle.Build(new Stage(new SceneObject("Battle"), atlas));
    }
}
