/*
 * Checks the JSON form of the saved records in both directions. Written text is compared
 * literally, so a renamed or moved field fails a test. Reading must take a record written by hand,
 * answer null for text it can't read, and keep defaults where a member is null. The constructor
 * makes a bare host before each test.
 */
using Tarnwick;
using Tarnwick.Engine;
using Tarnwick.Tests.Engine.Core;

namespace Tarnwick.Tests.Game.Core.Save;

public class RecordJsonTests
{
    public RecordJsonTests() => BareHost.Create();

    [Fact]
    public void Records_are_written_compact_in_field_order_with_derived_values_last()
    {
        var json = RecordJson.Write(new IAPInfo { coinCount = 7 });
        // Only coinCount was set, so the counts of 1 are defaults. The last two members are not
        // stored values but follow from those counts.
        Assert.Equal("""{"freeUndoLastRoundCnt":1,"freeUndoThisRoundCnt":1,"coinCount":7,"hasFreeUndoLastRound":true,"hasFreeUndoThisRound":true}""", json);

        var option = RecordJson.Write(new OptionInfo { resolution = new Resolution(1280, 720) });
        // Only the start and the end of this record are compared, which leaves the members between
        // them free to change.
        Assert.StartsWith("""{"isFirstPlay":true,"isCompleteGame":false,"language":"EN","isSpeedAITimeScale":false,"bgmValue":-5,"sfxValue":0,"playingTimeCache":0,""", option);
        // Trim takes off the literal's two leading blanks, so the match begins at the resolution,
        // which is written with x and y alone.
        Assert.Contains("""  "resolution":{"x":1280,"y":720},"lastSaveIndex":0,"isRatedUs":false}""".Trim(), option);
    }

    [Fact]
    public void A_player_record_written_by_hand_loads()
    {
        // The text has isSad for Maxson but not for Doc, so the reader must accept a hero without
        // it. Heroes and collections are keyed by enum name, while stageType is a number.
        const string text = """
        {"currentStageName":"Stage_SaveDoc","lastCompleteStage":"Stage_Tutorial","isNewPlayer":false,"isANewDay":true,
         "survivalDay":2,"stageProgression":1,"saveDateFileTime":134000000000000000,"completeGameCnt":0,"playingTime":321,
         "isEasyMode":true,"explorers":["CharData_HeroMaxson","CharData_HeroDoc"],
         "characters":{"CharData_HeroMaxson":{"isDie":false,"hp":3,"isHungry":false,"stress":1,"isHopeless":false,"isSad":true},
                       "CharData_HeroDoc":{"isDie":false,"hp":-1,"isHungry":true,"stress":0,"isHopeless":false}},
         "stageInfos":{"Stage_Camp":{"isNew":false,"stageType":2,"isNoUnderAttacked":false},"Stage_SaveDoc":{"isNew":true,"stageType":0,"isNoUnderAttacked":false}},
         "characterDictionary":["CharData_ZombieGereral"],"ownCollections":{"Coin":5,"Can":2,"Msg00":1},
         "campStoryInfos":{"CharData_HeroDoc":{"queueStorys":{"Doc_01":true,"Doc_02":false},"itemStorys":{},"deadStorys":{}}}}
        """;
        var p = RecordJson.Read<PlayerInfo>(text)!;
        Assert.Equal("Stage_SaveDoc", p.currentStageName);
        Assert.Equal(134000000000000000, p.saveDateFileTime);
        Assert.True(p.GetCharacterInfo(CharacterDataKey.CharData_HeroMaxson)!.isSad);
        // The camp has stageType 2 in the text, and that counts as complete.
        Assert.True(p.IsCompleteStage("Stage_Camp"));
        Assert.Equal(2, p.GetFoodCount());
        // Doc_01 is stored as true and Doc_02 as false, and the one still false is the answer.
        Assert.Equal("Doc_02", p.campStoryInfos["CharData_HeroDoc"].GetNewOrLastStageStoryId());
        // Blanks and line ends can be stripped everywhere because no value contains one. isSad is
        // taken out on both sides, since the text has it for one hero while the written record may
        // have it for both.
        Assert.Equal(text.Replace("\n", "").Replace(" ", "").Replace(",\"isSad\":true", ""),
            RecordJson.Write(p).Replace(",\"isSad\":true", "").Replace(",\"isSad\":false", ""));
    }

    [Fact]
    public void Stored_check_points_join_the_four_that_are_always_there()
    {
        var c = RecordJson.Read<CheckPointInfo>("""{"checkPoints":["TUTE_UNDO"]}""")!;
        Assert.True(c.HasCheckPoint(GameCheckPoint.TUTE_UNDO));
        Assert.True(c.HasCheckPoint(GameCheckPoint.TUTE_MAP));
        // The stored TUTE_UNDO and the four defaults make five, so reading adds to the defaults
        // and does not replace them.
        Assert.Equal(5, c.checkPoints.Count);
    }

    /// <summary>
    /// Each case must end in null and not in an exception. One member of the wrong type is enough
    /// to lose the whole record.
    /// </summary>
    [Theory]
    [InlineData("""{"freeUndoLastRoundCnt":1,"coinCount":""")] // cut short
    [InlineData("coins: 5")]                                        // not JSON
    [InlineData("null")]
    [InlineData("[1,2]")]                                           // wrong shape
    [InlineData("""{"coinCount":"many"}""")]                        // wrong member shape
    [InlineData("")]
    public void Unreadable_text_gives_no_record(string text) => Assert.Null(RecordJson.Read<IAPInfo>(text));

    [Fact]
    public void A_null_member_keeps_its_default()
    {
        // The null members don't spoil the record: bgmValue, which stands between them, is still
        // applied.
        var o = RecordJson.Read<OptionInfo>("""{"language":null,"bgmValue":-20,"resolution":null}""")!;
        Assert.Equal("EN", o.language);
        Assert.Equal(-20, o.bgmValue);
        // A null list reads as an empty one, and a hero whose value is null is dropped, so the
        // dictionary holds no null entry.
        var p = RecordJson.Read<PlayerInfo>("""{"explorers":null,"characters":{"CharData_HeroDoc":null}}""")!;
        Assert.Empty(p.explorers);
        Assert.Empty(p.characters);
    }
}
