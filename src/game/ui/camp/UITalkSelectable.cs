using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>One topic of the talk chooser: a story about an owned item, or the default topic with an empty id.</summary>
public sealed class UITalkSelectable : Component
{
    public UIButton? button;
    public Action<string>? onClick;
    public string storyId = "";

    public void Set(string id, LocalText text, Action<string> click)
    {
        storyId = id;
        onClick = click;
        button?.SetText(text);
        button?.SetOnClick(_ => onClick?.Invoke(storyId));
    }
}
