using Lumo.Mediation;

namespace Lumo.Notifications.Layout;

public sealed class StickersMapping : ViewMapping
{
    /// <summary>May be absent: then one sticker is laid out like several.</summary>
    public SingleLayoutMapping? SingleSticker;

    public MultipleLayoutMapping MultipleStickers;
}
