/*
 * Builds the decorations that RisingDialogView slides in and out around a dialog. Each piece hangs
 * at its own corner, its slide offset points out of the screen past that corner, and the delays
 * from 0 to 0.09 stagger the four.
 */
using Engine;
using Lumo.Animation;
using Theming;

namespace Scenes.Dashboard.Views;

internal static class RisingDialogTemplate
{
    /// <summary>Packs, the album and a ball that peep in from the screen's sides.</summary>
    public static SimpleAnimationPlayersMapping Decorations() => Kit.Decorations(
        Kit.Pack(height: 560).Turned(-18).CenteredOn(Anchor.BottomLeft, 190, 250).SlidingIn(-400, -200),
        Kit.Pack(height: 400, isPremium: true).Turned(20).CenteredOn(Anchor.TopLeft, 170, -260).SlidingIn(-400, 200, delay: 0.06f),
        Kit.AlbumCover(height: 660).Turned(14).CenteredOn(Anchor.BottomRight, -200, 270).SlidingIn(400, -200, delay: 0.03f),
        Kit.Ball(260).CenteredOn(Anchor.TopRight, -220, -240).SlidingIn(400, 200, delay: 0.09f));
}
