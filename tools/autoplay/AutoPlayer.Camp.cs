namespace Tarnwick.Tools.Autoplay;

/// <summary>
/// Between stages: the camp's meal shared out (the hungry and the weakest first, one can each while cans last), every
/// survivor with a story heard out, then the map, where the next open stage is picked, the main road's first unless
/// side stages are wanted first.
/// </summary>
public sealed partial class AutoPlayer
{
    /// <summary>Plays the side stages the map opens before going on up the main road.</summary>
    public bool sideStages = true;

    /// <summary>The main road on the map: from the first stage, each place's first line leads on.</summary>
    public static readonly HashSet<string> MainRoad = BuildMainRoad();

    static HashSet<string> BuildMainRoad()
    {
        var road = new HashSet<string>();
        for (var at = UIMapLayout.Points[0].sceneName; at != null && road.Add(at);)
            at = UIMapLayout.Lines.Where(l => l.from == at).Select(l => l.to).FirstOrDefault();
        return road;
    }

    const int MostTalks = 12;
    readonly Dictionary<string, int> talks = [];
    int campDay = -1;

    UIScreenSet? Screens => main?.uiRootCtrl?.uiScreens;

    void Camp()
    {
        if (CampNow is not { fsm: { IsInTransition: false } fsm } camp || !camp.IsControlAccess()) return;
        if ((main?.screenFader?.alpha ?? 0) > 0) return;
        var player = main!.saveManager.playerInfo;
        if (player.survivalDay != campDay)
        {
            campDay = player.survivalDay;
            talks.Clear();
        }
        if (fsm.State == CampState.NewDay)
        {
            if (results.LastOrDefault() is { foodAfter: < 0 } last) last.foodAfter = camp.currentFoodCnt;
            Feed(camp, player);
            return;
        }
        if (fsm.State != CampState.Talk) return;
        if (results.LastOrDefault() is { hungryAfter: < 0 } fed)
            fed.hungryAfter = player.characters.Values.Count(c => !c.isDie && c.isHungry);
        // A bubble over a survivor, a word or an item, is a story waiting; a night's talk and the stories of the
        // things carried can take a dozen clicks, and the cap only keeps a bubble that never goes from holding the night.
        var teller = camp.campCharacters.FirstOrDefault(f => f.campSymbol is { IsShown: true } symbol
            && symbol.type is (int)CampSymbolType.Talk or (int)CampSymbolType.HasStory && talks.GetValueOrDefault(f.key) < MostTalks);
        if (teller != null)
        {
            talks[teller.key] = talks.GetValueOrDefault(teller.key) + 1;
            ClickOn(teller);
            return;
        }
        // The map stays behind the talk card until every story of the night is heard.
        if (Screens?.uiCampMenuCtrl.view is { panelTalkMode: { interactable: true, alpha: > 0.99f }, btnMap: { } map }
            && map.sceneObject.activeInHierarchy) ClickOn(map);
    }

    /// <summary>A survivor with stories about things the group carries asks which to tell: the first thing, which
    /// is heard once and is gone, before the everyday talk that closes the list.</summary>
    bool ChooseTalk()
    {
        if (Screens?.uiTalkCtrl is not { view: { IsAlive: true } view, accessCtrl: not null }
            || view.rootCanvasGroup is not { alpha: > 0.99f }) return false;
        var row = view.pool.Where(r => r.sceneObject.activeInHierarchy).OrderBy(r => r.storyId.Length == 0).FirstOrDefault();
        if (row?.button == null) return false;
        ClickOn(row.button);
        return true;
    }

    /// <summary>The survivors' bubbles and the talk panel, for a message.</summary>
    string CampWhere(CampController? camp) => camp == null ? "" : "survivors "
        + string.Join(" ", camp.campCharacters.Select(f => $"{f.key}:{(f.campSymbol is { IsShown: true } s ? (CampSymbolType)s.type : "-")}"
            + $":{talks.GetValueOrDefault(f.key)}{(camp.storyCtrl?.HasAnyNewStory(f) == true ? "+" : "")}"))
        + $", access {camp.IsControlAccess()} moving {camp.fsm?.IsInTransition} story {camp.storyCtrl?.GetType().Name}, talk panel {Screens?.uiCampMenuCtrl.view?.panelTalkMode?.alpha}/{Screens?.uiCampMenuCtrl.view?.panelTalkMode?.interactable}, ";

    /// <summary>One can to the hungriest unfed survivor; with none left to feed or no can left, the meal is ended.</summary>
    void Feed(CampController camp, PlayerInfo player)
    {
        var next = camp.currentFoodCnt <= 0 ? null : camp.campCharacters
            .Where(f => !f.isGotFood && player.GetCharacterInfo(f.key) is { isDie: false })
            .OrderByDescending(f => player.GetCharacterInfo(f.key)!.isHungry)
            .ThenBy(f => player.GetCharacterInfo(f.key)!.hp)
            .FirstOrDefault();
        if (next != null)
        {
            ClickOn(next);
            return;
        }
        if (Screens?.uiCampMenuCtrl.view?.btnEndFood is { } end && end.sceneObject.activeInHierarchy) ClickOn(end);
    }

    UIMapPointView? chosen;

    bool Map()
    {
        if (Screens is not { } ui) return false;
        if (ui.uiNewMapPointCtrl.view is { IsAlive: true } greeting && greeting.sceneObject.activeInHierarchy)
        {
            if (sinceClick >= 60) Click(ReadingClick);
            return true;
        }
        if (ui.uiMapCtrl.view is not { IsAlive: true } view || !view.sceneObject.activeInHierarchy || ui.uiMapCtrl.onEnd == null) return false;
        if (view.isNewEffecting || (view.rootCanvasGroup?.alpha ?? 1) < 0.99f) return true;
        if (chosen != null && ui.uiMapCtrl.selectedStage?.sceneName == chosen.name)
        {
            if (sinceClick >= 30 && view.infoViewRight?.btnGo is { } go && go.sceneObject.activeInHierarchy)
            {
                ClickOn(go);
                chosen = null;
            }
            return true;
        }
        var open = view.mapPoints.Where(p => p.IsShown && p.cacheStageType == GameStageType.Linked).ToList();
        var built = open.Where(p => main!.stageManager!.CanLoadStage(p.name)).ToList();
        chosen = built.OrderBy(p => MainRoad.Contains(p.name) == sideStages).FirstOrDefault();
        if (chosen == null)
        {
            stoppedBecause = "the map offers no stage that is built: " + string.Join(", ", open.Select(p => p.name));
            return true;
        }
        ClickOn(chosen.btn!);
        return true;
    }
}
