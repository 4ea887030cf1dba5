/*
 * Gives the corners, edge centres and middle of a rectangle as fractions of its size. X runs from
 * 0 at the left to 1 at the right, y from 0 at the bottom to 1 at the top.
 */
using System.Numerics;

namespace Theming;

/// <summary>Points of a rectangle, for <see cref="Placement"/>.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
