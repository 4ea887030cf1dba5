using Assets.Services;
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.UI;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.InitialPage;

/// <summary>The slot on the opening page that tells of the user's own collection service.</summary>
public sealed class MyTaveloMapping : ViewMapping
{
    public MyTaveloStickerMapping MyTaveloSticker;
    public Button SlotButton;
}

public sealed class MyTaveloStickerMapping : ViewMapping
{
    public RawImage StickerImage;
}

public sealed class MyTaveloView : View<MyTaveloMapping>
{
    private MyTaveloStickerView _stickerView;

    [Inject] public VirtualAlbumSignals VirtualAlbumSignals { get; set; }

    [PostConstruct]
    public void Create()
    {
        _stickerView = ui.MyTaveloSticker.AddView<MyTaveloStickerView>();
        UIHelper.DetectClick(ui.SlotButton, VirtualAlbumSignals.SelectMyTaveloStickerSlotSignal.Dispatch);
    }
}

/// <summary>The sticker in the teaser's slot. The service has none to show yet, so it stays hidden.</summary>
public sealed class MyTaveloStickerView : View<MyTaveloStickerMapping>
{
    [Inject] public ITextureManager TextureManager { get; set; }

    [PostConstruct]
    public void Create() => Hide();

    public void Hide() => Owner.IsActive = false;
}
