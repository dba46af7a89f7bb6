/*
 * Settles the day once the food round is left. NewDay_Exit lets the last meal's effects finish,
 * brings the pips in line with the records, runs Hunger if anyone went unfed, and saves if someone
 * is left. Hunger takes the unfed one by one and plays the result, while GoHungry decides it and
 * changes record and figure together. Who ate is read from isGotFood on the figures, so feeding
 * must be over by then.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The evening: whoever got no can pays for it. An unfed day costs one health; a survivor who was not hungry never
/// starves (at 1 health he stays there and turns hungry), a hungry one at 1 health dies. Then the day is saved.
/// </summary>
public sealed partial class CampController
{
    IEnumerator NewDay_Exit()
    {
        playerAccessCtrl.Pause();
        campMenu?.HideTutorialAssignFood();
        // Feed sets this flag and the end-food button clears it, so the wait is for a round that a
        // meal brought to its end.
        if (isWaitHealEffect) yield return new WaitForSeconds(1.5f);
        if (campMenu != null) yield return campMenu.WaitHideFoodMode();
        yield return new WaitForSeconds(0.5f);
        foreach (var figure in campCharacters)
            if (player.GetCharacterInfo(figure.key) is { } info) figure.ShowHp(info.hp);
        if (campCharacters.Any(f => !f.isGotFood)) yield return Hunger();
        RefreshHungryHint();
        AnalyticsController.instance?.SendCampEnd();
        if (campCharacters.Count == 0)
        {
            fsm?.ChangeState(CampState.GameOver);
            // Leaves before the two saves, so a day that killed everyone is not stored here.
            yield break;
        }
        saveManager!.SavePlayingTimeCache();
        saveManager.SavePlayerInfo();
    }

    IEnumerator Hunger()
    {
        PlayUISound(AudioSFXUI.StageNotiHungry);
        yield return ShowBanner(LocalizationKeys.UI_CampMenu_NoFood, 0.5f, 1.6f);
        int deaths = 0;
        // Loops over a copy, because GoHungry removes the dead from campCharacters and that would
        // break a running enumeration.
        foreach (var figure in campCharacters.ToList())
        {
            if (figure.isGotFood || player.GetCharacterInfo(figure.key) is not { } info) continue;
            // Kept from before the loss, since the pips are drawn from the old health: 3 with a
            // loss of 1 shows two full pips and one hungry one.
            int hp = info.hp;
            int loss = GoHungry(figure, info, hp, ref deaths);
            // A click that skipped the last survivor's waits must not skip this one's too.
            ClearSkip();
            PlayUISound(AudioSFXUI.CharacterHungry);
            yield return SkippableWait(0.8f);
            figure.HideCampSymbol(0.4f);
            figure.ShowHungryHp(hp, loss);
            yield return SkippableWait(0.8f);
        }
        player.AddStressForSurvivors(deaths);
        yield return new WaitForSeconds(1f);
        if (saveManager!.IsInTutorial(GameCheckPoint.TUTE_HUNGRY_DEAD, GameCheckPoint.TUTE_HUNGRY_DEAD_DONE))
        {
            saveManager.AddGameCheckPoints([GameCheckPoint.TUTE_HUNGRY_DEAD_DONE]);
            if (mainCtrl?.uiRootCtrl?.uiTutorialCtrl is { } tutorials) yield return tutorials.PlayTutorialHungryDead(camCtrl);
        }
    }

    /// <summary>Applies one unfed day to the record and the figure; returns the health it cost.</summary>
    int GoHungry(CampCharacterBase figure, GameCharacterInfo info, int hp, ref int deaths)
    {
        var key = CharacterKey(figure);
        // Hungry at 1 dies at a cost of 1. Not hungry at 1 costs 0 and turns hungry, so the next
        // unfed day kills. At 2 the cost is 1 either way, leaving 1.
        if (info.isHungry && hp <= 1)
        {
            player.UpdateCharacterHp(key, hp - 1, figure.hpMax);
            player.SetCharacterDie(key);
            campCharacters.Remove(figure);
            figure.SetCharacterDie();
            figure.ShowCampSymbol(CampSymbolType.Die);
            deaths++;
            return 1;
        }
        int loss = 1;
        if (hp >= 2) player.UpdateCharacterHp(key, hp - 1, figure.hpMax);
        else
        {
            // With 0 returned, ShowHungryHp draws the last pip as kept, not as lost.
            loss = 0;
            player.UpdateCharacterHp(key, 1, figure.hpMax);
            player.UpdateCharacterIsHungry(key, true);
        }
        if (info.isHungry) figure.SetIsHungry();
        figure.SetHungryAction(info);
        figure.ShowCampSymbol(CampSymbolType.Angry);
        return loss;
    }
}
