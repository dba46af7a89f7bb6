/*
 * Runs the team screen on the view's slots, which hold the choice as character keys until Go. Show
 * fills the slots from the saved team and then makes a card for each survivor; clicks on cards or
 * slots change the slots, and Refresh brings the count and the Go button in line. Go writes the
 * team to the player and saves it, while closing leaves the saved team alone. Both finish through
 * End, which hides the view but keeps it for the next Show.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Picks who goes out among the survivors: cards to add or take out, places that stay packed at the front, and Go
/// once at least one place is filled. The caller hears true for Go and false for closing.
/// </summary>
public sealed class UITeamController(IUIRoot uiRootCtrl) : ICampScreen
{
    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public UITeamView? view;
    public Action<bool>? onEnd;
    List<CharacterData>? records;

    IUIAudio audio => uiRootCtrl.audioCtrl;
    SaveManager saveMgr => uiRootCtrl.mainCtrl.saveMgr;

    /// <summary>
    /// Loaded on first use and kept. A failed load is kept as an empty list, and then no survivor
    /// gets a card.
    /// </summary>
    List<CharacterData> Records() =>
        records ??= CharacterDataFile.Load(GameHost.Current.Platform.Data).Value?.records ?? [];

    public void Show(int explorerMax, Action<bool>? onEnd)
    {
        this.onEnd = onEnd;
        if (view == null || !view.IsAlive) view = CreateView();
        if (view == null)
        {
            Log.Error("[UITeamCtrl] no view could be built");
            End(false);
            return;
        }
        view.transform.SetSiblingIndex(int.MaxValue);
        view.explorerMax?.SetNum(explorerMax);
        view.RecycleAll();
        var player = saveMgr.playerInfo;
        var explorers = player.GetExplorers();
        for (int i = 0; i < explorerMax; i++)
        {
            var slot = view.TakeExplorer();
            slot.onClick = OnExplorerClick;
            // Three places with two explorers gives two filled slots and one empty; explorers
            // beyond explorerMax get no slot.
            slot.Set(i < explorers.Count ? explorers[i].ToString() : "");
        }
        var cards = new List<UITeamCharacterView>();
        foreach (var (key, info) in player.characters)
        {
            // Left out are characters without info, the dead, and those whose key matches no
            // record's name.
            if (info == null || info.isDie || Records().FirstOrDefault(r => r.name == key) is not { } record) continue;
            var card = view.TakeCharacter();
            card.onClick = OnCharacterClick;
            // A negative hp stands for full health, so the card shows the record's hpMax.
            card.Show(record, info.hp < 0 ? record.hpMax : info.hp);
            // The mark is read from the slots, so they must be filled before the cards are made.
            card.SetExplorer(view.explorerViews.Any(s => s.sceneObject.activeSelfValue && s.characterKey == key));
            cards.Add(card);
        }
        int order = 0;
        // The toughest come first, and equal hpMax is settled by the stronger attack.
        foreach (var card in cards.OrderByDescending(c => c.data!.hpMax).ThenByDescending(c => c.data!.attackPower))
            card.transform.SetSiblingIndex(order++);
        foreach (var slot in Slots().ToList())
            if (player.GetCharacterInfo(slot.characterKey) is { hp: 0 }) Empty(slot);
        Refresh();
        if (view.rootCanvasGroup != null) ScreenFade.FadeIn(view.rootCanvasGroup, 0.25f);
    }

    UITeamView? CreateView()
    {
        var made = uiRootCtrl.CreateView(UITeamTemplate.Name)?.GetComponent<UITeamView>();
        if (made == null) return null;
        made.audioCtrl = audio;
        made.btnGo?.SetOnClick(_ => OnGoClick());
        made.btnExit?.SetOnClick(_ => OnExitClick());
        return made;
    }

    /// <summary>
    /// Views out of use stay in the lists but inactive, so slots and cards are both filtered by
    /// their active state.
    /// </summary>
    IEnumerable<UITeamExplorerView> Slots() => view?.explorerViews.Where(v => v.sceneObject.activeSelfValue) ?? [];

    UITeamCharacterView? CardOf(string key) =>
        view?.characterViews.FirstOrDefault(c => c.sceneObject.activeSelfValue && c.data?.name == key);

    void OnCharacterClick(UITeamCharacterView card)
    {
        if (card.data == null) return;
        // A card works as a switch: a survivor already in a slot is taken out, another goes to the
        // first free slot. With no slot free the team stays as it is.
        var slot = Slots().FirstOrDefault(s => s.characterKey == card.data.name);
        if (slot != null)
        {
            audio.PlaySFXUI(UISfx.Click);
            Empty(slot);
        }
        else
        {
            audio.PlaySFXUI(UISfx.Confirm);
            if (Slots().FirstOrDefault(s => s.IsFree) is { } free)
            {
                free.Set(card.data.name);
                card.SetExplorer(true);
            }
        }
        Refresh();
    }

    void OnExplorerClick(UITeamExplorerView slot)
    {
        if (slot.IsFree) return;
        audio.PlaySFXUI(UISfx.Click);
        Empty(slot);
        Refresh();
    }

    /// <summary>The later places move up one, so the team stays packed at the front.</summary>
    void Empty(UITeamExplorerView slot)
    {
        // The card is found by the slot's key, so this must come before the shift overwrites that
        // key.
        CardOf(slot.characterKey)?.SetExplorer(false);
        var slots = Slots().ToList();
        // Taking B out of A, B, C copies C into the second slot and clears the third, giving A, C
        // and a free one. The slot must be an active one, since IndexOf would otherwise give -1.
        for (int i = slots.IndexOf(slot); i < slots.Count; i++)
            slots[i].Set(i + 1 < slots.Count ? slots[i + 1].characterKey : "");
    }

    void Refresh()
    {
        if (view == null) return;
        int filled = Slots().Count(s => !s.IsFree);
        view.explorerCnt?.SetNum(filled);
        if (filled > 0) view.btnGo?.EnableInteractable();
        else view.btnGo?.DisableInteractable();
    }

    public void OnGoClick()
    {
        // Enum.Parse throws on an unknown name, so a record's name must also be a
        // CharacterDataKey.
        var keys = Slots().Where(s => !s.IsFree).Select(s => Enum.Parse<CharacterDataKey>(s.characterKey)).ToList();
        if (keys.Count == 0)
        {
            audio.PlaySFXUI(nameof(AudioSFXUI.Error));
            return;
        }
        audio.PlaySFXUI(UISfx.Confirm);
        // Stored and saved before End, so the caller already finds the new team when it hears
        // true.
        saveMgr.playerInfo.UpdateExplorers(keys);
        saveMgr.SavePlayerInfo();
        End(true);
    }

    public void OnExitClick()
    {
        audio.PlaySFXUI(UISfx.Close);
        End(false);
    }

    void End(bool go)
    {
        if (view?.rootCanvasGroup is { } group)
        {
            group.KillTweens();
            ScreenFade.SetTakesInput(group, false);
            group.TweenAlpha(0, 0.25f);
        }
        // Cleared first, so the answer is given once and the callback may open the screen again
        // with a new onEnd.
        var end = onEnd;
        onEnd = null;
        end?.Invoke(go);
    }

    public void Free()
    {
        // Destroys the view without calling onEnd; the next Show builds another.
        if (view != null && view.IsAlive) view.sceneObject.Destroy();
        view = null;
    }
}
