/*
 * Checks the screen where heroes are picked for an expedition. Cards list the living heroes,
 * places show the chosen team, and a click on either changes both. The nested Team prepares a
 * player with heroes and a stored team, opens the screen and collects its answers: true for Go and
 * false for Exit. Changes stay within the screen until Go writes them to the player.
 */
using Tarnwick.Tests.Game.Core.Data;
using Key = Tarnwick.CharacterDataKey;

namespace Tarnwick.Tests.Game.UI.Map;

public class TeamSelectionTests
{
    sealed class Team : IDisposable
    {
        /// <summary>
        /// The character data file is put into the platform before the host is ready for use,
        /// because health and names are read from the game's own table.
        /// </summary>
        public readonly ScreenHost s = new(p => p.data.Put(CharacterDataFile.Path, new ContentFolder().ReadText(CharacterDataFile.Path)!));
        public readonly UITeamController team;
        public readonly List<bool> ends = [];

        /// <summary>
        /// The heroes must be added first, since the dead and spent ones are changed on characters
        /// the player already has. Spent means alive with 0 health.
        /// </summary>
        public Team(Key[] heroes, Key[] explorers, Key? dead = null, Key? spent = null)
        {
            team = new UITeamController(s.game);
            var p = s.game.saveMgr.playerInfo;
            foreach (var k in heroes) p.AddCharacter(k);
            if (dead is { } d) p.SetCharacterDie(d);
            if (spent is { } h) p.GetCharacterInfo(h)!.hp = 0;
            p.UpdateExplorers(explorers);
        }

        public void Show(int max = 3) { team.Show(max, ends.Add); s.Frames(20); }
        public UITeamView view => team.view!;
        /// <summary>
        /// Lists the visible places from left to right in view order; an empty place gives an empty
        /// string, so a team of two with three places reads as two names and "".
        /// </summary>
        public List<string> Slots => view.explorerViews.Where(v => v.sceneObject.activeSelfValue).Select(v => v.characterKey).ToList();
        /// <summary>
        /// Looks only at active cards, and throws if the hero has none or more than one.
        /// </summary>
        public UITeamCharacterView Card(Key k) => view.characterViews.Single(c => c.sceneObject.activeSelfValue && c.data!.name == k.ToString());
        public void Dispose() => s.Dispose();
    }

    [Fact]
    public void The_living_heroes_get_cards_strongest_first_and_the_places_show_the_team()
    {
        using var t = new Team([Key.CharData_HeroMaxson, Key.CharData_HeroDoc, Key.CharData_HeroJill, Key.CharData_HeroBob, Key.CharData_HeroLeo],
            [Key.CharData_HeroDoc, Key.CharData_HeroMaxson], dead: Key.CharData_HeroLeo);
        t.Show();
        // Bob 5, Maxson 4, Doc 3, Jill 2 health; Leo is dead.
        var order = t.view.characterViews.Where(c => c.sceneObject.activeSelfValue).OrderBy(c => c.transform.GetSiblingIndex())
            .Select(c => c.data!.name);
        Assert.Equal(["CharData_HeroBob", "CharData_HeroMaxson", "CharData_HeroDoc", "CharData_HeroJill"], order);
        Assert.Equal(["CharData_HeroDoc", "CharData_HeroMaxson", ""], t.Slots);
        Assert.True(t.Card(Key.CharData_HeroDoc).isExplorer);
        Assert.False(t.Card(Key.CharData_HeroBob).isExplorer);
        // The gun icon goes with being in the team here: on for Doc, who is chosen, and off for
        // Bob, who is not.
        Assert.True(t.Card(Key.CharData_HeroDoc).imgGunIcon!.enabled);
        Assert.False(t.Card(Key.CharData_HeroBob).imgGunIcon!.enabled);
        Assert.Equal(2, t.view.explorerCnt!.shownNumber);
    }

    [Fact]
    public void Cards_and_places_add_and_take_out_and_the_places_stay_packed()
    {
        using var t = new Team([Key.CharData_HeroMaxson, Key.CharData_HeroDoc, Key.CharData_HeroJill, Key.CharData_HeroBob],
            [Key.CharData_HeroMaxson, Key.CharData_HeroDoc]);
        t.Show();
        t.s.Click(t.Card(Key.CharData_HeroBob).btnRoot!);
        Assert.Equal(["CharData_HeroMaxson", "CharData_HeroDoc", "CharData_HeroBob"], t.Slots);
        t.s.Click(t.Card(Key.CharData_HeroJill).btnRoot!); // no place left
        Assert.False(t.Card(Key.CharData_HeroJill).isExplorer);

        t.s.Click(t.view.explorerViews[0].btnRoot!); // Maxson's place: the rest move up
        Assert.Equal(["CharData_HeroDoc", "CharData_HeroBob", ""], t.Slots);
        Assert.False(t.Card(Key.CharData_HeroMaxson).isExplorer);
        t.s.Click(t.Card(Key.CharData_HeroDoc).btnRoot!);
        Assert.Equal(["CharData_HeroBob", "", ""], t.Slots);
        // Four clicks on heroes gave four sounds in order. Bob's card and Jill's refused one play
        // Confirm, while taking out Maxson and Doc plays Click.
        Assert.Equal(["Confirm", "Confirm", "Click", "Click"], t.s.game.sounds);

        t.s.Click(t.view.btnGo!);
        Assert.Equal([true], t.ends);
        // Go stores what the places show, so only Bob is left of the team that began as Maxson and
        // Doc.
        Assert.Equal([Key.CharData_HeroBob], t.s.game.saveMgr.playerInfo.GetExplorers());
    }

    [Fact]
    public void Go_is_off_with_nobody_going_and_a_spent_hero_loses_their_place()
    {
        using var t = new Team([Key.CharData_HeroMaxson, Key.CharData_HeroDoc], [Key.CharData_HeroDoc, Key.CharData_HeroMaxson],
            spent: Key.CharData_HeroDoc);
        t.Show();
        // Doc is first in the stored team but has 0 health, so he is left out on opening and
        // Maxson moves up into the first place.
        Assert.Equal(["CharData_HeroMaxson", "", ""], t.Slots);
        t.s.Click(t.view.explorerViews[0].btnRoot!);
        Assert.False(t.view.btnGo!.interactable);
        t.s.Click(t.view.btnGo!);
        Assert.Empty(t.ends);
        t.s.Click(t.view.btnExit!);
        Assert.Equal([false], t.ends);
        // Exit leaves the stored team alone, including Doc, whom the screen had dropped from its
        // places.
        Assert.Equal([Key.CharData_HeroDoc, Key.CharData_HeroMaxson], t.s.game.saveMgr.playerInfo.GetExplorers()); // unchanged
    }
}
