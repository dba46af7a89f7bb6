namespace Tarnwick.Engine;

/// <summary>
/// A story as written in a content file: its speakers, variables and blocks of tagged commands. Whatever a story
/// editor would refuse is checked on loading and reported at the command that is wrong.
/// </summary>
public sealed class StoryFile : IContentChecked
{
    /// <summary>The story's part of its lines' text ids.</summary>
    public string id = "";
    public List<Character> characters = [];
    /// <summary>Variables and their starting values.</summary>
    public Dictionary<string, string> variables = [];
    public Dictionary<string, List<Command>> blocks = [];

    public void CheckContent(ContentReport report)
    {
        if (id.Length == 0) report.Error("a story needs an id, which its lines' text ids are made from");
        var lineIds = new Dictionary<int, string>();
        int nextFree = blocks.Values.SelectMany(b => b).OfType<Say>().Select(s => s.id).DefaultIfEmpty(0).Max() + 1;
        foreach (var (name, commands) in blocks)
        {
            StoryFlowCheck.Check(name, commands, this, report);
            foreach (var say in commands.OfType<Say>())
            {
                if (say.id <= 0) report.ErrorAt(say, $"a line needs an id that stays with it, such as id: {nextFree++}");
                else if (!lineIds.TryAdd(say.id, name)) report.ErrorAt(say, $"the line id {say.id} is used twice (also in block {lineIds[say.id]})");
            }
        }
    }

    internal bool Declares(string variable) => variables.ContainsKey(variable);
}
