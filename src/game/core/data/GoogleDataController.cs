using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Holds every designer table for the whole run and reads them from the data folder.</summary>
public sealed class GoogleDataController : Component
{
    public const string StringsFile = "text/strings.csv";
    public const string StagesFile = "tables/stages.csv";
    public const string CollectionsFile = "tables/collections.csv";
    public const string NewCharactersFile = "tables/newchars.csv";
    public const string CreditsFile = "tables/credits.csv";
    public const string StoriesFile = "tables/stories.csv";

    // Per thread, like the engine's current host, so tests running side by side keep their own tables.
    [ThreadStatic] static GoogleDataController? current;

    public static GoogleDataController? instance => current;

    public StringDatabase stringDatabase = new();
    public UINewCharacterDatabase uiNewCharDB = new();
    public CollectionDatabase collectionDB = new();
    public StageSettingDatabase stageSettingDB = new();
    public StoryDatabase storyDB = new();
    public CreditDatabase creditDB = new();

    public void Init() => current = this;

    /// <summary>Reads every table; false when any file is missing or has a fault, each logged. Tables that read well are kept.</summary>
    public bool LoadTables(IDataFolder data) => Use(GameTables.Read(data));

    /// <summary>Holds tables read beforehand; false when any of them had a fault.</summary>
    public bool Use(GameTables tables)
    {
        (stringDatabase, stageSettingDB, collectionDB) = (tables.strings, tables.stages, tables.collections);
        (uiNewCharDB, creditDB, storyDB) = (tables.newCharacters, tables.credits, tables.stories);
        return tables.ok;
    }

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }
}
