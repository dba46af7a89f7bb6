/*
 * Shows one stage's details on the card whose parts UIMapCardTemplate assigns. UIMapController
 * calls Fill and then FadeIn when a point is picked, and FadeOut when the background is clicked.
 * Parts left null are skipped, so a card with fewer parts still works.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The card of the chosen stage: its title, state, what it asks and gives, and Go when it can be entered.</summary>
public sealed class UIMapInfoView : Component
{
    public UIButton? btnGo;
    public Label? title;
    public Label? completeText;
    public Image? completeBg;
    public CanvasGroup? canvasGroup;
    public Label? desc;
    public Label? difficultyText;
    public Label? foodText;
    public SceneObject? noUnderAttackedPanel;
    /// <summary>
    /// Indexed by level - 1 through ColorOf, so five entries cover levels 1 to 5 and level 0 or 6
    /// turns white.
    /// </summary>
    public Color[] difficultyColors = [];
    public Color[] foodColors = [];

    /// <summary>
    /// Any level outside 1 to 3, including 0, reads as hard.
    /// </summary>
    public static string DifficultyKey(int level) => level switch
    {
        1 or 2 => "UI_Map_DifficultyEasy",
        3 => "UI_Map_DifficultyNormal",
        _ => "UI_Map_DifficultyHard",
    };

    /// <summary>
    /// Any level outside 1 to 3 reads as rich, so 5 shows that text, but in white when foodColors
    /// holds four entries.
    /// </summary>
    public static string FoodKey(int level) => level switch
    {
        1 => "UI_Map_FoodLvMicro",
        2 => "UI_Map_FoodLvLittle",
        3 => "UI_Map_FoodLvNormal",
        _ => "UI_Map_FoodLvRich",
    };

    /// <summary>The level's colour, or white for a level the array does not hold.</summary>
    public static Color ColorOf(Color[] colors, int level) => level - 1 >= 0 && level - 1 < colors.Length ? colors[level - 1] : Color.White;

    /// <summary>
    /// Texts are set by key and follow a change of language; colours and visibility stay as they
    /// were until the next call.
    /// </summary>
    public void Fill(StageSettingData stage, GameStageType type, bool noUnderAttacked, UIMapView map)
    {
        UIText.Set(title, UIText.Key(stage.titleLocalKey));
        UIText.Set(desc, UIText.Key(stage.descLocalKey));
        var (key, color) = type switch
        {
            GameStageType.Complete => ("UI_Map_Completed", map.completeColor),
            GameStageType.Linked => ("UI_Map_Uncompleted", map.unlinkedDescColor),
            _ => ("UI_Map_Unlinked", map.uncompleteColor),
        };
        UIText.Set(completeText, UIText.Key(key));
        if (completeBg != null) completeBg.color = color;
        // Matches the check in UIMapController.OnGoClick, so change the two together.
        btnGo?.sceneObject.SetActive(type == GameStageType.Linked);
        if (difficultyText != null)
        {
            UIText.Set(difficultyText, UIText.Key(DifficultyKey(stage.difficulty)));
            difficultyText.color = ColorOf(difficultyColors, stage.difficulty);
        }
        if (foodText != null)
        {
            UIText.Set(foodText, UIText.Key(FoodKey(stage.foodLv)));
            foodText.color = ColorOf(foodColors, stage.foodLv);
        }
        noUnderAttackedPanel?.SetActive(noUnderAttacked);
    }

    public void FadeIn()
    {
        if (canvasGroup == null) return;
        // Stops a fade-out still under way, which would otherwise pull the alpha back towards 0.
        canvasGroup.KillTweens();
        ScreenFade.SetTakesInput(canvasGroup, true);
        canvasGroup.TweenAlpha(1, 0.25f);
    }

    public void FadeOut(float seconds)
    {
        if (canvasGroup == null) return;
        canvasGroup.KillTweens();
        // Input goes off before the fade starts, so Go cannot be clicked on a card that is
        // disappearing.
        ScreenFade.SetTakesInput(canvasGroup, false);
        // Zero or less hides the card at once, with no tween.
        if (seconds <= 0) canvasGroup.alpha = 0;
        else canvasGroup.TweenAlpha(0, seconds);
    }
}
