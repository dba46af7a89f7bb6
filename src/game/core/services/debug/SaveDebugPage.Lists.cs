/*
 * Draws the check points, heroes and items of the current save as buttons that switch each entry
 * on or off. A press changes the save manager's record in memory and then saves it, so memory and
 * file move together. Yellow and a star mark what the save holds, red and "(D)" a dead hero. The
 * scroll position is shared with the page's other scrolled tabs.
 */
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class SaveDebugPage
{
    /// <summary>
    /// Each hero's full health, from the character table once the battle plugs it in; until then a hero added here
    /// keeps a fresh record's health, which the first stage sets.
    /// </summary>
    public Func<CharacterDataKey, int>? heroMaxHp;

    void DrawCheckPoints(Gui gui)
    {
        scrollViewPos = gui.BeginScrollView(scrollViewPos, 520);
        gui.BeginHorizontal();
        if (gui.Button("Add All")) { saveManager.AddGameCheckPoints(Enum.GetValues<GameCheckPoint>()); }
        if (gui.Button("Remove all"))
        {
            // The check points are removed one by one, then saved once for the whole batch.
            foreach (var cp in Enum.GetValues<GameCheckPoint>()) saveManager.RemoveGameCheckPoint(cp);
            saveManager.SaveCheckPointInfo();
        }
        gui.EndHorizontal();
        var before = gui.color;
        foreach (var cp in Enum.GetValues<GameCheckPoint>())
        {
            // Read before the button is drawn, so a click reverses the state its label showed.
            bool has = saveManager.HasCheckPoint(cp);
            gui.color = has ? before * Gui.Yellow : before;
            if (!gui.Button(has ? "*" + cp : cp.ToString(), 420)) continue;
            if (has) saveManager.RemoveGameCheckPoint(cp);
            else saveManager.checkPointInfo.AddCheckPoint(cp);
            saveManager.SaveCheckPointInfo();
        }
        gui.color = before;
        gui.EndScrollView();
    }

    void DrawHeroes(Gui gui)
    {
        var player = saveManager.playerInfo;
        gui.BeginHorizontal();
        if (gui.Button("Add All"))
        {
            // Emptied first, so the explorers afterwards are just those AddHero puts in.
            player.explorers.Clear();
            foreach (var hero in Enum.GetValues<CharacterDataKey>()) AddHero(hero);
            saveManager.SavePlayerInfo();
        }
        if (gui.Button("Remove all"))
        {
            player.characters.Clear();
            player.explorers.Clear();
            saveManager.SavePlayerInfo();
        }
        gui.EndHorizontal();
        var before = gui.color;
        foreach (var hero in Enum.GetValues<CharacterDataKey>())
        {
            // A click moves a hero one step round a cycle: absent, alive, dead, absent again.
            // Dying and leaving both take the hero off the explorers, so only a living one can
            // stay there.
            var info = player.GetCharacterInfo(hero);
            gui.color = info == null ? before : info.isDie ? before * Gui.Red : before * Gui.Yellow;
            var label = info == null ? hero.ToString() : info.isDie ? "(D)" + hero : "*" + hero;
            if (!gui.Button(label, 420)) continue;
            if (info == null) AddHero(hero);
            else if (info.isDie) { player.characters.Remove(hero.ToString()); player.RemoveExplorer(hero); }
            else { player.SetCharacterDie(hero); player.RemoveExplorer(hero); }
            saveManager.SavePlayerInfo();
        }
        gui.color = before;
    }

    void AddHero(CharacterDataKey hero)
    {
        var player = saveManager.playerInfo;
        player.AddCharacter(hero);
        player.AddExplorers(hero);
        // With no table plugged in, or a health of zero or less, the record keeps the health it
        // has. The lookup relies on AddCharacter above having made the record.
        if (heroMaxHp?.Invoke(hero) is { } hp and > 0) player.GetCharacterInfo(hero)!.ResetHp(hp);
    }

    void DrawItems(Gui gui)
    {
        var player = saveManager.playerInfo;
        gui.BeginHorizontal();
        if (gui.Button("Add All"))
        {
            foreach (var type in Enum.GetValues<CollectionType>()) player.AddOwnCollections(type, 1);
            saveManager.SavePlayerInfo();
        }
        if (gui.Button("Remove all"))
        {
            player.ownCollections.Clear();
            saveManager.SavePlayerInfo();
        }
        gui.EndHorizontal();
        var before = gui.color;
        scrollViewPos = gui.BeginScrollView(scrollViewPos, 480);
        foreach (var type in Enum.GetValues<CollectionType>())
        {
            bool owned = player.ownCollections.ContainsKey(type.ToString());
            gui.color = owned ? before * Gui.Yellow : before;
            if (!gui.Button(owned ? $"*{type}, Cnt: {player.GetCollections(type)}" : type.ToString(), 420)) continue;
            // Removing drops the whole stack: an item with a count of 5 goes at one click, and the
            // next click brings it back with 1.
            if (owned) player.ownCollections.Remove(type.ToString());
            else player.AddOwnCollections(type, 1);
            saveManager.SavePlayerInfo();
        }
        gui.color = before;
        gui.EndScrollView();
    }
}
