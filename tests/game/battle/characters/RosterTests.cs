/*
 * Checks how the roster turns scene objects into units in play and readies them for the next
 * round. Slots are scene objects under roster.transform with a camp tag and a characterKey; they
 * must exist before LoadOriginCharacterBases runs, which fills them from the player's explorers
 * and the records. A slot that cannot be filled keeps isInit false, and bad data is reported in
 * board.errors instead of being thrown.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Characters;

public class RosterTests
{
    /// <summary>Hero slots 0 to 4 on the bottom row of an empty board.</summary>
    static (Board board, List<CharacterBase> slots) WithSlots(PlayerInfo player)
    {
        var board = new Board(". . . . .");
        var slots = new List<CharacterBase>();
        for (var key = 0; key < 5; key++)
        {
            // The parent lets the roster find the slot, the tag picks its camp, and the position
            // half a unit in puts it at the centre of tile (key, 0).
            var o = new SceneObject($"Hero_{key}", board.roster.transform) { tag = SRTags.Camp_Hero };
            o.transform.position = new(key + 0.5f, 0.5f);
            var slot = o.AddComponent<CharacterBase>();
            slot.characterKey = key;
            slots.Add(slot);
        }
        board.roster.Init(board, board.dataCtrl).LoadOriginCharacterBases(player);
        return (board, slots);
    }

    [Fact]
    public void Hero_slots_take_the_explorers_in_order_and_the_rest_stay_out()
    {
        var player = new PlayerInfo();
        foreach (var key in new[] { CharacterDataKey.CharData_HeroBob, CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroJill })
        {
            player.AddCharacter(key);
            player.AddExplorers(key);
        }
        // Saved health has to be set before the slots are loaded, as it is read then. Bob keeps
        // his 2, Doc's 9 is cut to the 3 of his record, and Jill, left alone, comes in with 2.
        player.GetCharacterInfo(CharacterDataKey.CharData_HeroBob)!.hp = 2;
        player.GetCharacterInfo(CharacterDataKey.CharData_HeroDoc)!.hp = 9;
        var (board, slots) = WithSlots(player);
        Assert.Equal(["CharData_HeroBob", "CharData_HeroDoc", "CharData_HeroJill"], slots.Take(3).Select(s => s.data!.name));
        Assert.Equal([2, 3, 2], slots.Take(3).Select(s => s.hp)); // saved health, never above the record's
        Assert.All(slots.Skip(3), s => Assert.False(s.isInit));
        Assert.Equal(slots.Take(3), board.campGroups.GetCampGroup(SRTags.Camp_Hero)!.characters);
        Assert.Same(slots[1], board.Tile(1, 0).charaBase);
        // Slots without an explorer do not occupy the tile they are placed on.
        Assert.Null(board.Tile(4, 0).charaBase);
    }

    [Fact]
    public void An_explorer_without_a_record_is_reported_and_left_out()
    {
        var player = new PlayerInfo();
        // The name goes straight into the list because AddExplorers takes a CharacterDataKey, and
        // no key has this name.
        player.explorers.Add("CharData_HeroNobody");
        var (board, slots) = WithSlots(player);
        Assert.False(slots[0].isInit);
        Assert.Equal("[CharCtrl] Can't Find explorers Data, 不在探索名單上: CharData_HeroNobody", Assert.Single(board.errors));
    }

    [Fact]
    public void A_unit_without_a_camp_is_reported()
    {
        var board = new Board(".");
        var o = new SceneObject("Stray", board.roster.transform) { tag = "Untagged" };
        var unit = o.AddComponent<CharacterBase>();
        // The key lies outside hero slots 0 to 4, so the empty PlayerInfo plays no part and the
        // missing camp is what gets reported.
        unit.characterKey = 50;
        board.roster.Init(board, board.dataCtrl).LoadOriginCharacterBases(new PlayerInfo());
        Assert.False(unit.isInit);
        Assert.Equal("[CharacterCtrl] InitCharacterBase is not Found Camp: Untagged", Assert.Single(board.errors));
    }

    [Fact]
    public void A_round_end_lets_everyone_in_play_act_again_and_refreshes_the_mud_icons()
    {
        // The top row comes first, so the mud is at (1, 1), next to M. Units of two camps act, to
        // show that the reset covers both.
        var board = new Board("M s / z .");
        board['M'].DoneAction();
        board['z'].DoneAction();
        board.roster.ResetCharactAcitons(board.campGroups);
        Assert.False(board['M'].isDoneAct || board['z'].isDoneAct);
        Assert.Equal(CharacterPose.Normal, board['M'].look.pose);
        board['M'].ResetLocationMapTile(board.Tile(1, 1));
        // Stepping onto mud marks the unit without a further reset.
        Assert.True(board['M'].isHardToMove);
    }
}
