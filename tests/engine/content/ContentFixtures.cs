/*
 * Gives the content binder tests a small model to fill: a Stage holding units, conditions, events
 * and plain values. Between them the fields cover enums, flags, vectors, lists, arrays,
 * dictionaries, nullable values, interfaces and references to named units. Board also takes part
 * in checking, through CheckContent.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Content;

public enum Camp { Camp_Hero, Camp_Enemy, Camp_Npc }

/// <summary>
/// The values are separate bits, so several can be combined in one field.
/// </summary>
[Flags]
public enum Reach { None = 0, MoveRange = 1, Movable = 2, AttackRange = 4 }

public interface IExecuter { }
public interface ICondition { }

public sealed class Unit
{
    public int key;
    public string name = "";
    public string @is = "";
    public Camp camp;
    public Vector2 at;
    public List<Component> with = [];
}

public sealed class Follow : Component
{
    public Unit? target;
}

public sealed class RoundTrigger : Component
{
    public int executeRound;
    public List<IExecuter> executers = [];
}

public sealed class Switcher : IExecuter
{
    public Unit[] destinations = [];
}

public sealed class KillCamp : ICondition
{
    public Camp targetCampTag;
    public Reach reach;
}

public sealed class Portrait
{
    public string file = "";
}

/// <summary>A map checks its own rows once it is read.</summary>
public sealed class Board : IContentChecked
{
    public string map = "";

    public void CheckContent(ContentReport report)
    {
        // Trailing line breaks are removed first, or a block text ending in one would add an empty
        // last row. "ab\nabc" has rows of 2 and 3 and is reported; an empty map is a single empty
        // row and passes.
        var rows = map.TrimEnd('\n').Split('\n');
        if (rows.Any(r => r.Length != rows[0].Length)) report.Error("every row of the map must be as wide as the first");
    }
}

public sealed class Stage
{
    public string scenery = "";
    public Board board = new();
    public List<Unit> units = [];
    public ICondition? victory;
    public List<Component> events = [];
    public Dictionary<string, int> food = [];
    public Color tint = Color.White;
    public float? fog;
    public Portrait? portrait;
}
