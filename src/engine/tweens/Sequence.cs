/*
 * Plays many tweens and callbacks as one tween. Tweens pass through Adopt, which takes them out of
 * the host's own ticking, and Add keeps tweens and callbacks sorted by start time while stretching
 * duration to cover them. During playback the base class calls Render, which eases the loop time
 * into a playhead position and lets RenderForward or RenderBackward seek the nested tweens. Tweens
 * and callbacks have to be added before the sequence starts; afterwards adding one throws.
 */
namespace Tarnwick.Engine;

/// <summary>
/// Tweens, pauses and callbacks on one timeline. Each tween in it starts, and reads its start value, when the
/// playhead reaches it, so a chain of moves continues from wherever the previous one left off. A sequence's ease
/// paces its whole timeline; loops and kills apply to everything in it.
/// </summary>
public sealed class Sequence : Tween
{
    sealed class Item(float at, Tween? tween, Action? callback)
    {
        /// <summary>
        /// Includes the tween's own delay, because SeekNested takes no account of it.
        /// </summary>
        public readonly float at = at;
        public readonly Tween? tween = tween;
        public readonly Action? callback = callback;
        /// <summary>
        /// Set once the playhead has passed the callback and cleared when it moves back before it.
        /// </summary>
        public bool fired;
        public float End => at + (tween?.Duration() ?? 0);
    }

    readonly List<Item> items = [];
    float lastAppendAt, playhead;

    public Sequence() : base(0, Ease.Linear) { }

    public Sequence Append(Tween tween) => Place(duration, tween);
    public Sequence Join(Tween tween) => Place(lastAppendAt, tween);
    public Sequence Insert(float at, Tween tween) => Place(at, tween);

    public Sequence Prepend(Tween tween)
    {
        // Adopt has to come first: it cuts endless loops to one, so the span below is finite.
        Adopt(tween);
        float span = tween.delay + tween.Duration();
        PrependInterval(span);
        return Add(new Item(tween.delay, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        // Taken before duration grows, so a Join after a pause starts with the pause: at duration
        // 2, a 1 second interval leaves lastAppendAt at 2 and duration at 3.
        lastAppendAt = duration;
        duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        seconds = Math.Max(0, seconds);
        var shifted = items.Select(i => new Item(i.at + seconds, i.tween, i.callback)).ToList();
        items.Clear();
        items.AddRange(shifted);
        duration += seconds;
        lastAppendAt += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        if (HasStarted) throw new InvalidOperationException("A sequence cannot change once it has started");
        lastAppendAt = Math.Max(0, at);
        return Add(new Item(lastAppendAt, null, callback));
    }

    Sequence Place(float at, Tween tween)
    {
        Adopt(tween);
        lastAppendAt = Math.Max(0, at);
        return Add(new Item(lastAppendAt + tween.delay, tween, null));
    }

    void Adopt(Tween tween)
    {
        if (HasStarted) throw new InvalidOperationException("A sequence cannot change once it has started");
        if (tween.parent != null || tween.HasStarted || !tween.IsActive)
            throw new InvalidOperationException($"{tween} has already started or belongs to another sequence");
        if (tween == this) throw new InvalidOperationException("A sequence cannot hold itself");
        if (tween.loops < 0)
        {
            Log.Warning($"{tween} loops forever inside a sequence; it plays once");
            tween.loops = 1;
        }
        // With a parent set, Tweens.Tick no longer advances this tween and drops it from the
        // running list.
        tween.parent = this;
    }

    Sequence Add(Item item)
    {
        // Only later items are stepped over, so items with equal times stay in the order they were
        // added.
        int index = items.Count;
        while (index > 0 && items[index - 1].at > item.at) index--;
        items.Insert(index, item);
        duration = Math.Max(duration, item.End);
        return this;
    }

    protected override void Begin() => playhead = 0;

    protected override void Render(float loopTime, bool withCallbacks)
    {
        float t = duration <= 0 ? 0 : Eased(loopTime / duration) * duration;
        if (t >= playhead) RenderForward(t, withCallbacks);
        else RenderBackward(t);
        playhead = t;
    }

    void RenderForward(float t, bool withCallbacks)
    {
        foreach (var item in items.ToArray())
        {
            if (!IsActive) return;
            if (item.at > t + 1e-5f) break;
            if (item.callback != null)
            {
                if (item.fired) continue;
                // Marked even when callbacks are silenced, so a callback skipped by a silent seek
                // does not run on a later forward one.
                item.fired = true;
                if (withCallbacks) Guard(item.callback);
            }
            else if (item.tween is { IsComplete: false, IsKilled: false } tween) tween.SeekNested(t - item.at, withCallbacks);
        }
    }

    void RenderBackward(float t)
    {
        // Goes from last to first so that, where several tweens move one value, the earliest
        // writes last and its start value stands. Tweens that have not started are left out, as
        // seeking them would read their start values.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.callback != null) { if (t < item.at) item.fired = false; }
            else if (item.tween is { HasStarted: true } tween) tween.SeekNested(t - item.at, false);
        }
    }

    void Guard(Action callback)
    {
        try { callback(); }
        catch (Exception e) { Log.Exception(e, "Sequence callback"); }
    }

    /// <summary>
    /// One dead target ends the whole sequence at its next tick, including nested tweens whose
    /// targets still live.
    /// </summary>
    internal override bool HasDeadTarget() =>
        base.HasDeadTarget() || items.Any(i => i.tween != null && i.tween.HasDeadTarget());

    /// <summary>
    /// Nested tweens stop where they are, and their kill callbacks run before the sequence's own.
    /// </summary>
    protected override void OnKilled()
    {
        foreach (var item in items) item.tween?.MarkKilled();
    }
}
