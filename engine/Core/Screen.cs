using System.Numerics;

namespace Engine;

/// <summary>The fixed screen that the game sees, in pixels from the bottom left. The window shows it scaled.</summary>
public static class Screen
{
    public const float Dpi = 96f;

    public static int Width { get; private set; } = 1920;
    public static int Height { get; private set; } = 1080;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>For the host, before the first scene: many views measure the screen only once.</summary>
    public static void Configure(int width, int height) => (Width, Height) = (width, height);
}
