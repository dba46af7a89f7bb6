namespace Tarnwick.Engine;

/// <summary>Clips everything below this element to its rectangle, as the viewport of a scrolling list does.</summary>
public sealed class RectMask : Component { }
