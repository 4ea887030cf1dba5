using Engine;
using Lumo.Mediation;
using Lumo.SceneExtensions;
using Scenes.Dashboard.Views.Layouters;

namespace PackOpening.Views;

public sealed class ContentMapping : ViewMapping
{
    /// <summary>Where the cards of an opening are made, and everything under it goes with the opening.</summary>
    public LumoSceneObject StickerArea;

    /// <summary>Where every card starts, inside the pack.</summary>
    public Transform PackStickerPosition;

    public ContentCheckMapping ContentCheck;

    /// <summary>Given to the animated part of every card: "StickerOutOfPackToCheck", "StickerOutOfPackToBack", …</summary>
    public AnimatorController StickerAnimatorController;

    public StackLayouterMapping StartLayouter;
    public CenteredLayouterMapping ShowAllLayouter;
    public StackLayouterMapping OutLayouter;
    public float OutOfPackTimeout;
    public float OutOfPackLayoutTimeout;
    public float ShowStickerMarkersOnOutOfPackTimeout;
    public float DialogFadeTime = 0.35f;
    public float OutLayoutTimeout;

    /// <summary>The out transition takes at least this long.</summary>
    public float FadeOutTimeout;

    public Template FrameTemplate;
    public float FrameFadeInTimeout;
    public float FrameFadeOutTime;
}
