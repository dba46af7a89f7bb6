using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>One hero's face on a save slot: as they are, greyed when dead, a dark shape when never met.</summary>
public sealed class UISaveGameSurvivorIcon : Component
{
    /// <summary>Hero faces by hero key.</summary>
    public Func<CharacterDataKey, Sprite?> atlas = key => UIKitSprites.Get(HeroFaces.FaceOf(key));
    public Image? icon;
    public Image? starve;
    public static readonly Color SilhouetteColor = new(0.16f, 0.15f, 0.22f, 0.9f);
    Sprite? face;

    public enum Look { Default, Gray, Silhouette }

    /// <summary>How the face is drawn now.</summary>
    public Look look { get; private set; }

    public void SetIcon(CharacterDataKey iconKey)
    {
        face = atlas(iconKey);
        UseDefaultMat();
    }

    public void ShowStarve() { if (starve != null) starve.enabled = true; }
    public void HideStarve() { if (starve != null) starve.enabled = false; }

    public void UseDefaultMat() => Draw(Look.Default, face, Color.White);
    public void UseIsGrayMat() => Draw(Look.Gray, face == null ? null : SpriteLooks.Grey(face), new Color(0.8f, 0.8f, 0.8f, 0.85f));
    public void UseIsSilhouetteMat() => Draw(Look.Silhouette, face == null ? null : SpriteLooks.Mask(face), SilhouetteColor);

    void Draw(Look look, Sprite? sprite, Color color)
    {
        this.look = look;
        if (icon == null) return;
        icon.sprite = sprite;
        icon.color = sprite == null ? UIKitColors.SlateRim : color;
    }
}
