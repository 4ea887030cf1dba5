using Engine;
using Lumo.Animation;
using Lumo.Mediation;
using Scenes.Dashboard.Views.OpenPack;

namespace Scenes.Dashboard.Views;

public sealed class OpenPackMapping : ViewMapping
{
    public Button[] CloseButtons = [];
    public WaitMapping Wait;
    public SimpleAnimationPlayersMapping BgDecoAnimation;

    /// <summary>The rays behind the pack, which move on to the middle of the screen with the cards.</summary>
    public Transform Rays;

    /// <summary>Seconds that the screen waits before it goes, unless a sub-view is on show.</summary>
    public float outTransitionTimeout = 0.5f;
}
