using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class CreditController
{
    const float RowFade = 1.25f, RowStay = 5;

    IUIRoot? UIRoot => mainCtrl?.uiRootCtrl?.uiScreens;

    /// <summary>A cell that names a row of the string table shows that row's text; names such as a library's stand as written.</summary>
    static string Localized(string cell) => cell.StartsWith("LK_", StringComparison.Ordinal) ? UIText.Get(cell) : cell;

    /// <summary>
    /// The rows, then the bus leaves and the screen goes black; after the final stage, the final story, the closing
    /// card and the completion. From the title menu a click while a row stays ends the rows.
    /// </summary>
    public IEnumerator CreditProcess()
    {
        if (UIRoot is { } root) uiCreditCtrl = new UICreditController(root);
        var rows = GoogleDataController.instance?.creditDB.GetDatas() ?? [];
        foreach (var row in rows)
        {
            string content = string.Concat(row.contents.Select(line => Localized(line) + "\n"));
            uiCreditCtrl?.Show(Localized(row.title), content, RowFade, row.contents.Length > 1);
            yield return new WaitForSeconds(RowFade);
            yield return Skippable(RowStay);
            bool skipped = camCtrl?.isSkipWaitClick ?? false;
            uiCreditCtrl?.Hide(RowFade);
            yield return new WaitForSeconds(RowFade);
            if (skipped && isFromMainMenu) break;
        }

        isUpdateTerrainLoop = false;
        if (busTrans != null) busTrans.TweenMoveX(-15, 2);
        mainCtrl?.uiRootCtrl?.ShowUIBg(2, Color.Black, null);
        yield return new WaitForSeconds(2.2f);

        if (isFromMainMenu)
        {
            uiCreditCtrl?.Free();
            Exit();
            yield break;
        }

        bool storyDone = false;
        if (storyCtrl != null) storyCtrl.PlayFinalStory(() => storyDone = true);
        else storyDone = true;
        while (!storyDone) yield return null;

        uiCreditCtrl?.ShowTheEnd();
        yield return new WaitForSeconds(5);
        yield return Skippable(10);
        uiCreditCtrl?.ShowTheEndText(1.5f);
        yield return Skippable(10);
        uiCreditCtrl?.HideTheEndText(3);
        if (camCtrl != null) yield return camCtrl.WaitNextInputRoutine();
        else yield return new WaitForSeconds(10);
        uiCreditCtrl?.HideTheEnd(5);
        yield return new WaitForSeconds(5);

        uiCreditCtrl?.Free();
        CreditAchievements.CheckArriveNorthCity();
        SaveCompleteGameFile(Exit);
    }

    /// <summary>Clears the camera's skip flag first, so only a click during this wait shortens it.</summary>
    IEnumerator Skippable(float seconds)
    {
        if (camCtrl == null) return Wait(seconds);
        camCtrl.ResetCanSkipWaittingClick();
        return camCtrl.WaitCanSkipWaittingClick(seconds);
    }

    static IEnumerator Wait(float seconds)
    {
        yield return new WaitForSeconds(seconds);
    }
}
