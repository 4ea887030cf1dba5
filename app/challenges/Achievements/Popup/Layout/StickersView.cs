/*
 * Turns sticker ids into cards under the holder that RewardLayout.Prepare has emptied, then lets
 * RewardLayout.Play reveal and arrange them. The cards are kept in one list that the running
 * script reads too, so it must not change while they land.
 */
using System;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Mediation;
using Scenes.Dashboard.Views.Base;
using Services;
using ShinyStickers.Services;

namespace Lumo.Notifications.Layout;

/// <summary>The stickers of a reward, as cards.</summary>
public sealed class StickersView : View<StickersMapping>
{
    private readonly SimpleStickerFactory _factory = new();
    private readonly List<SimpleStickerView> _cards = [];

    [Inject] public IStickerRepository Repository { get; set; }
    [Inject] public IShinyStickersService ShinyService { get; set; }

    public void Init(List<long> stickerIds, bool gotOnlyStickers, Action onAnimationReady)
    {
        // One id with gotOnlyStickers set gives the single layout; the same id beside packs gives
        // the one for several.
        var alone = stickerIds.Count == 1 && gotOnlyStickers;
        initStickerViews(stickerIds, RewardLayout.Prepare(ui.SingleSticker, ui.MultipleStickers, alone));
        RewardLayout.Play(_cards, ui.SingleSticker, ui.MultipleStickers, alone, onAnimationReady);
    }

    // An id that the catalogue lacks still gets its card, which then stays blank.
    private void initStickerViews(List<long> stickerIds, SceneObject holder)
    {
        _cards.Clear();
        foreach (var id in stickerIds)
        {
            var info = new DirectStickerInfo(Repository.Get(id), holder.Transform.Position);
            var card = _factory.BuildView(info, holder, ShinyService);
            // Hidden so that the card does not show at its unscaled size before Play reveals it.
            card.Go.IsActive = false;
            _cards.Add(card);
        }
    }
}
