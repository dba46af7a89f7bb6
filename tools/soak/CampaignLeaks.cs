using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools.Soak;

/// <summary>
/// Whole campaigns, one after another in one running game: each stage is won as soon as it takes orders, the scenes
/// and cards are clicked through, the save slots left unsaved, and the camp left for the next stage found, until no
/// built stage is left and the camp goes back to the title. At the title after each campaign, what is alive is
/// counted; from one campaign to the next the counts must not grow.
/// </summary>
public static class CampaignLeaks
{
    public readonly record struct Census(int objects, int components, int tweens, int routines, int textures, long heapKb)
    {
        public override string ToString() =>
            $"{objects} objects, {components} components, {tweens} tweens, {routines} routines, {textures} textures, {heapKb / 1024} MB heap";
    }

    public sealed class Figures
    {
        public readonly List<Census> atTitle = [];
        public readonly List<List<string>> won = [];
        public readonly List<string> faults = [];
    }

    public static bool Report(ulong seed, int campaigns = 3)
    {
        var figures = Run(campaigns, seed, line => Console.WriteLine("   " + line));
        for (var i = 0; i < figures.atTitle.Count; i++)
            Console.WriteLine(i == 0 ? $"   at the first title: {figures.atTitle[0]}"
                : $"   after campaign {i} ({string.Join(" ", figures.won[i])}): {figures.atTitle[i]}");
        foreach (var fault in figures.faults) Console.WriteLine("   " + fault);
        return figures.faults.Count == 0;
    }

    public static Figures Run(int campaigns, ulong seed, Action<string>? progress = null)
    {
        var figures = new Figures();
        using var host = new WindowlessHost(seed: seed);
        host.Platform.IsDevelopmentBuild = false;
        host.Host.MakeCurrent();
        GameEntry.Boot(host.Host);
        if (!host.Host.StepUntil(() => Clickable(host, "Start"), 600))
        {
            figures.faults.Add("the title menu did not come up");
            return figures;
        }
        figures.atTitle.Add(Count(host));
        figures.won.Add([]);
        for (var c = 0; c < campaigns && figures.faults.Count == 0; c++)
        {
            var won = new List<string>();
            var fault = Campaign(host, won);
            if (fault != null) figures.faults.Add($"campaign {c + 1}: {fault}");
            figures.won.Add(won);
            figures.atTitle.Add(Count(host));
            progress?.Invoke($"campaign {c + 1}: won {won.Count} stages, at the title {figures.atTitle[^1]}");
        }
        // The first title has seen none of the game yet; later ones must hold steady.
        for (var i = 2; i < figures.atTitle.Count; i++)
        {
            var (a, b) = (figures.atTitle[i - 1], figures.atTitle[i]);
            if (b.objects > a.objects || b.components > a.components || b.tweens > a.tweens || b.routines > a.routines || b.textures > a.textures)
                figures.faults.Add($"campaign {i} left more alive at the title than campaign {i - 1}: {a} then {b}");
        }
        if (host.Log.UnexpectedErrors.FirstOrDefault() is { Message: { } error }) figures.faults.Add("logged " + error);
        host.ExpectError("");
        return figures;
    }

    /// <summary>A new game from the title to the title again; null when it got there.</summary>
    static string? Campaign(WindowlessHost host, List<string> won)
    {
        var main = MainController.instance!;
        host.Step(60);
        // What the title's new-game question does once answered yes: the record is dropped, the purse kept.
        main.saveManager.ResetGame();
        main.saveManager.ReloadAllInfos();
        host.Click("Start", 30);
        // The difficulty's own button: a question's button of the same name may be about, put away.
        if (host.Host.FindAll<UIDifficultView>().FirstOrDefault(v => v.sceneObject.activeInHierarchy)?.confirmBtn is { } confirm)
            host.ClickAt(confirm.sceneObject.GetComponent<RectTransform>()!.GetScreenRect()!.Value.center, 30);
        var leftAt = "";
        var wait = 0;
        for (var frame = 0; frame < 60 * 60 * 60; frame++)
        {
            host.Step();
            if (++wait % 30 != 0) continue;
            // This run's stage: one left behind by an earlier host in the same process is not it.
            var stage = StageController.currentStageCtrl is { IsAlive: true } up && up.host == host.Host ? up : null;
            var camp = host.Host.Find<CampController>();
            if (stage is { state: StageState.PlayerRound } && stage.IsControlAccess() && !won.Contains(stage.stageName))
            {
                won.Add(stage.stageName);
                stage.Win();
            }
            else if (Clickable(host, "Exit") && stage is { state: StageState.End })
            {
                host.Click("Exit", 10);
                if (Clickable(host, "Confirm")) host.Click("Confirm", 10);
            }
            else if (camp != null && stage == null && main.screenFader?.alpha == 0 && wait > 60 * 10 && leftAt != "camp" + won.Count)
            {
                leftAt = "camp" + won.Count;
                var next = main.saveManager.playerInfo.stageInfos.Keys
                    .FirstOrDefault(s => !main.saveManager.playerInfo.IsCompleteStage(s) && s != ConstValue.STAGE_CAMP && main.stageManager!.CanLoadStage(s));
                if (next != null) camp.ExitStage(next);
                else camp.SaveAndExitGame();
                wait = 0;
            }
            else if (stage == null && camp == null && won.Count > 0 && Clickable(host, "Start") && main.screenFader?.alpha == 0)
            {
                host.Step(600);
                return null;
            }
            else if (Clickable(host, "Confirm")) host.Click("Confirm", 10);
            // Near the top middle, clear of the strip whose taps show the developer overlay.
            else host.ClickAt(new Vector2(640 + 2 * ZarnUtil.DebugToolBase.TapZoneHalfWidth, 24), 2);
        }
        var s = StageController.currentStageCtrl is { IsAlive: true } last && last.host == host.Host ? last : null;
        return $"not back at the title within an hour of game time; won {string.Join(" ", won)}; stage {s?.stageName} {s?.state} "
            + $"controls {s?.IsControlAccess()}, camp {host.Host.Find<CampController>() != null}, cover {main.screenFader?.alpha}, "
            + $"scenes {string.Join(",", host.Host.Scenes.LoadedScenes.Select(x => x.name))}, Start {Clickable(host, "Start")}, Confirm {Clickable(host, "Confirm")} {(Clickable(host, "Confirm") ? PathOf(host.FindClickable("Confirm")) : "")}, "
            + $"title gate {((UIMainMenuController)main.uiRootCtrl!.uiMainMenuCtrl!).accessCtrl.IsOpen}, last log: "
            + string.Join(" | ", host.Log.Lines.TakeLast(8).Select(l => l.Message));
    }

    static string PathOf(SceneObject o)
    {
        var names = new List<string>();
        for (var t = o.transform; t != null; t = t.Parent) names.Add(t.sceneObject.name + (t.sceneObject.activeInHierarchy ? "" : "(off)"));
        return string.Join("<", names);
    }

    static Census Count(WindowlessHost host)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var components = host.Host.FindAll<Component>(includeInactive: true).ToList();
        var textures = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        foreach (var c in components)
            if (((c as Image)?.sprite ?? (c as SpriteRenderer)?.sprite)?.texture is { } t) textures.Add(t);
        return new Census(components.Select(c => c.sceneObject).Distinct().Count(), components.Count,
            Tweens.Of(host.Host).Active.Count(), host.Host.Routines.Count, textures.Count, GC.GetTotalMemory(true) / 1024);
    }

    static bool Clickable(WindowlessHost host, string name)
    {
        try { return host.CentreOf(name) is var _; }
        catch (InvalidOperationException) { return false; }
    }
}
