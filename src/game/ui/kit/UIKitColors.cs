/*
 * Fixed colours that UIKit falls back on when a sprite is missing, and that its labels use in any
 * case. A flat panel stacks three of them, an Ink base, a rim and a face, and the panel's style
 * picks the last two.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The kit's colours: the flat stand-ins for its sprites and the colours of its text.</summary>
public static class UIKitColors
{
    /// <summary>
    /// Light and Inset panels use this for the rim as well as the base, so their edge is one dark
    /// band without a lit line.
    /// </summary>
    public static readonly Color Ink = new(0.06f, 0.07f, 0.1f);
    public static readonly Color Slate = new(0.17f, 0.2f, 0.25f);
    public static readonly Color SlateRim = new(0.52f, 0.57f, 0.63f);
    public static readonly Color SlateDeep = new(0.11f, 0.13f, 0.17f);
    public static readonly Color Paper = new(0.86f, 0.82f, 0.72f);
    public static readonly Color Orange = new(0.93f, 0.5f, 0.16f);
    public static readonly Color OrangeLit = new(1f, 0.62f, 0.28f);
    public static readonly Color OrangeDark = new(0.74f, 0.36f, 0.1f);
    public static readonly Color Disabled = new(0.38f, 0.4f, 0.44f);
    public static readonly Color Text = Color.White;
    public static readonly Color Caption = new(0.75f, 0.78f, 0.82f);
    public static readonly Color Straw = new(0.9f, 0.76f, 0.38f);
    public static readonly Color Shade = new(0, 0, 0, 0.55f);
    public static readonly Color TextShadow = new(0, 0, 0, 0.6f);
    public static readonly Color Yellow = new(1f, 0.84f, 0.2f);
    public static readonly Color Red = new(0.92f, 0.22f, 0.2f);
    public static readonly Color Grey = new(0.55f, 0.55f, 0.55f);
}
