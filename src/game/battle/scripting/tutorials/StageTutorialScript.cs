using System.Collections;
using System.Globalization;
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// What the stage scripts that teach a rule share: the place their cards zoom onto, the check points that say how far
/// the player has got, and the player-round routine, which ends by waiting one frame so that the controls open on a
/// frame of their own.
/// </summary>
public abstract class StageTutorialScript : Component, IStageObserver, IStageObserverPlayerRoundEnter
{
    /// <summary>A unit's name in the stage file, or a cell written "x,y".</summary>
    public string tuteFollowTarget = "";
    public StageController? stageCtrl;
    public SaveManager? saveManager;
    Vector2 lastTargetPos;

    public virtual void Init(StageController stageCtrl)
    {
        this.stageCtrl = stageCtrl;
        saveManager = MainController.instance?.saveManager;
        lastTargetPos = stageCtrl.startGameView is { } view ? new Vector2(view.X, view.Y) : Vector2.Zero;
        if (FindTarget(stageCtrl) == null) Log.Error($"[{GetType().Name}] nothing on the stage is called '{tuteFollowTarget}'");
    }

    public virtual void Free() { }

    public void OnPlayerRoundPreEnter() { }

    public IEnumerator OnPlayerRoundEnter()
    {
        yield return PlayerRound();
        yield return null;
    }

    protected abstract IEnumerator PlayerRound();

    /// <summary>Where the target is now, looked up by name since a reload may rebuild units; one that has gone, where it was last seen.</summary>
    public Vector2 targetPos
    {
        get
        {
            if (stageCtrl != null && FindTarget(stageCtrl) is { } target) lastTargetPos = target.position;
            return lastTargetPos;
        }
    }

    protected CameraController? camCtrl => stageCtrl?.camCtrl;
    protected UITutorialController? tutorials => MainController.instance?.uiRootCtrl?.uiTutorialCtrl;

    protected bool IsInTutorial(GameCheckPoint tute, GameCheckPoint done) => saveManager?.IsInTutorial(tute, done) ?? false;

    protected void AddCheckPoints(params GameCheckPoint[] points) => saveManager?.AddGameCheckPoints(points);

    /// <summary>A card at the target; nothing when the interface is not there, so the stage never waits on a missing card.</summary>
    protected IEnumerator Play(Func<UITutorialController, CameraController?, Vector2, IEnumerator> card)
    {
        if (tutorials is { } ui) yield return card(ui, camCtrl, targetPos);
    }

    Transform? FindTarget(StageController stage)
    {
        // Looked up among the stage's objects rather than through the grid, which is not ready yet when the scripts start.
        if (TryCell(tuteFollowTarget, out var x, out var y))
        {
            var name = MapInteractiveTile.CreateTileName(x, y);
            return stage.sceneObject.GetComponentsInChildren<MapInteractiveTile>(true).FirstOrDefault(t => t.sceneObject.name == name)?.transform;
        }
        return stage.sceneObject.GetComponentsInChildren<CharacterBase>(true)
            .FirstOrDefault(u => u.sceneObject.name == tuteFollowTarget && u.sceneObject.IsAlive)?.transform;
    }

    static bool TryCell(string text, out int x, out int y)
    {
        x = y = 0;
        var parts = text.Split(',');
        return parts.Length == 2 && int.TryParse(parts[0].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out x)
            && int.TryParse(parts[1].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out y);
    }

    /// <summary>The target must be a unit of the file or an open cell of its map; a hero slot without a name is "Hero_" and its key.</summary>
    public string? TargetFault(StageFile file, StageMap map)
    {
        var what = $"{GetType().Name}'s tuteFollowTarget";
        if (tuteFollowTarget.Length == 0) return $"{what} is missing: name a unit or a cell \"x,y\"";
        if (TryCell(tuteFollowTarget, out var x, out var y))
            return map.cells.ContainsKey((x, y)) ? null : $"{what} [{x}, {y}] is not a cell of the map";
        bool named = file.units.Any(u => (u.name.Length > 0 ? u.name : u.isHeroSlot ? "Hero_" + u.key : "") == tuteFollowTarget);
        return named ? null : $"{what} '{tuteFollowTarget}' is no unit of the stage";
    }
}
