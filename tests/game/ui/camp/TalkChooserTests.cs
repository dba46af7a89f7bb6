/*
 * Checks the camp's talk chooser, which turns a list of story ids into clickable topic rows and
 * hands the chosen id to a callback. The controller looks each id up first in the story table and
 * then, by its required item, in the collection table, so both must be filled before Show. The
 * default topic carries the empty id and comes last.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.UI.Camp;

public class TalkChooserTests
{
    [Fact]
    public void Item_stories_are_listed_in_the_given_order_then_the_default_topic_and_a_click_answers_once()
    {
        using var log = new LogCapture();
        using var s = new ScreenHost();
        var tables = new SceneObject("Tables").AddComponent<GoogleDataController>();
        tables.Init();
        tables.storyDB.datas =
        [
            new() { id = "Bob_Note", requiredItem = "PoliceNote" },
            new() { id = "Bob_Radio", requiredItem = "Radio" },
            new() { id = "Bob_Cake", requiredItem = "Cake" },
        ];
        tables.collectionDB.datas =
        [
            new() { collectionType = CollectionType.Radio, titleLocalKey = "Title_Radio" },
            new() { collectionType = CollectionType.PoliceNote, titleLocalKey = "Title_Note" },
        ];
        var talk = new UITalkController(s.game);
        var chosen = new List<string>();
        // Five ids give three rows. Bob_Gone has no story row, and Bob_Cake has a story whose Cake
        // has no collection row, so both are dropped with a warning. The empty id makes no row in
        // its listed place, and Bob_Note stays after Bob_Radio although the table has them the
        // other way round.
        talk.Show(["Bob_Radio", "", "Bob_Gone", "Bob_Cake", "Bob_Note"], chosen.Add);
        s.Frames(30);

        var rows = talk.view!.pool.Where(r => r.sceneObject.activeSelfValue).ToList();
        Assert.Equal(["Bob_Radio", "Bob_Note", ""], rows.Select(r => r.storyId));
        Assert.Equal(["Title_Radio", "Title_Note", "UI_Talk_DefautItem"], rows.Select(r => r.button!.text!.text));
        Assert.Contains("[UITalk] No find StoryData: Bob_Gone", log.At(LogLevel.Warning));
        Assert.Contains("[UITalk] No find colleData: Cake", log.At(LogLevel.Warning));

        s.Click(rows[1].button!);
        s.Click(rows[0].button!); // the chooser is already going
        s.Seconds(0.5f);
        Assert.Equal(["Bob_Note"], chosen);
        Assert.Null(s.Find(UITalkTemplate.Name));
        Assert.Equal(["Snapshot UI 0.5", "Snapshot General 0.5"], s.game.calls);
        tables.sceneObject.Destroy();
        s.Frames(1);
    }

    [Fact]
    public void With_no_item_stories_the_default_topic_alone_closes_the_chooser()
    {
        using var s = new ScreenHost();
        var talk = new UITalkController(s.game);
        var chosen = new List<string>();
        talk.Show([], chosen.Add);
        s.Frames(30);
        s.Click("Topic");
        Assert.Equal([""], chosen);
    }
}
