using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The reach of the selected hero's weapon, drawn round it and following it as it walks.</summary>
public sealed class AttackRangeView : Component
{
    public MapDrawer? drawer;
    public Tween? drawerEffect;
    public Transform? followTarget;

    public void Show(CharacterBase unit)
    {
        followTarget = unit.transform;
        if (drawer == null || unit.data is not { } data) return;
        drawer.RebuildMesh(new RangeMap(data.attackRange, data.attackMinRange, null, data.removeLimitAttRange));
        drawer.transform.position = unit.transform.position;
        drawer.Show();
        drawerEffect?.Kill();
        drawer.transform.localScale = new Vector2(1.2f, 1.2f);
        drawerEffect = drawer.transform.TweenScale(1f, 0.25f).SetEase(Ease.OutExpo);
    }

    /// <summary>Builds the unit's reach and its border once, hidden, so the first selection finds that work done.</summary>
    public void Prepare(CharacterBase unit)
    {
        if (drawer == null || unit.data is not { } data) return;
        drawer.RebuildMesh(new RangeMap(data.attackRange, data.attackMinRange, null, data.removeLimitAttRange));
        _ = drawer.meshFilter?.Border;
        drawer.Hide();
    }

    public void Hide()
    {
        followTarget = null;
        drawer?.Hide();
    }

    protected override void LateUpdate()
    {
        if (followTarget != null && drawer != null) drawer.transform.position = followTarget.position;
    }
}
