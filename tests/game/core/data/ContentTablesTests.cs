/*
 * Loads the shipped tables from the source tree and checks them against each other and against the
 * constants and enums in code. Each test calls LoadAll for a fresh set of tables, and only the
 * first looks at the faults it collects. The string table is matched with the key constants read
 * by reflection, and keys named by other tables are then looked up in it.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Core.Data;

/// <summary>The shipped tables read without a fault and agree with each other and with the code's fixed names.</summary>
public class ContentTablesTests
{
    /// <summary>
    /// The log is captured while the tables load, so warnings count as faults too. A false result
    /// adds an entry of its own, so a failed load shows even if nothing was logged.
    /// </summary>
    static GoogleDataController LoadAll(out List<string> faults)
    {
        var host = TestPlatform.NewHost(out _);
        using var log = new LogCapture();
        var tables = new SceneObject("Tables").AddComponent<GoogleDataController>();
        var ok = tables.LoadTables(new ContentFolder());
        faults = log.At(LogLevel.Error).Concat(log.At(LogLevel.Warning)).ToList();
        if (!ok) faults.Add("LoadTables reported a fault");
        // Nothing else here refers to the host after it is made, so this keeps it from being
        // collected before the load is over.
        GC.KeepAlive(host);
        return tables;
    }

    static readonly string[] Keys = typeof(LocalizationKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (string)f.GetRawConstantValue()!).ToArray();

    [Fact]
    public void Every_table_loads_without_a_fault()
    {
        LoadAll(out var faults);
        Assert.Empty(faults);
    }

    [Fact]
    public void The_string_table_is_the_key_list_in_order_each_with_english()
    {
        var strings = LoadAll(out _).stringDatabase.datas ?? [];
        Assert.Equal(311, Keys.Length);
        Assert.Equal(Keys, strings.Select(s => s.localKey));
        // Each constant must hold its own name, so a value that differs from its field name fails
        // here.
        foreach (var field in typeof(LocalizationKeys).GetFields()) Assert.Equal(field.Name, field.GetRawConstantValue());
        var unwritten = strings.Where(s => s.en.Length == 0).Select(s => s.localKey).ToList();
        Assert.Empty(unwritten);
    }

    [Fact]
    public void Only_the_texts_that_get_a_slot_number_carry_a_placeholder()
    {
        string[] numbered =
        [
            LocalizationKeys.UI_Noti_ConfirmSaveGame, LocalizationKeys.UI_Noti_ConfirmDeleteGame,
            LocalizationKeys.UI_Noti_ConfirmLoadGame, LocalizationKeys.UI_Noti_ConfirmLoadGameNormal,
            LocalizationKeys.UI_SaveGame_File,
        ];
        foreach (var row in LoadAll(out _).stringDatabase.datas ?? [])
        {
            // A {0} and exactly two braces mean one placeholder: "Slot {0}" passes, while "Slot
            // {0} {1}" has four braces and fails.
            var braces = Regex.Matches(row.en, "[{}]").Select(m => m.Value);
            Assert.True(numbered.Contains(row.localKey) ? row.en.Contains("{0}") && braces.Count() == 2 : !braces.Any(), row.localKey);
        }
    }

    [Fact]
    public void Every_key_a_table_names_is_in_the_string_table()
    {
        var tables = LoadAll(out _);
        var named = (tables.stageSettingDB.datas ?? []).SelectMany(s => new[] { s.titleLocalKey, s.descLocalKey })
            .Concat((tables.collectionDB.datas ?? []).SelectMany(c => new[] { c.titleLocalKey, c.descLocalKey }))
            .Concat((tables.uiNewCharDB.datas ?? []).Select(n => n.localKey));
        var missing = named.Where(k => tables.stringDatabase.GetLocalicationString(k, ConstValue.LANGUAGE_EN) == null).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_collectable_has_a_card_and_every_hero_and_zombie_kind_an_introduction()
    {
        var tables = LoadAll(out _);
        // Both sides are sorted and compared whole, so a type without a card and a type with two
        // cards both fail.
        Assert.Equal(Enum.GetValues<CollectionType>().Order(), (tables.collectionDB.datas ?? []).Select(c => c.collectionType).Order());
        foreach (var hero in Enum.GetNames<CharacterDataKey>()) Assert.True(tables.uiNewCharDB.HasData(hero), hero);
        var zombieKeys = Keys.Where(k => k.StartsWith("LK_CharData_Zombie", StringComparison.Ordinal));
        // Dropping the prefix turns a text key into a record id: LK_CharData_ZombieBig is looked
        // up as CharData_ZombieBig.
        foreach (var zombie in zombieKeys) Assert.True(tables.uiNewCharDB.HasData(zombie["LK_".Length..]), zombie);
        Assert.NotEmpty(tables.creditDB.GetDatas());
    }
}
