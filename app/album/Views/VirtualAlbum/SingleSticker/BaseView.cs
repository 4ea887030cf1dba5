using Lumo.Mediation;
using Models;

namespace Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>A part of the sticker popup, drawn for one sticker and its statistics.</summary>
public abstract class BaseView<TMapping> : View<TMapping> where TMapping : Lumo.Mediation.ViewMapping
{
    public Sticker? Sticker { get; private set; }

    public StickerStats? Stats { get; private set; }

    public virtual void Prepare(Sticker? sticker, StickerStats? stats) => (Sticker, Stats) = (sticker, stats);
}
