namespace Tarnwick.Tools.Autoplay;

/// <summary>How the automated player fights.</summary>
public enum PlayStyle
{
    /// <summary>Reads the warning lines one zombie round ahead, frees the held, takes cans, undoes a round that cost a life
    /// or, past the undos it will pay for, starts the stage again.</summary>
    Careful,
    /// <summary>Walks at the nearest zombie or the goal and strikes whatever is in reach; never undoes.</summary>
    Careless,
}

/// <summary>One stage as the automated player left it: the last try's rounds, what the heroes lost over all tries,
/// and the food and hunger the next camp night ended with.</summary>
public sealed class StageResult(string stage)
{
    public readonly string stage = stage;
    public bool won;
    public int tries, rounds, damage, deaths, undos, resets;
    /// <summary>Cans in hand once the stage and its rewards are done.</summary>
    public int foodAfter = -1;
    /// <summary>Heroes still hungry once the next camp's meal is shared out; -1 when no camp followed.</summary>
    public int hungryAfter = -1;
}
