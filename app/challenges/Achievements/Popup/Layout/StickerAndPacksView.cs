using System;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Mediation;

namespace Lumo.Notifications.Layout;

/// <summary>Stickers and packs side by side. Each half tells when it is ready, so the caller hears twice.</summary>
public sealed class StickerAndPacksView : View<StickersAndPacksMapping>
{
    private StickersView _stickers;
    private PacksView _packs;

    public void Init(List<long> stickerIds, long packsAmount, Action onAnimationReady)
    {
        _stickers.Init(stickerIds, false, onAnimationReady);
        _packs.Init(packsAmount, false, onAnimationReady);
    }

    [PostConstruct]
    private void init() => (_stickers, _packs) = (ui.Stickers.AddView<StickersView>(), ui.Packs.AddView<PacksView>());
}
