/*
 * Checks how ContentBinder turns YAML text into typed objects, using the small types declared
 * beside these tests. Binder supplies the registered tags and the portrait lookup, and the tests
 * bind a Stage from a string or from a data folder. The result carries the value, the names given
 * to objects and a list of errors with file, line and column. Binding reports faults in that list,
 * and Require is the call that turns them into an exception.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Content;

public class ContentBinderTests
{
    /// <summary>
    /// Kept in one static instance so that a test can check by reference that the lookup's own
    /// object ended up in the stage.
    /// </summary>
    static readonly Portrait Doc = new() { file = "doc.png" };

    /// <summary>
    /// RegisterAll covers the Component types of this assembly, such as Follow and RoundTrigger.
    /// Switcher and KillCamp are not components and need their own registration, and Board gets the
    /// tag Map in place of its type name. The portrait lookup returns null for an unknown name,
    /// which the binder reports as an error at that value.
    /// </summary>
    static ContentBinder Binder() => new ContentBinder()
        .RegisterAll<Component>(typeof(ContentBinderTests).Assembly)
        .Register<Switcher>()
        .Register<KillCamp>()
        .Register<Board>("Map")
        .AddScalar<Portrait>(name => name == "Doc" ? Doc : null);

    [Fact]
    public void A_stage_binds_with_tags_names_and_every_kind_of_field()
    {
        // The colour is quoted because an unquoted # after a space starts a comment in YAML. The
        // block under map keeps its last line break, which is why the expected map ends in one.
        const string yaml = """
            scenery: street-dusk
            board:
              map: |
                WWWW
                ..c.
            units:
              - { key: 0, at: [0, 0] }
              - key: 10
                name: Doc
                is: CharData_HeroDoc
                camp: Camp_Npc
                at: [8, 1.5]
                with: [!Follow { target: Late }]
              - { key: 11, name: Late, camp: Camp_Enemy }
            victory: !KillCamp { targetCampTag: Camp_Enemy, reach: [MoveRange, AttackRange] }
            events:
              - !RoundTrigger
                name: BackDoor
                executeRound: 3
                executers: [!Switcher { destinations: [Late, Doc] }]
            food: { Camp_Hero: 2, Camp_Npc: 1 }
            tint: "#d0a060"
            fog: 0.25
            portrait: Doc
            """;
        var result = Binder().Bind<Stage>(yaml, "stages/street.yaml");
        Assert.Empty(result.Errors);
        var stage = result.Value!;
        Assert.Equal("street-dusk", stage.scenery);
        Assert.Equal("WWWW\n..c.\n", stage.board.map);
        Assert.Equal([0, 10, 11], stage.units.Select(u => u.key));
        var (doc, late) = (stage.units[1], stage.units[2]);
        Assert.Equal(("Doc", "CharData_HeroDoc", Camp.Camp_Npc, new Vector2(8, 1.5f)), (doc.name, doc.@is, doc.camp, doc.at));
        // Named before it is written: names resolve once the whole file is read.
        Assert.Same(late, Assert.IsType<Follow>(Assert.Single(doc.with)).target);
        var victory = Assert.IsType<KillCamp>(stage.victory);
        // A list of flag names is combined into one value, so MoveRange (1) and AttackRange (4)
        // give 5.
        Assert.Equal((Camp.Camp_Enemy, Reach.MoveRange | Reach.AttackRange), (victory.targetCampTag, victory.reach));
        var trigger = Assert.IsType<RoundTrigger>(Assert.Single(stage.events));
        Assert.Equal(3, trigger.executeRound);
        // RoundTrigger has no name field, so its name is kept by the result and asked for there. A
        // Unit does have one and receives it directly.
        Assert.Equal("BackDoor", result.NameOf(trigger));
        Assert.Equal([late, doc], Assert.IsType<Switcher>(Assert.Single(trigger.executers)).destinations);
        Assert.Equal(new Dictionary<string, int> { ["Camp_Hero"] = 2, ["Camp_Npc"] = 1 }, stage.food);
        Assert.Equal(Color.Hex("#d0a060"), stage.tint);
        Assert.Equal(0.25f, stage.fog);
        Assert.Same(Doc, stage.portrait);
    }

    /// <summary>
    /// Lines and columns count from 1 and point at the offending key or value: in "victory:
    /// !KilCamp {}" the value begins at column 10. Messages are compared by their beginning, so an
    /// empty expected text accepts whatever wording the unclosed list produces and checks the place
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("scenry: x", 1, 1, "unknown key 'scenry' for Stage (known: board, events, ")]
    [InlineData("victory: !KilCamp {}", 1, 10, "unknown tag !KilCamp (such as !KillCamp)")]
    [InlineData("victory: !Switcher {}", 1, 10, "!Switcher is a Switcher, but 'victory' of Stage takes a ICondition (such as !KillCamp)")]
    [InlineData("victory: { targetCampTag: Camp_Hero }", 1, 10, "'victory' of Stage needs a tag naming a kind of ICondition")]
    [InlineData("units: [{ key: ten }]", 1, 16, "'ten' is not a valid whole number for 'key' of Unit")]
    [InlineData("units: [{ camp: Camp_Zombie }]", 1, 17, "'Camp_Zombie' is not a Camp for 'camp' of Unit (one of: Camp_Hero, Camp_Enemy, Camp_Npc)")]
    [InlineData("units: [{ at: [1] }]", 1, 15, "'at' of Unit takes a list of 2 numbers")]
    [InlineData("units: { key: 1 }", 1, 8, "'units' of Stage takes a list")]
    [InlineData("events: [!Follow { target: Nobody }]", 1, 28, "nothing named 'Nobody' for 'target' of Follow, which takes a Unit")]
    [InlineData("events: [!RoundTrigger { name: T, executers: [T] }]", 1, 47, "'T' is a RoundTrigger, but item 1 of 'executers' of RoundTrigger takes a IExecuter")]
    [InlineData("units: [{ name: A }, { name: A }]", 1, 30, "two Units are named 'A' (the other at line 1)")]
    [InlineData("portrait: Leo", 1, 11, "there is no Portrait called 'Leo' for 'portrait' of Stage")]
    [InlineData("tint: beige", 1, 7, "'beige' is not a colour")]
    [InlineData("board: !Map { map: \"ab\\nabc\" }", 1, 8, "every row of the map must be as wide as the first")]
    [InlineData("units: [{ key: 1", 2, 1, "")]
    [InlineData("", 1, 1, "the file is empty")]
    public void A_fault_is_reported_with_its_place(string yaml, int line, int column, string message)
    {
        var result = Binder().Bind<Stage>(yaml, "stages/bad.yaml");
        // Exactly one error is demanded, so a fault must not set off further reports about the
        // same value.
        var error = Assert.Single(result.Errors);
        Assert.Equal(("stages/bad.yaml", line, column), (error.file, error.line, error.column));
        Assert.StartsWith(message, error.message);
        Assert.Throws<ContentException>(result.Require);
    }

    [Fact]
    public void Every_fault_of_a_file_is_listed_in_file_order()
    {
        const string yaml = """
            events: [!Follow { target: Ghost }]
            scenery: dusk
            units:
              - { key: x }
              - { colour: red }
            scenery: again
            """;
        var result = Binder().Bind<Stage>(yaml, "s.yaml");
        Assert.Equal([1, 4, 5, 6], result.Errors.Select(e => e.line));
        Assert.Equal("s.yaml:6:1: the key 'scenery' is given twice", result.Errors[^1].ToString());
    }

    [Fact]
    public void A_tag_must_be_registered_once_and_for_a_type_that_can_be_made()
    {
        // Without an argument the tag is the type's name, so the second registration clashes on
        // the tag although its type is different. An interface is refused because no instance of
        // it can be created.
        var binder = new ContentBinder().Register<KillCamp>();
        Assert.Throws<ArgumentException>(() => binder.Register<Switcher>("KillCamp"));
        Assert.Throws<ArgumentException>(() => binder.Register(typeof(ICondition)));
    }

    [Fact]
    public void A_file_is_read_from_the_data_folder()
    {
        var data = new Tarnwick.Tests.Foundation.MemoryDataFolder();
        data.Put("stages/a.yaml", "scenery: camp");
        Assert.Equal("camp", Binder().BindFile<Stage>(data, "stages/a.yaml").Require().scenery);
        // A missing file gives an ordinary error placed at 1:1, so callers handle it in the same
        // way as a fault in the text.
        Assert.Equal("stages/b.yaml:1:1: the file is missing or cannot be read",
            Assert.Single(Binder().BindFile<Stage>(data, "stages/b.yaml").Errors).ToString());
    }
}
