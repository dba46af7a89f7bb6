using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Every designer table, read from the data folder in one go, for <see cref="GoogleDataController"/> to hold.</summary>
/// <param name="ok">False when any file was missing or had a fault, each logged; the tables that read well are whole.</param>
public sealed record GameTables(StringDatabase strings, StageSettingDatabase stages, CollectionDatabase collections,
    UINewCharacterDatabase newCharacters, CreditDatabase credits, StoryDatabase stories, bool ok)
{
    public static GameTables Read(IDataFolder data)
    {
        var (strings, stages, collections) = (new StringDatabase(), new StageSettingDatabase(), new CollectionDatabase());
        var (newCharacters, credits, stories) = (new UINewCharacterDatabase(), new CreditDatabase(), new StoryDatabase());
        var ok = strings.LoadCsv(data.ReadText(GoogleDataController.StringsFile), GoogleDataController.StringsFile);
        ok &= stages.LoadCsv(data.ReadText(GoogleDataController.StagesFile), GoogleDataController.StagesFile);
        ok &= collections.LoadCsv(data.ReadText(GoogleDataController.CollectionsFile), GoogleDataController.CollectionsFile);
        ok &= newCharacters.LoadCsv(data.ReadText(GoogleDataController.NewCharactersFile), GoogleDataController.NewCharactersFile);
        ok &= credits.LoadCsv(data.ReadText(GoogleDataController.CreditsFile), GoogleDataController.CreditsFile);
        ok &= stories.LoadCsv(data.ReadText(GoogleDataController.StoriesFile), GoogleDataController.StoriesFile);
        return new GameTables(strings, stages, collections, newCharacters, credits, stories, ok);
    }
}
