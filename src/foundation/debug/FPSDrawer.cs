/*
 * Averages the frame rate over short intervals and writes it to the object's label. Update feeds
 * each frame's time to AddFrame, which sums until updateInterval is reached, then publishes and
 * starts over. The overlay page only toggles the label's visibility; counting goes on while it is
 * hidden.
 */
using System.Globalization;
using System.Text;
using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>A frame-rate meter in a label of its object, refreshed every half second; its page switches the label.</summary>
public sealed class FPSDrawer : Component, IDebugDrawable
{
    public bool isShow = true;
    public float updateInterval = 0.5f;
    public Label? text;
    public float accumulatedUnsclaedTime;
    public int accumulatedFrames;
    readonly StringBuilder strBuilder = new();

    public string tab => "FPS";

    protected override void Start()
    {
        text = GetComponent<Label>();
        if (text == null)
        {
            Log.Error("There is no textbox attached to FPS counter");
            // Without a label there is nothing to update, so the component turns itself off.
            enabled = false;
            return;
        }
        if (!host.Platform.IsDevelopmentBuild) isShow = false;
        text.enabled = isShow;
    }

    /// <summary>
    /// Unscaled time keeps the reading true when game time is slowed or paused.
    /// </summary>
    protected override void Update() => AddFrame(host.Time.unscaledDeltaTime);

    /// <summary>Counts one frame that took so long; the label changes once the frames add up to the interval.</summary>
    public void AddFrame(float unscaledSeconds)
    {
        accumulatedFrames++;
        accumulatedUnsclaedTime += unscaledSeconds;
        if (accumulatedUnsclaedTime < updateInterval) return;
        // Frames over seconds: 31 frames in 0.51 s show as "FPS 60.78".
        float fps = accumulatedFrames / accumulatedUnsclaedTime;
        if (text != null)
        {
            strBuilder.Clear().AppendFormat(CultureInfo.InvariantCulture, "FPS {0:F2} ", fps);
            text.text = strBuilder.ToString();
            // Below 10 is red, from 10 to below 20 yellow, and 20 upwards green.
            text.color = fps < 10 ? Gui.Red : fps < 20 ? Gui.Yellow : Gui.Green;
        }
        accumulatedUnsclaedTime = 0;
        accumulatedFrames = 0;
    }

    public void DrawStaticInfomation(Gui gui) { }

    public bool DrawDebugContent(Gui gui)
    {
        bool before = isShow;
        isShow = gui.Toggle(isShow, "FPS");
        if (isShow != before)
        {
            Log.Info("FPS Changed");
            if (text != null) text.enabled = isShow;
        }
        // False keeps the overlay window open after toggling.
        return false;
    }
}
