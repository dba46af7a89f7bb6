using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The coins owned, and a second number for coins on their way in.</summary>
public sealed class UIOwnCoinView : Component
{
    public ImageNumber? ownCoinsCnt;
    public ImageNumber? addCoinsCnt;
}
