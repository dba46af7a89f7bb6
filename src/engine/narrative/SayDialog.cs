namespace Tarnwick.Engine;

/// <summary>
/// The box lines appear in. It holds no look of its own: the game builds the widgets and hands them over, and may
/// derive its own box to change how a speaker or a portrait is shown.
/// </summary>
public class SayDialog : Component
{
    public Label? storyLabel;
    public Label? nameLabel;
    public Image? portraitImage;
    public Writer? writer;
    /// <summary>Fades the box; without one the box is always shown.</summary>
    public CanvasGroup? group;
    /// <summary>The area a click on finishes the line or goes on.</summary>
    public Button? nextButton
    {
        get => next;
        set
        {
            if (next != null) next.onClick -= Next;
            next = value;
            if (next != null) next.onClick += Next;
        }
    }

    Button? next;
    public float fadeSeconds = 0.25f;

    object? owner;
    Action? lineDone;
    Routine? fading;

    public SayLine? currentLine { get; private set; }
    /// <summary>A line is being written or waits for its click.</summary>
    public bool isSpeaking => lineDone != null;

    /// <summary>Shows a line and calls <paramref name="onComplete"/> when it has been read. A line still showing is
    /// cut short, and its own completion called, so that whoever waited on it goes on.</summary>
    public virtual void Say(SayLine line, Action? onComplete, object? by = null)
    {
        var interrupted = lineDone;
        lineDone = onComplete ?? (() => { });
        owner = by;
        currentLine = line;
        // Called a frame later: two blocks that talk over each other then take turns instead of recursing.
        if (interrupted != null)
        {
            if (isActiveAndEnabled) Invoke(interrupted, 0);
            else interrupted();
        }
        Show();
        writer ??= GetComponent<Writer>();
        SetCharacter(line.character, line.speakerName);
        SetCharacterImage(line.portrait);
        if (line.voice.Length > 0) PlayVoice(line.voice);
        if (writer == null)
        {
            if (storyLabel != null) storyLabel.text = line.extendPrevious ? storyLabel.text + line.text : line.text;
            Log.Warning($"[SayDialog] {name} has no writer; the line goes on at once");
            LineRead();
            return;
        }
        writer.target ??= storyLabel;
        writer.Write(line.text, line.extendPrevious, line.waitForClick, LineRead);
    }

    public void Next() => (writer ??= GetComponent<Writer>())?.Input();

    /// <summary>The line's command has moved on without it: stop writing and waiting for it.</summary>
    public void Release(object by)
    {
        if (owner != by || lineDone == null) return;
        lineDone = null;
        owner = null;
        writer?.Stop();
        if (currentLine?.fadeWhenDone == true) FadeOut();
    }

    public void Show()
    {
        fading?.Stop();
        if (group == null) return;
        group.alpha = 1;
        group.blocksRaycasts = true;
    }

    public void FadeOut()
    {
        if (group == null || !isActiveAndEnabled) return;
        fading?.Stop();
        group.blocksRaycasts = false;
        fading = StartRoutine(Fading(group));
    }

    System.Collections.IEnumerator Fading(CanvasGroup g)
    {
        float from = g.alpha, t = 0;
        while (t < fadeSeconds)
        {
            yield return null;
            t += time.unscaledDeltaTime;
            g.alpha = from * (1 - Math.Clamp(t / fadeSeconds, 0, 1));
        }
        g.alpha = 0;
    }

    void LineRead()
    {
        var done = lineDone;
        lineDone = null;
        owner = null;
        if (currentLine?.fadeWhenDone == true) FadeOut();
        done?.Invoke();
    }

    protected virtual void SetCharacter(Character? character, string? speakerName)
    {
        if (nameLabel == null) return;
        nameLabel.text = speakerName ?? "";
        if (character != null) nameLabel.color = character.color;
    }

    protected virtual void SetCharacterImage(Sprite? portrait)
    {
        if (portraitImage == null) return;
        portraitImage.sprite = portrait;
        portraitImage.enabled = portrait != null;
    }

    /// <summary>A line's sound by name; the game's box plays it from its own sound table.</summary>
    protected virtual void PlayVoice(string voice) { }
}
