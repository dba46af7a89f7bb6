using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Work the first clicks of a stage would otherwise do on the frame that answers them: each unit card's name and
/// role set in type, each hero's reach and its border, what each hero can do, and the shade under every figure;
/// the first round's snapshot, whose converter learns the snapshot's shape the first time it writes one; and the
/// code of the zombies' round, compiled without running it. Done once in the stage's first frame, while the black
/// cover is still down.
/// </summary>
public sealed partial class StageController
{
    void PrepareFirstClicks()
    {
        foreach (var unit in AllUnits)
        {
            hud?.PrepareCharacterInfo(unit);
            if (!unit.IsHero() || unit.isDead) continue;
            symbolCtrl?.attackRange?.Prepare(unit);
            _ = new ActionMap(unit);
        }
        foreach (var shadow in host.FindAll<ContactShadow>(includeInactive: true)) shadow.Prepare();
        saveManager?.jsonConvertor?.SerializeObject(CreateStageInfo(), false);
        // Nothing to do once the title has compiled the game's code ahead; a host without that warm-up does it here.
        using (StartTimeline.Time("stage: zombies' code")) Precompile.Types(AICode.Types());
    }
}
