/*
 * Decides how a unit looks and which health pips it shows. Looks pass through ShowLook and pips
 * through ShowPips; both store the value first and then pass it to the view if there is one, so
 * the state can be read without a view. ResetVisual and VisualDead build a whole look, while the
 * outline and ready-to-attack methods replace only parts of the current one.
 */
namespace Tarnwick;

public sealed partial class CharacterBase
{
    /// <summary>The steady look last shown, whether or not a view draws it.</summary>
    public CharacterLook look { get; private set; }
    /// <summary>The pips last shown; null while they are hidden.</summary>
    public HpPips? pips { get; private set; }

    /// <summary>
    /// Change the look through here; setting it directly would leave the view behind.
    /// </summary>
    void ShowLook(CharacterLook next)
    {
        look = next;
        view?.ShowLook(next);
    }

    void ShowPips(HpPips? next)
    {
        pips = next;
        if (next is { } p) view?.ShowPips(p);
        else view?.HidePips();
    }

    public void ResetVisual(bool done, bool binding, bool flip, bool dead)
    {
        // A hold outranks the other states: a bound unit that is done keeps the binding pose and
        // outline. Otherwise dead comes before done, and done before normal.
        var next = binding
            ? new CharacterLook(CharacterPose.Binding, done, OutlineKind.Binding, flip)
            : new CharacterLook(dead ? CharacterPose.Dead : done ? CharacterPose.Done : CharacterPose.Normal,
                dead || done, CampOutline(), flip);
        ShowLook(next);
    }

    /// <summary>
    /// Pass true when restoring, which leaves out the death voice. A body that stays on its tile
    /// keeps its shadow; any other also loses its tile sorting and silhouette.
    /// </summary>
    public void VisualDead(bool isReset)
    {
        var keep = IsDeadType(OnDeadType.KeepOnTile);
        ShowLook(new CharacterLook(CharacterPose.Dead, true, CampOutline(), viewFlip, shadow: keep));
        foreach (var icon in AllIcons) view?.SetIcon(icon, false);
        if (!keep)
        {
            ResetViewSortingOrder(null);
            view?.SetSilhouette(false);
        }
        ShowPips(null);
        if (!isReset && RandomClip(data?.voicesOnDie) is { } clip) view?.PlayVoice(clip);
    }

    // Every restore clears the icons of forty units; the list of them is made once.
    static readonly CharacterIcon[] AllIcons = Enum.GetValues<CharacterIcon>();

    OutlineKind CampOutline() => IsItem() ? OutlineKind.None : OutlineKind.Camp;

    /// <summary>
    /// Undoes a selected or interactive outline by working it out afresh from the unit's state;
    /// pose and facing stay.
    /// </summary>
    public void ResumeOutline() =>
        ShowLook(look with { outline = IsItem() ? OutlineKind.None : isBinding ? OutlineKind.Binding : OutlineKind.Camp });

    public void ShowOutlineSelected() => ShowLook(look with { outline = OutlineKind.Selected });
    public void ShowOutlineInteractive() => ShowLook(look with { outline = OutlineKind.Interactive });

    /// <summary>
    /// Relies on bindTarget being set whenever isBinding is true.
    /// </summary>
    public void ResumeHpView(bool forceShow) =>
        SetHpView(hp, isBinding, isBinding ? bindTarget!.data?.attackPower ?? 0 : 0, forceShow && !(data?.neverHurt ?? false));

    /// <summary>A held victim shows what its zombie will take from it; everyone else shows plain health.</summary>
    public void SetHpView(int attHp, bool attIsBinding, int beBindAtt, bool forceShow)
    {
        // A unit that cannot be hurt shows no pips, even when forced.
        if (data?.neverHurt ?? false)
        {
            ShowPips(null);
            return;
        }
        // A held victim with 5 health and a zombie of power 2 gets pips of 5 with 2 marked. The
        // zombie in the same hold takes the plain branch, where beBindAtt is ignored; forceShow
        // counts only there.
        ShowPips(attIsBinding && !IsZombie()
            ? new HpPips(attHp, beBindAtt, PipStyle.Bind, false)
            : new HpPips(attHp, 0, PipStyle.Break, forceShow));
    }

    /// <summary>
    /// A preview only: hp is unchanged, and ResumeHpView brings the real pips back.
    /// </summary>
    public void ShowReadySubtractHp(int subtractHp) => ShowPips(new HpPips(hp, subtractHp, PipStyle.Break, false));

    public void SetReadyAttackAction(CharacterBase? dst)
    {
        // Faces the target by comparing tile positions; without a target, or when either unit has
        // no tile, the present facing stays.
        var flip = dst != null && locationMapTile != null && dst.locationMapTile != null
            ? GetViewFlip(locationMapTile.transform.position.X, dst.locationMapTile.transform.position.X)
            : look.flip;
        ShowLook(look with { pose = CharacterPose.ReadyToAttack, flip = flip });
    }

    public void ResetHardToMoveIcon(bool attIsHardToMove) =>
        view?.SetIcon(CharacterIcon.HardToMove, attIsHardToMove && !IsItem());

    public void OnSelect() => view?.HintBob(IsNpc());
    public void OnCleanSelected() => view?.HintBob(false);

    /// <summary>Facing: flipped when the source lies left of the destination.</summary>
    public static bool GetViewFlip(float srcX, float dstX) => srcX < dstX;

    /// <summary>
    /// Answers null for a missing or empty list, which VisualDead takes as no voice to play.
    /// </summary>
    string? RandomClip(List<string>? clips) =>
        clips is { Count: > 0 } ? clips[host.Chance.Range(0, clips.Count)] : null;
}
