using System.Numerics;

namespace Journeys.Album;

/// <summary>Where the open book lies on a 1920 × 1080 screen, and how a hand turns its leaves.</summary>
internal static class Book
{
    private const float SpineX = 960;
    private const float Middle = 498;
    private const float PageWidth = 822;
    private const float HalfHeight = 456;

    /// <summary>Inside the zones where a page is grabbed, a little in from the page's edges.</summary>
    public static readonly Vector2 TopRight = new(SpineX + PageWidth - 40, Middle - HalfHeight + 40);
    public static readonly Vector2 BottomRight = new(SpineX + PageWidth - 40, Middle + HalfHeight - 40);
    public static readonly Vector2 MiddleRight = new(SpineX + PageWidth - 30, Middle);
    public static readonly Vector2 TopLeft = new(SpineX - PageWidth + 40, Middle - HalfHeight + 40);
    public static readonly Vector2 BottomLeft = new(SpineX - PageWidth + 40, Middle + HalfHeight - 40);
    public static readonly Vector2 MiddleLeft = new(SpineX - PageWidth + 30, Middle);

    /// <summary>A point of the right page, by shares of its width from the spine and of its height from the top.</summary>
    public static Vector2 OnRightPage(float across, float down) =>
        new(SpineX + across * PageWidth, Middle - HalfHeight + down * 2 * HalfHeight);

    public static Vector2 OnLeftPage(float across, float down) =>
        new(SpineX - across * PageWidth, Middle - HalfHeight + down * 2 * HalfHeight);

    /// <summary>A point on the spine, by its share of the height from the top.</summary>
    public static Vector2 Spine(float down) => new(SpineX, Middle - HalfHeight + down * 2 * HalfHeight);

    /// <summary>The name of the chapter on the button of the table of contents.</summary>
    public static string Chapter(Player player)
    {
        var button = player.Find("GroupSelector");
        return button.Text;
    }

    /// <summary>Grabs a page, carries it over in steps and lets it go; midway, while the leaf is bent, the action runs.</summary>
    public static void Turn(Player player, Vector2 from, Vector2 to, Action midway)
    {
        player.Press(from.X, from.Y);
        const int steps = 12;
        for (var step = 1; step <= steps; step++)
        {
            var at = Vector2.Lerp(from, to, step / (float)steps);
            player.Move(at.X, at.Y);
            player.Step(0.03f);
            if (step == steps * 2 / 3)
            {
                player.Step(0.2f);
                midway();
            }
        }

        player.Step(0.2f);
        player.Release();
        player.WaitFor("VirtualAlbum");
        player.Step(0.1f);
    }
}
