namespace Tarnwick;

/// <summary>A window size in pixels, stored as {"x": width, "y": height}.</summary>
public struct Resolution
{
    public int x;
    public int y;

    public Resolution(int x, int y) { this.x = x; this.y = y; }
}

/// <summary>Settings that belong to the device, not to one game.</summary>
public sealed class OptionInfo : IOptionViewModel
{
    public bool isFirstPlay = true;
    public bool isCompleteGame;
    public string language = "EN";
    public bool isSpeedAITimeScale;
    public float bgmValue = -5f;
    public float sfxValue;
    public double playingTimeCache;
    public bool borderCtrlActive;
    public bool campBloomActive;
    public bool isInitResolution;
    public Resolution resolution;
    public int lastSaveIndex;
    public bool isRatedUs;

    float IOptionViewModel.bgmValue => bgmValue;
    float IOptionViewModel.sfxValue => sfxValue;
    bool IOptionViewModel.borderCtrlActive => borderCtrlActive;
    bool IOptionViewModel.campBloomActive => campBloomActive;
}

/// <summary>What the options screen shows.</summary>
public interface IOptionViewModel
{
    float bgmValue { get; }
    float sfxValue { get; }
    bool borderCtrlActive { get; }
    bool campBloomActive { get; }
}
