namespace Tarnwick.Engine;

/// <summary>A line of dialogue in the say dialog, spoken by a character or by nobody (narration).</summary>
public class Say : Command
{
    public Character? character;
    /// <summary>The speaker's portrait by name; empty takes the speaker's default.</summary>
    public string portrait = "";
    /// <summary>The line as written, shown when no story text replaces it.</summary>
    public string text = "";
    /// <summary>A story-text key to show instead of <see cref="text"/>.</summary>
    public string key = "";
    public bool waitForClick = true;
    public bool fadeWhenDone = true;
    /// <summary>Adds the line to the one already shown instead of replacing it.</summary>
    public bool extendPrevious;
    /// <summary>A sound the dialog plays for the line.</summary>
    public string voice = "";

    SayDialog? speakingIn;

    /// <summary>The line's id in a table of story texts: the story, the line's number and the speaker.</summary>
    public virtual string TextId => $"SAY.{flowchart.localizationId}.{id}.{character?.name ?? ""}";

    /// <summary>The text in the chosen language: a table's text for this line, then for its key, then as written.</summary>
    public string ShownText(IStoryText? source)
    {
        if (source?.Get(TextId) is { } replaced) return replaced;
        if (key.Length > 0) return source?.Get(key) ?? text;
        return text;
    }

    public override void OnEnter()
    {
        var dialog = flowchart.sayDialog ?? flowchart.host.Find<SayDialog>();
        if (dialog == null)
        {
            Log.Warning($"[Flowchart] no say dialog for {TextId}");
            Continue();
            return;
        }
        speakingIn = dialog;
        dialog.Say(MakeLine(dialog), ContinueLater(), this);
    }

    /// <summary>The line as the dialog gets it; a game's line may change how it waits.</summary>
    protected virtual SayLine MakeLine(SayDialog dialog) => new(ShownText(flowchart.storyText), character,
        character?.NameText(flowchart.storyText), character?.Portrait(portrait), waitForClick, fadeWhenDone,
        extendPrevious, voice);

    /// <summary>Moved on from outside (a fast-forward, a stop): the dialog lets go of the line.</summary>
    public override void OnExit() => LetGo();
    public override void OnStopExecuting() => LetGo();

    void LetGo()
    {
        speakingIn?.Release(this);
        speakingIn = null;
    }

    public override string GetSummary() => $"{character?.name ?? "-"}: {text}";
}
