using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>A page of the developer overlay, drawn with the immediate-mode GUI.</summary>
public interface IDebugDrawable
{
    /// <summary>The page's tab label; an empty one has no button.</summary>
    string tab { get; }

    /// <summary>The page's line of static information, shown over the game when switched on.</summary>
    void DrawStaticInfomation(Gui gui);

    /// <summary>The page itself; true asks the overlay to close its window.</summary>
    bool DrawDebugContent(Gui gui);
}
