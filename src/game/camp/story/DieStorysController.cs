using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Plays a hero's or a neutral's death scene where they fell: the camera closes in on the body, the character's
/// block of the "DieStorys" flowchart plays at normal speed with the stage's controls shut, and afterwards time,
/// camera and controls are as they were.
/// </summary>
public sealed class DieStorysController
{
    public string dieStorySceneName = DieStoryScene.Name;
    public Flowchart? flowchart;
    public IStoryStage? stageCtrl;
    public IStoryCamera? camCtrl;
    public float originTimeScale = 1;

    public void Init(IStoryCamera? camera) => camCtrl = camera;

    public IEnumerator LoadDieSceneAndGetFlowchat()
    {
        if (flowchart != null) yield break;
        if (StartLoading() is { } load) yield return load;
    }

    /// <summary>Starts loading the scene without a routine, so the application root can ask while it wakes; the
    /// flowchart is taken once the scene is in. Answers the load, or null when there is nothing to wait for.</summary>
    public SceneLoad? StartLoading()
    {
        if (flowchart != null) return null;
        var host = GameHost.Current;
        DieStoryScene.Register(host);
        if (host.Scenes.GetSceneByName(dieStorySceneName) != null)
        {
            TakeFlowchart(host);
            return null;
        }
        var load = host.Scenes.LoadSceneAsync(dieStorySceneName);
        load.completed += _ => TakeFlowchart(host);
        return load;
    }

    void TakeFlowchart(GameHost host)
    {
        var holder = host.Scenes.GetSceneByName(dieStorySceneName)?.RootObjects
            .FirstOrDefault(o => o.CompareTag(SRTags.DieStoryFlowchat));
        flowchart = holder?.GetComponent<Flowchart>();
        if (flowchart == null) Log.Error("[DieStoryCtrl] Can't find flowchart Object");
    }

    public void InitOnStage(IStoryStage stage) => stageCtrl = stage;
    public void FreeOnStage() => stageCtrl = null;

    public IEnumerable<IStoryLocalizable> GetStoryLocalizables() =>
        flowchart == null ? [] : StoryLocalizables.Under(flowchart.sceneObject);

    /// <summary>The record's own block name, else the part of its name after the last "_" (all of it without one).</summary>
    public static string GetDieStoryBlockName(CharacterData? data)
    {
        if (data == null) return "";
        if (data.dieStoryBlockName.Length > 0) return data.dieStoryBlockName;
        return data.name[(data.name.LastIndexOf('_') + 1)..];
    }

    /// <summary>Zombies and items have no death scene; anyone else's is queued behind the action that killed them,
    /// with the death lesson after it the first time it is due.</summary>
    public void AddDieStory(VisualActionsCommand visualCmd, CharacterBase dead, Func<IEnumerator>? playTutorialDead)
    {
        if (dead.IsZombie() || dead.IsItem()) return;
        visualCmd.Add(PlayDieStory(dead), 0, CommandWaitRate.Wait);
        if (playTutorialDead != null && IsShowTutorialDead()) visualCmd.Add(playTutorialDead(), 0, CommandWaitRate.Wait);
    }

    public IEnumerator PlayDieStory(CharacterBase unit)
    {
        camCtrl ??= GameHost.Current.Find<IStoryCamera>();
        if (stageCtrl == null || camCtrl == null)
        {
            Log.Error("[DieStorysController] no Init, but PlayDieStory");
            yield break;
        }
        var time = GameHost.Current.Time;
        originTimeScale = time.timeScale;
        stageCtrl.storyCtrl?.ResumeSpeed();
        time.timeScale = 1;
        var wereOpen = stageCtrl.PauseControlsAtTheTime();
        VirtualCamera? shot = null;
        if (flowchart != null)
        {
            shot = camCtrl.UseEventVCM(unit.transform.position, ConstValue.ZOOMIN_ORTHOGRAPHIC_SIZE);
            var blockName = GetDieStoryBlockName(unit.data);
            if (flowchart.FindBlock(blockName) is { } block)
            {
                yield return WaitForEndOfFrame.Instance;
                flowchart.ExecuteBlock(block);
                while (block.IsExecuting) yield return null;
            }
            else Log.Warning("[StoryCtrl] PlayBlock Fail, no find block: " + blockName);
        }
        time.timeScale = originTimeScale;
        if (shot != null) shot.enabled = false;
        stageCtrl.ResumeAllControlsAtTheTime(wereOpen);
    }

    public bool IsShowTutorialDead()
    {
        if (stageCtrl == null || MainController.instance is not { } main) return false;
        var save = main.saveManager;
        if (!save.IsInTutorial(GameCheckPoint.TUTE_DEAD, GameCheckPoint.TUTE_DEAD_DONE)) return false;
        save.AddGameCheckPoints([GameCheckPoint.TUTE_DEAD_DONE]);
        return true;
    }
}
