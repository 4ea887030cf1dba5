using System.Numerics;
using Behaviours;
using Engine;
using Lumo.Mediation;
using ShinyStickers.Views;

namespace Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>What the three popups of the album have in common.</summary>
public abstract class AlbumPopupMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public CanvasGroup Backdrop;
    public Button[] CloseButtons = [];
}

public sealed class SingleStickerMapping : AlbumPopupMapping
{
    public Button ShareButton;
    public Label Title;
    public SceneObject InfoAreaHolder;
    public SceneObject DescriptionHolder;
    public Label DescriptionText;
    public SceneObject PlayVideoHolder;
    public Button PlayVideoButton;
    public SceneObject HistoricStickersNavigation;
    public SceneObject MultipleHistoricStickers;
    public SceneObject SingleHistoricSticker;
    public SceneObject StickerButtonHolder;
    public SceneObject GalleryButtonHolder;
    public SceneObject OtherInfoOverlay;
    public Button StickerButton;
    public Button GalleryButton;
    public Label GalleryButtonLabel;
    public StickerMapping Sticker;
    public StatisticsMapping Statistics;
    public GalleryMapping Gallery;
}

/// <summary>The large picture of a sticker.</summary>
public sealed class StickerMapping : ViewMapping
{
    public ShinyStickerMapping shinySticker;
    public Transform StickerBackgroundWrapper;
    public UIStickerBackground StickerBackground;
    public RawImage Image;
    public AspectFitter ImageSizeFitter;
}

public sealed class StatisticsMapping : ViewMapping
{
    public SceneObject StatisticsHolder;

    /// <summary>A row of tiles, which shares the holder's height with the other rows.</summary>
    public Template RowTemplate;
    public Template StatisticTemplate;

    /// <summary>Up to this many figures, as a crest has, stand one a row in larger tiles.</summary>
    public int MostTallTiles;
    public Template TallStatisticTemplate;
}

public sealed class StatisticItemMapping : ViewMapping
{
    public Label KeyLabel;
    public Label ValueLabel;
}

/// <summary>Pictures of the player in earlier editions.</summary>
public sealed class GalleryMapping : ViewMapping
{
    public Label GalleryInfo;
    public Label ImageLabel;
    public Button PrevButton;
    public Button NextButton;
    public RawImage RemoteImage;
    public Transform ImageTransform;
    public AspectFitter ImageSizeFitter;
}

public sealed class SingleSlotMapping : AlbumPopupMapping
{
    public GildMapping Gild;
}

/// <summary>The golden rule of a slot, with the pages that explain golden stickers.</summary>
public sealed class GildMapping : ViewMapping
{
    public Label GildSlotTitle;
    public Label GildSlotDescription;
    public Button PreviousRuleButton;
    public Button NextRuleButton;
    public Label PaginationInfoLabel;
    public SceneObject[] Rules = [];
}

/// <summary>Tells of the user's own collection service and leads to its app.</summary>
public sealed class MyTaveloPopupMapping : AlbumPopupMapping
{
    public Button AppLinkButton;
}
