using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The wide line of text across the middle of the screen that names what the camp does next ("The Camp", "Share
/// out the food"): it fades in, stays and fades out, and the camp waits for it.
/// </summary>
public sealed class CampBanner : Component
{
    public Label? label;
    public Image? band;

    public static CampBanner Build()
    {
        var canvas = UIBuild.Canvas("CampBannerCanvas", 5);
        var banner = canvas.AddComponent<CampBanner>();
        banner.band = UIBuild.Image("Band", canvas, null, Color.Hex("#14111f") with { a = 0 });
        banner.band.raycastTarget = false;
        banner.band.Place(new(0.5f, 0.5f), new(0, 40), new(1280, 84));
        banner.label = UIBuild.Label("Text", banner.band, "", 40, TextAnchor.MiddleCenter, Color.Hex("#fbf5e4") with { a = 0 }, bold: true);
        banner.label.raycastTarget = false;
        return banner;
    }

    public string text => label?.text ?? "";
    public bool isShowing { get; private set; }

    /// <summary>Fades in and out over <paramref name="fade"/> seconds each, staying <paramref name="stay"/> between.</summary>
    public IEnumerator Show(string text, float fade, float stay)
    {
        isShowing = true;
        if (label != null) label.text = text;
        for (float t = 0; t < fade; t += time.deltaTime)
        {
            SetAlpha(t / fade);
            yield return null;
        }
        SetAlpha(1);
        yield return new WaitForSeconds(stay);
        for (float t = 0; t < fade; t += time.deltaTime)
        {
            SetAlpha(1 - t / fade);
            yield return null;
        }
        SetAlpha(0);
        isShowing = false;
    }

    void SetAlpha(float a)
    {
        a = Math.Clamp(a, 0, 1);
        if (label != null) label.color = label.color with { a = a };
        if (band != null) band.color = band.color with { a = 0.55f * a };
    }
}
