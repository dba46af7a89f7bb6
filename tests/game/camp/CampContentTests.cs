/*
 * Checks the authored camp data without starting a game. The scene file must read without errors
 * and the sprites it names must be in the atlas; the story rows must each lead to a hero whose
 * story file binds and holds the block for the story's first part.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Core.Data;

namespace Tarnwick.Tests.Game.Camp;

/// <summary>The authored camp: its scene file, the pictures it names, and the stories its table rows point at.</summary>
public class CampContentTests
{
    static readonly ContentFolder content = new();

    [Fact]
    public void The_scene_file_reads_and_every_picture_it_names_exists()
    {
        var file = CampSceneFile.Load(content);
        Assert.Empty(file.Errors);
        var atlas = SpriteAtlas.Open(content);
        var layout = file.Value!;
        var names = layout.props.Where(p => p.sprite.Length > 0).Select(p => p.sprite)
            .Concat(layout.ground.SelectMany(g => g.frames));
        Assert.All(names, n => Assert.NotNull(atlas.TryGet(n)));
        // A fire names only the stem of its frames, so "x" is looked up as "x.0"; later frames are
        // not checked here.
        Assert.All(layout.fires, f => Assert.NotNull(atlas.TryGet(f.frames + ".0")));
    }

    [Fact]
    public void Every_story_row_has_its_hero_and_a_first_part_in_that_heros_story_file()
    {
        var table = new StoryDatabase();
        Assert.True(table.LoadCsv(content.ReadText(GoogleDataController.StoriesFile), "stories.csv"));
        var binder = CampStoryFiles.Binder(SpriteAtlas.Open(content).TryGet);
        // An empty table would let the loop below pass without checking anything.
        Assert.NotEmpty(table.datas!);
        foreach (var row in table.datas!)
        {
            Assert.True(Enum.TryParse<CharacterDataKey>(row.dstCharacterKey, out var hero), row.id);
            var story = binder.BindFile<StoryFile>(content, CampStoryFiles.PathOf(hero));
            Assert.True(story.Ok, string.Join("\n", story.Errors));
            // Parts count from zero, so 0 asks for the opening part.
            Assert.Contains(CampStoryController.GetBlockNameByStoryID(row.id, 0), story.Value!.blocks.Keys);
        }
    }
}
