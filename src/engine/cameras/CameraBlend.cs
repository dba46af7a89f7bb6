namespace Tarnwick.Engine;

/// <summary>How the brain goes from one virtual camera to the next: a cut, or an eased move over some seconds.</summary>
public readonly record struct CameraBlend(Ease ease, float seconds)
{
    public static readonly CameraBlend Cut = new(Ease.Linear, 0);
    public bool IsCut => seconds <= 0;
}

/// <summary>A blend for one pair of cameras, by object name; "*" stands for any camera.</summary>
public sealed record CameraBlendRule(string from, string to, CameraBlend blend);
