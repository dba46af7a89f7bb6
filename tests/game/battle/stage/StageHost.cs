using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Battle.Stage;

/// <summary>"Main" with the stage manager, "DieStorys", and a small stage table whose scenes are empty but for one marker object.</summary>
sealed class StageHost
{
    public const string Table = """
        sceneName,titleLocalKey,nextScene,rewardItems
        Stage_Camp,LK_Title_Stage_Camp,,
        Stage_Tutorial,LK_Title_Stage_Tutorial,Stage_SaveDoc,"Coin,1"
        Stage_SaveDoc,LK_Title_Stage_SaveDoc,,"Coin,3"
        Stage_Gone,LK_Title_Stage_Gone,,
        """;

    public readonly GameHost host = TestPlatform.NewHost(out _);
    public readonly StageManager manager;
    public readonly StageSettingDatabase table = new();

    public StageHost()
    {
        Assert.True(table.LoadCsv(Table, "stages.csv"));
        StageManager? made = null;
        host.Scenes.Register(StageManager.MainScene, _ => made = new SceneObject("MainController").AddComponent<StageManager>());
        host.Scenes.Register(StageManager.DieStorysScene, _ => new SceneObject("DieStorys"));
        // Stage_Gone has a row but no scene: a stage dropped from the build while old saves still name it.
        foreach (var name in new[] { "Stage_Camp", "Stage_Tutorial", "Stage_SaveDoc" })
            host.Scenes.Register(name, _ => new SceneObject(name + "Root"));
        host.Scenes.LoadSceneNow(StageManager.MainScene);
        host.Scenes.LoadSceneNow(StageManager.DieStorysScene);
        manager = made ?? throw new InvalidOperationException("Main built no manager");
        Assert.True(manager.Init(table));
    }

    public IEnumerable<string> Loaded => host.Scenes.LoadedScenes.Select(s => s.name);

    /// <summary>Starts a change and steps until its callback has answered; the answer and the frames it took.</summary>
    public (bool loaded, int frames) Change(Action<Action<bool>> start)
    {
        bool? answer = null;
        start(ok => answer = ok);
        var frames = 0;
        while (answer == null && frames < 30)
        {
            host.Step();
            frames++;
        }
        return (answer ?? throw new InvalidOperationException("the change never answered"), frames);
    }
}
