/*
 * Checks the character records from the YAML text to the lookups made on them.
 * CharacterDataFile.Bind turns text into records and a list of errors, and CharacterDataController
 * then finds records by key or name. The game's own file is used for the clean case and the
 * lookups, while short made-up texts show the errors, so renaming a hero in the game file breaks
 * tests here.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Battle.Characters;

public class CharacterDataTests
{
    static CharacterDataController Records()
    {
        TestPlatform.NewHost(out _);
        var ctrl = new SceneObject("records").AddComponent<CharacterDataController>();
        ctrl.datas = CharacterDataFile.Bind(File.ReadAllText(Board.ContentPath(CharacterDataFile.Path))).Require().records;
        return ctrl;
    }

    [Fact]
    public void The_game_file_binds_clean_with_every_hero()
    {
        var result = CharacterDataFile.Bind(File.ReadAllText(Board.ContentPath(CharacterDataFile.Path)));
        Assert.Empty(result.Errors);
        var file = result.Value!;
        // Each CharacterDataKey must have a record of exactly its name, so a new key needs a
        // record in the file as well.
        Assert.All(Enum.GetValues<CharacterDataKey>(), k => Assert.Contains(file.records, r => r.name == k.ToString()));
        var doc = file.records.Single(r => r.name == "CharData_HeroDoc");
        Assert.Equal((AttackType.Gun, 3, true, 3, SupportType.Push), (doc.attackType, doc.attackRange, doc.removeLimitAttRange, doc.noiseRange, doc.supportType));
        Assert.Equal([CharacterFlagType.ThroughEnemy], file.records.Single(r => r.name == "CharData_HeroJill").flags);
    }

    [Theory]
    [InlineData("records:\n  - { name: A, hpMax: 0 }\n  - { name: A }\n", "A has no health")]
    [InlineData("records:\n  - { name: A }\n  - { name: A }\n", "A is named twice")]
    [InlineData("records:\n  - { name: A, flavour: 3 }\n", "flavour")]
    [InlineData("records:\n  - { name: A }\n", "CharData_HeroMaxson has no record")]
    public void A_faulty_file_says_what_is_wrong(string yaml, string fault)
    {
        var result = CharacterDataFile.Bind(yaml, "characters.yaml");
        // Only one error has to match, because these short texts also lack the heroes and can be
        // reported for more than the fault being tested. The last case has a sound record and
        // fails for a missing hero alone.
        Assert.Contains(result.Errors, e => e.ToString().Contains(fault));
    }

    [Fact]
    public void Heroes_are_found_by_key_or_by_name_and_nothing_else_by_name()
    {
        var records = Records();
        Assert.Equal("CharData_HeroDog", records.GetData("CharData_HeroDog")!.name);
        Assert.True(records.GetData("CharData_HeroDog")!.IsDog());
        Assert.Same(records.GetData(CharacterDataKey.CharData_HeroLeo), records.GetData("CharData_HeroLeo"));
        Assert.Null(records.GetData("CharData_ZombieBig"));
        // Enum parsing in .NET accepts digits as a value, so a lookup that relied on it alone
        // could take "3" for a hero.
        Assert.Null(records.GetData("3"));
        Assert.NotNull(records.FindByName("CharData_ZombieBig"));
        Assert.True(records.GetData("CharData_HeroPhoebe")!.TryGetCharacterDataKey(out var key));
        Assert.Equal(CharacterDataKey.CharData_HeroPhoebe, key);
        // A zombie has a record but no key, so FindByName finds it while GetData and
        // TryGetCharacterDataKey do not.
        Assert.False(records.FindByName("CharData_ZombieBig")!.TryGetCharacterDataKey(out _));
    }

    /// <summary>
    /// What comes after CharData_Hero is kept whole, so OldMan stays one word with both capitals.
    /// </summary>
    [Theory]
    [InlineData(CharacterDataKey.CharData_HeroOldMan, "OldMan")]
    [InlineData(CharacterDataKey.CharData_HeroDoc, "Doc")]
    public void A_hero_is_called_by_the_end_of_its_key(CharacterDataKey key, string name) =>
        Assert.Equal(name, CharacterDataController.GetCharacterNameForm(key));
}
