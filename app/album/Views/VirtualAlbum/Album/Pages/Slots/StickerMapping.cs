/*
 * Holds the scene parts of a glued sticker and the settings of its flight onto the page.
 */
using Behaviours;
using Engine;
using Lumo.Mediation;
using ShinyStickers.Views;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>A sticker glued on a page.</summary>
public sealed class StickerMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public UIStickerImage Image;
    public Button ClickTarget;
    public ShinyStickerMapping shinySticker;
    public SceneObject DecorHolder;
    public SceneObject VideoIndicator;

    public Ease MoveInEase = Ease.OutSine;
    public Ease ScaleInEase = Ease.InQuint;
    public float GlueInDuration = 0.7f;
    /// <summary>
    /// Counted from the start of the flight: by default the fade runs from 0.2 to 0.5, so the
    /// sticker is opaque before it lands at 0.7.
    /// </summary>
    public float FadeInStart = 0.2f;
    public float FadeInDuration = 0.3f;
    public float GlueInStartScale = 1.5f;
}
