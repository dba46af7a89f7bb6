using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A text drawn beside a unit while a stage is being put together.</summary>
public readonly record struct EditLabel(string text, Vector2 position, Color color);

public sealed partial class AIZombieBehaviour
{
    static readonly Color labelWhite = new(1, 1, 1);

    /// <summary>
    /// What the stage author sees over a zombie: whom it follows ("T:"), whom it hunts ("H:") and its group, coloured
    /// by group. Hidden once the unit has been set up and has died.
    /// </summary>
    public List<EditLabel> GetEditLabels()
    {
        var labels = new List<EditLabel>();
        var unit = GetComponent<CharacterBase>();
        if (unit is { isInit: true, isDead: true }) return labels;
        var at = transform.position;
        if (traceObject?.tile?.charaBase is { } traced) labels.Add(new("T:" + traced.name, at, labelWhite));
        if (huntObject?.tile?.charaBase is { } hunted) labels.Add(new("H:" + hunted.name, at + new Vector2(0, 0.3f), labelWhite));
        if (groupKey != "") labels.Add(new(groupKey, at + new Vector2(-0.4f, 0.5f), GroupColor(groupKey)));
        return labels;
    }

    static Color GroupColor(string key) => key switch
    {
        "G1" => new Color(1, 1, 0),
        "G2" => new Color(1, 0.5f, 0),
        _ => new Color(1, 0, 0),
    };
}
