using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// One hero's face in the survivor summary, with a mark when hungry. The three looks stand where the art's materials
/// would: as drawn, greyed for the dead, a dark shape for those not met yet.
/// </summary>
public sealed class UIStageMenuSurvivorIcon : Component
{
    public Func<string, Sprite?> atlas = UIKitSprites.Get;
    public Image? icon;
    public Image? starve;
    public Color matDefault = Color.White;
    public Color matIsGray = new(0.36f, 0.36f, 0.38f);
    public Color matIsSilhouette = new(0.04f, 0.04f, 0.07f, 0.85f);

    public CharacterDataKey shownKey { get; private set; }

    /// <summary>The summary's small face of the hero, named after the hero's key; the art's short face until then.</summary>
    public void SetIcon(CharacterDataKey key)
    {
        shownKey = key;
        if (icon == null) return;
        icon.sprite = atlas(key.ToString()) ?? atlas("face." + ShortName(key));
    }

    /// <summary>"CharData_HeroOldMan" is "oldman".</summary>
    public static string ShortName(CharacterDataKey key) => key.ToString()["CharData_Hero".Length..].ToLowerInvariant();

    public void ShowStarve() => starve?.sceneObject.SetActive(true);
    public void HideStarve() => starve?.sceneObject.SetActive(false);
    public bool isStarveShown => starve?.sceneObject.activeSelfValue ?? false;

    public void UseDefaultMat() => Tint(matDefault);
    public void UseIsGrayMat() => Tint(matIsGray);
    public void UseIsSilhouetteMat() => Tint(matIsSilhouette);

    void Tint(Color color)
    {
        if (icon != null) icon.color = color;
    }
}
