/*
 * Binds the authored YAML character records, from text or from the data folder, and reports each
 * fault found in their names, health and ranges as an error.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The character records as authored, one file for the whole game.</summary>
public sealed class CharacterDataFile : IContentChecked
{
    public const string Path = "characters/characters.yaml";

    public List<CharacterData> records = [];

    public static ContentResult<CharacterDataFile> Bind(string yaml, string file = Path) =>
        new ContentBinder().Bind<CharacterDataFile>(yaml, file);

    public static ContentResult<CharacterDataFile> Load(IDataFolder folder) =>
        new ContentBinder().BindFile<CharacterDataFile>(folder, Path);

    public void CheckContent(ContentReport report)
    {
        foreach (var fault in Faults()) report.Error(fault);
    }

    IEnumerable<string> Faults()
    {
        var seen = new HashSet<string>();
        foreach (var r in records)
        {
            // A blank name never enters seen, so two nameless records give two "no name" faults,
            // not a duplicate.
            if (r.name == "") yield return "a record has no name";
            else if (!seen.Add(r.name)) yield return $"{r.name} is named twice";
            // The range check after this spares items and units that cannot move; a mobile unit
            // with least range 1 and range 1 is reported.
            if (r.hpMax < 1) yield return $"{r.name} has no health";
            if (r.attackMinRange >= r.attackRange && r.movablePoint > 0 && r.tag != SRTags.Camp_Item)
                yield return $"{r.name} can attack nothing: its least range is not below its range";
        }
        // Runs after the loop, since seen must already hold the name of each record.
        foreach (var key in Enum.GetValues<CharacterDataKey>())
            if (!seen.Contains(key.ToString())) yield return $"{key} has no record";
    }
}
