using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Core.App;

namespace Tarnwick.Tests.Game.Camp.Story;

/// <summary>A stage as the stories see it: its camps, its two input gates and the music it was asked to play.</summary>
public sealed class FakeStage : IStoryStage
{
    public IStoryModel? storyCtrl { get; set; }
    public CampGroupList campGroups { get; } = new([new CampGroup { tag = SRTags.Camp_Hero }]);
    public bool cameraOpen = true, playerOpen = true;
    public readonly List<string> music = [];

    public (bool camera, bool player) PauseControlsAtTheTime()
    {
        var was = (cameraOpen, playerOpen);
        cameraOpen = playerOpen = false;
        return was;
    }

    public void ResumeAllControlsAtTheTime((bool camera, bool player) wereOpen) =>
        (cameraOpen, playerOpen) = wereOpen;

    public void TryPlayNewBGM(string bgm, float outDuration, float inDuration, bool isSamePoint) => music.Add(bgm);
}

/// <summary>The camera rig as the stories use it, keeping its shots for the test to read.</summary>
public sealed class FakeCamera : IStoryCamera
{
    public readonly List<(Vector2 at, float size, VirtualCamera shot)> shots = [];
    public bool playerOn = true;
    public Vector2 follower = new(3, 2);

    public VirtualCamera UseEventVCM(Vector2 position, float orthographicSize)
    {
        var shot = new SceneObject("EventVCM" + shots.Count).AddComponent<VirtualCamera>();
        shot.transform.position = position;
        shot.orthographicSize = orthographicSize;
        shots.Add((position, orthographicSize, shot));
        return shot;
    }

    public void DisableEventVCMs()
    {
        foreach (var s in shots) s.shot.enabled = false;
    }

    public void EnableVCM() => playerOn = true;
    public void DisableVCM() => playerOn = false;
    public Vector2 GetVCMFollowerPos() => follower;
}

/// <summary>
/// The game booted on a windowless host with a stage's story player beside it: a flowchart loaded from story text,
/// the run's dialog box bound to it, and a fake stage and camera bound to the death stories.
/// </summary>
public sealed class StoryBench : IDisposable
{
    public readonly WindowlessHost game;
    public readonly StoryController story;
    public readonly FakeStage stage = new();
    public readonly FakeCamera camera = new();

    public StoryBench(string blocksYaml, string head = "", Action<WindowlessHost>? before = null)
    {
        game = GameStart.Boot(before);
        game.StepUntil(() => Root.dieStorysCtrl.flowchart != null, 120, "the death stories");
        var holder = new SceneObject("StageStory");
        var flowchart = new SceneObject("Flowchart", holder.transform).AddComponent<Flowchart>();
        if (blocksYaml.Length == 0) blocksYaml = "Idle: []";
        flowchart.Load(Read($"id: Test\n{head}blocks:\n{Indent(blocksYaml)}"));
        story = holder.AddComponent<StoryController>();
        game.Step();
        story.Init();
        stage.storyCtrl = story;
        Root.dieStorysCtrl.InitOnStage(stage);
        Root.dieStorysCtrl.Init(camera);
        Dialog.Init(story);
        Root.uiRootCtrl!.uiStorySpeedCtrl!.Init(story);
        Root.ResetStageLocalization(story);
    }

    public StoryFile Read(string yaml) => StoryContent.Binder(game.Host).Bind<StoryFile>(yaml, "stories/test.yaml").Require();

    public static string Characters =>
        "characters:\n  - { name: Doc, displayName: Doc, portraits: { calm: portrait.doc.calm } , defaultPortrait: calm }\n" +
        "  - { name: Father, displayName: Leo }\n";

    static string Indent(string text) => string.Join("\n", text.Split('\n').Select(l => "  " + l));

    public MainController Root => game.Root();
    public UIDialogView Dialog => Root.uiRootCtrl!.uiDialogView!;
    public Flowchart Flowchart => story.flowchart!;
    public PlayerInfo Player => Root.saveManager.playerInfo;
    public string Shown => Dialog.isSpeaking ? Dialog.storyLabel!.text : "";
    public bool Waiting => Dialog.dialogWriter!.isWaitingForInput;

    public void Steps(int frames) => game.Step(frames);
    public void Tap() => game.Click("NextArea");

    /// <summary>Lets the line finish writing and waits for its tap.</summary>
    public void UntilWaiting() => game.StepUntil(() => Waiting, 600, "the line waiting for a tap");

    public void Dispose() => game.Dispose();
}
