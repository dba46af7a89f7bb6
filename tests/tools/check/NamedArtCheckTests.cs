/*
 * Tests that NamedArtCheck reports a picture, ground or piece of music that the content names but
 * the art and music lack. Each case lays one changed or added file over the content through
 * ContentWith and must bring up exactly one fault, while the untouched content must bring up none.
 */
using Tarnwick.Tests.Game.Core.Data;
using Tarnwick.Tools;
using static Tarnwick.Tests.Game.Core.Data.ContentWith;

namespace Tarnwick.Tests.Tools.Check;

public class NamedArtCheckTests
{
    /// <summary>
    /// The last row misspells nothing: it copies the tutorial's text to a stage called Stage_Quiet,
    /// so the pictures it names are there and only the music, looked up by the stage's own name, is
    /// missing.
    /// </summary>
    public static TheoryData<string, (string, string), string> Misnamed => new()
    {
        { "a unit's look", Edited("characters/characters.yaml", "avatar: object.crate,", "avatar: object.crates,"),
            "characters/characters.yaml: CharData_ItemCrate looks like 'object.crates', which the art has no picture of" },
        { "a kit's wall", Edited("scenery/street.yaml", "wall: street.wall.front", "wall: street.wall.fronts"), "scenery/street.yaml: there is no picture 'street.wall.fronts'" },
        { "a kit's ground", Edited("scenery/street.yaml", "front: ground.street.grass", "front: ground.street.lawn"),
            "scenery/street.yaml: there is no ground picture 'ground.street.lawn'" },
        { "a stage's prop", Edited("stages/Stage_SaveDoc.yaml", "s: street.busstop,", "s: street.bus.stop,"),
            "stages/Stage_SaveDoc.yaml: there is no picture 'street.bus.stop'" },
        { "a stage's decal", Edited("stages/Stage_SaveDoc.yaml", "s: decal.street.manhole,", "s: decal.street.drain,"),
            "stages/Stage_SaveDoc.yaml: there is no picture 'decal.street.drain'" },
        { "a stage with no piece of its name", ("stages/Stage_Quiet.yaml", new ContentFolder().ReadText("stages/Stage_Tutorial.yaml")!),
            "stages/Stage_Quiet.yaml: there is no music 'Stage_Quiet' for the stage" },
    };

    [Theory]
    [MemberData(nameof(Misnamed))]
    public void A_picture_or_piece_named_that_is_not_there_is_a_fault(string what, (string, string) file, string fault)
    {
        var faults = NamedArtCheck.Faults(new ContentWith(file)).Select(e => e.ToString()).ToList();
        // The count is held to one, so a wrong name that is reported twice or sets off a second
        // fault fails the case too.
        Assert.True(faults.Count == 1 && faults[0].Contains(fault), $"{what}: expected '{fault}', found: {string.Join("; ", faults)}");
    }

    [Fact]
    public void Every_picture_and_piece_the_game_names_is_there()
    {
        Assert.Empty(NamedArtCheck.Faults(new ContentFolder()).Select(e => e.ToString()));
    }
}
