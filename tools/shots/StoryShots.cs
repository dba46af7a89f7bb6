using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>The dialog box over the run's dark backdrop: a speaker with a portrait and a line of two rows, and
/// narration with the fast-forward button revealed. The story is named as Doc's camp talk and its lines take
/// that talk's ids, so that they come from the story table in the picture's language: the speaker's line is one
/// of the longest in German and Russian.</summary>
sealed class StoryShots : IShotMaker
{
    const string Story = """
        id: CampDoc
        characters:
          - { name: Doc, displayName: Doc, color: "#c8d8e8", portraits: { calm: portrait.doc.calm }, defaultPortrait: calm }
        blocks:
          Speaker:
            - !Say { id: 14, character: Doc, text: "A cut pad and a split claw. He's been walking on it for days." }
          Narration:
            - !Say { id: 31, text: "The police radio from the tarn hisses in Doc's hands. She cleans it with her sleeve." }
        """;

    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("story-dialog", GameEntry.Boot, game => Play(game, "Speaker", fast: false), Frames: 150);
        yield return new Shot("story-dialog-narration", GameEntry.Boot, game => Play(game, "Narration", fast: true), Frames: 150);
    }

    static void Play(WindowlessHost game, string block, bool fast)
    {
        // The title goes, so that the box stands over the backdrop alone as it does in a stage's opening.
        MainController.instance!.uiRootCtrl!.uiMainMenuCtrl?.Free();
        var story = Open(game, Story);
        var ui = MainController.instance!.uiRootCtrl!;
        ui.uiStorySpeedCtrl!.Init(story);
        ui.uiStorySpeedCtrl.StartSystem();
        if (fast) ui.uiStorySpeedCtrl.view!.Show(0);
        story.PlayBlock(block, null);
    }

    /// <summary>A story of the given text over a dark backdrop, its player bound to the game's dialog box, its lines
    /// in the game's language where the story table has them.</summary>
    public static StoryController Open(WindowlessHost game, string text)
    {
        var root = MainController.instance ?? throw new InvalidOperationException("the game did not start");
        var ui = root.uiRootCtrl!;
        ui.ShowUIBg(0, new Color(0.09f, 0.1f, 0.13f), null);
        var holder = new SceneObject("ShotStory");
        var flowchart = new SceneObject("Flowchart", holder.transform).AddComponent<Flowchart>();
        flowchart.Load(StoryContent.Binder(game.Host).Bind<StoryFile>(text, "stories/shot.yaml").Require());
        var story = holder.AddComponent<StoryController>();
        game.Step();
        ui.uiDialogView!.Init(story);
        root.ResetStageLocalization(story);
        return story;
    }
}
