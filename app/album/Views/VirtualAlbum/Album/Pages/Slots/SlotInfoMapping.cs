/*
 * Holds the golden-rule icon, its click target and three anchors, each with an icon scale.
 * SlotInfoView picks one anchor and copies its position, scale and rotation to the icon holder.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>The icon on an empty slot that has a golden rule.</summary>
public sealed class SlotInfoMapping : ViewMapping
{
    public Button ClickTarget;
    public Transform IconImageTransform;
    public Transform IconHolderTransform;
    public Transform IconHolderPosCenter;
    public Transform IconHolderPosPortrait;
    public Transform IconHolderPosLandscape;
    public float IconImageScaleCenter = 1;
    public float IconImageScalePortrait = 0.5f;
    public float IconImageScaleLandscape = 0.5f;
}
