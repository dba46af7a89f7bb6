using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Pieces and callbacks on one timeline, built paused beside the rule that changes the state, and played later by
/// the action's visual command. Append places after everything so far, Join beside the last appended piece.
/// </summary>
public sealed class VisualSequence : VisualPiece
{
    sealed class Item(float at, VisualPiece? piece, Action? callback)
    {
        public readonly float at = at;
        public readonly VisualPiece? piece = piece;
        public readonly Action? callback = callback;
        public bool started, completed;
        public float end => at + (piece?.duration ?? 0);
    }

    readonly List<Item> items = [];
    float lastAppendAt, played;
    bool begun;

    public VisualSequence(string label = "") : base(0, label) { }

    public bool isComplete { get; private set; }
    public IEnumerable<VisualPiece> pieces => items.Where(i => i.piece != null).Select(i => i.piece!);

    public VisualSequence Append(VisualPiece piece) => Place(length, piece, null);
    public VisualSequence Join(VisualPiece piece) => Place(lastAppendAt, piece, null);
    public VisualSequence AppendCallback(Action callback) => Place(length, null, callback);

    public VisualSequence AppendInterval(float seconds)
    {
        lastAppendAt = length;
        length += Math.Max(0, seconds);
        return this;
    }

    VisualSequence Place(float at, VisualPiece? piece, Action? callback)
    {
        var item = new Item(at, piece, callback);
        items.Add(item);
        lastAppendAt = at;
        length = Math.Max(length, item.end);
        return this;
    }

    /// <summary>Moves the playhead to <paramref name="time"/>, firing everything due on the way, in timeline order.</summary>
    public void Advance(float time)
    {
        if (isComplete) return;
        played = Math.Max(played, time);
        if (!begun)
        {
            begun = true;
            onStart?.Invoke();
        }
        foreach (var item in items.OrderBy(i => i.at))
        {
            if (item.at > played) break;
            if (!item.started)
            {
                item.started = true;
                item.callback?.Invoke();
                item.piece?.Begin();
                item.piece?.onStart?.Invoke();
            }
            if (item.piece is VisualSequence inner) inner.Advance(played - item.at);
            else if (item.piece is { } p && !item.completed)
                p.Evaluate(p.duration <= 0 ? 1 : Math.Min(1, (played - item.at) / p.duration));
            if (!item.completed && played >= item.end)
            {
                item.completed = true;
                if (item.piece is not VisualSequence) item.piece?.onComplete?.Invoke();
            }
        }
        if (played >= length && items.All(i => i.completed))
        {
            isComplete = true;
            onComplete?.Invoke();
        }
    }

    public override void Evaluate(float progress) => Advance(progress * length);

    /// <summary>Plays everything at once; for skipping ahead and for checks.</summary>
    public void Complete() => Advance(float.MaxValue);

    /// <summary>A routine that plays the sequence in scaled game time and ends when it has.</summary>
    public IEnumerator Play()
    {
        var t = 0f;
        Advance(0);
        while (!isComplete)
        {
            yield return null;
            t += GameHost.Current.Time.deltaTime;
            Advance(t);
        }
    }
}
