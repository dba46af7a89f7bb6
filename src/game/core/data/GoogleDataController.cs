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
    public bool LoadTables(IDataFolder data)
    {
        var ok = stringDatabase.LoadCsv(data.ReadText(StringsFile), StringsFile);
        ok &= stageSettingDB.LoadCsv(data.ReadText(StagesFile), StagesFile);
        ok &= collectionDB.LoadCsv(data.ReadText(CollectionsFile), CollectionsFile);
        ok &= uiNewCharDB.LoadCsv(data.ReadText(NewCharactersFile), NewCharactersFile);
        ok &= creditDB.LoadCsv(data.ReadText(CreditsFile), CreditsFile);
        ok &= storyDB.LoadCsv(data.ReadText(StoriesFile), StoriesFile);
        return ok;
    }

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }
}
