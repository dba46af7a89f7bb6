namespace Tarnwick;

public sealed partial class StageController
{
    bool settledForPlay;

    /// <summary>
    /// What the battle keeps to its end (its units' scene objects, animators and pools, what its opening drew and
    /// rendered) is made after the load's last collection and waits in the young generations. Left there, the first
    /// middle-generation collection of the battle moved it on to the old one, some 5 MB in a pause of 10 to 40 ms,
    /// in the middle of a click, an undo or a zombie round. Moved on once here, as control first passes to the
    /// player and before the round's banner, the pause falls where nothing is waiting on an answer.
    /// </summary>
    void SettleBeforeFirstPlay()
    {
        if (settledForPlay) return;
        settledForPlay = true;
        GC.Collect();
    }
}
