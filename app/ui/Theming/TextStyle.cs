using Engine;

namespace Theming;

/// <summary>The type scale, in canvas units. Vary one with <c>with</c>; no text is meant to be smaller than a caption.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight, bool IsItalic = false)
{
    public static readonly TextStyle Hero = new(96, FontWeight.Black, IsItalic: true);
    public static readonly TextStyle Title = new(58, FontWeight.Black, IsItalic: true);
    public static readonly TextStyle Heading = new(44, FontWeight.Black, IsItalic: true);
    public static readonly TextStyle Button = new(38, FontWeight.Black, IsItalic: true);
    public static readonly TextStyle Badge = new(32, FontWeight.Black, IsItalic: true);
    public static readonly TextStyle Body = new(36, FontWeight.Medium);
    public static readonly TextStyle Strong = new(36, FontWeight.Bold);
    public static readonly TextStyle Caption = new(30, FontWeight.Bold);
}
