/*
 * Renders the loop as 24 separate pictures, 1.44 seconds at FrameTime. Time runs from 0 to 23/24
 * and stops short of 1, since that frame would repeat the first and make the loop stutter.
 */
namespace Tournament.Pictures;

/// <summary>A star's video: he keeps the ball up with his head, in a loop of two bounces.</summary>
internal static class HeaderVideo
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(60);
    private const int FrameCount = 24;
    private const int Width = 640;
    private const int Height = 360;

    public static Picture[] Frames(Player player) =>
        [.. Enumerable.Range(0, FrameCount).Select(frame => Frame(player, (double)frame / FrameCount))];

    private static Picture Frame(Player player, double time)
    {
        var team = player.Team;
        // Each half of the loop is one parabolic flight: height is 0 at frames 0 and 12 and 1 at
        // frames 6 and 18. The ball is then 34 to the right at frame 0 and 34 to the left at frame
        // 12, the sides to which the head sways, so both bounces meet it.
        var flight = time * 2 % 1;
        var height = 4 * flight * (1 - flight);
        var sway = Math.Cos(time * Math.Tau);
        var looks = Casting.Of(player) with { Tilt = sway * 6, Mouth = height < 0.5 ? "laugh" : "grin" };
        var stands = Crowd(team, Width, 15).At(0, 6) + Box(0, 0, Width, Height, team.Primary).Faded(0.5)
            + Glow(Width / 2, 190, 260) + Glow(70, 0, 170) + Glow(Width - 70, 0, 170)
            + Box(0, 236, Width, 44, Berry) + Logo().At(110, 258, 0.36) + Words("Ambro", 530, 269, 30, White, Anchor.Middle)
            + Box(0, 280, Width, 80, "#21A866") + Box(0, 300, Width, 26, "#2DB56C");
        var caption = Shape("M0,310 H214 L204,350 H0Z", Ink) + Flag(team).At(30, 330, 0.56)
            + Words(Capitals(player.Name.Family), 58, 339, 24, White, maxWidth: 138);
        return new Picture(Width, Height, stands
            + Bust.Draw(looks, team.Kit).At(Width / 2 + sway * 22, 210 + height * 12, 0.76)
            + Ball().At(Width / 2 + (Math.Abs(time - 0.5) * 4 - 1) * 34, 112 - height * 82, 0.54, time * 360) + caption);
    }
}
