using System.Collections;

namespace Tarnwick.Engine;

/// <summary>
/// The typewriter: reveals a label's text a few characters at a time in game time, so a fast-forwarded story writes
/// faster. A click finishes the line; once it is written, a line that waits for a click goes on with the next.
/// Colour tags are never counted or shown in halves: the label reveals characters of the text they wrap.
/// </summary>
public class Writer : Component
{
    public Label? target;
    public float charactersPerSecond = 40;
    /// <summary>While it answers true, written lines do not wait for a click.</summary>
    public Func<bool>? fastForward;

    protected bool inputFlag;
    protected bool exitFlag;
    bool finishLine;
    Routine? writing;
    Action? done;

    public bool isWriting { get; private set; }
    public bool isWaitingForInput { get; protected set; }

    public event Action? onPause;
    public event Action? onResume;

    /// <summary>For a derived writer's own wait: tells the listeners it pauses, or goes on.</summary>
    protected void RaisePause() => onPause?.Invoke();
    protected void RaiseResume() => onResume?.Invoke();

    /// <summary>Writes a line, after the text already shown when <paramref name="extend"/> is set; a line being
    /// written is dropped without its completion.</summary>
    public void Write(string text, bool extend, bool waitForInput, Action? onComplete)
    {
        Stop();
        if (target == null || !isActiveAndEnabled)
        {
            Log.Warning($"[Writer] {name} cannot write (no label, or switched off); the line goes on at once");
            if (target != null) ShowAll(extend ? target.text + text : text);
            onComplete?.Invoke();
            return;
        }
        done = onComplete;
        exitFlag = false;
        writing = StartRoutine(Writing(target, text, extend, waitForInput));
    }

    /// <summary>A click or key: finishes the line being written, or ends the wait after it.</summary>
    public void Input()
    {
        if (isWriting) finishLine = true;
        else if (isWaitingForInput) inputFlag = true;
    }

    /// <summary>Stops writing and waiting; the line's completion is not called.</summary>
    public void Stop()
    {
        exitFlag = true;
        writing?.Stop();
        writing = null;
        done = null;
        isWriting = isWaitingForInput = false;
        if (target != null) target.maxVisibleCharacters = -1;
    }

    public static int VisibleLength(string text) => TextLayout.ParseRuns(text).Sum(r => r.text.Length);

    IEnumerator Writing(Label label, string text, bool extend, bool waitForInput)
    {
        var full = extend ? label.text + text : text;
        int total = VisibleLength(full);
        float shown = extend ? VisibleLength(label.text) : 0;
        label.text = full;
        isWriting = true;
        finishLine = inputFlag = false;
        while (shown < total && !finishLine && charactersPerSecond > 0)
        {
            label.maxVisibleCharacters = (int)shown;
            yield return null;
            shown += charactersPerSecond * time.deltaTime;
        }
        label.maxVisibleCharacters = -1;
        isWriting = false;
        if (waitForInput) yield return WaitForInput();
        if (exitFlag) yield break;
        var onComplete = done;
        done = null;
        writing = null;
        onComplete?.Invoke();
    }

    void ShowAll(string text)
    {
        target!.text = text;
        target.maxVisibleCharacters = -1;
    }

    protected virtual IEnumerator WaitForInput()
    {
        onPause?.Invoke();
        inputFlag = false;
        isWaitingForInput = true;
        while (!inputFlag && !exitFlag && fastForward?.Invoke() != true) yield return null;
        isWaitingForInput = false;
        inputFlag = false;
        onResume?.Invoke();
    }
}
