using System.Numerics;
using Lumo.Signals;
using Models;

namespace Scenes.Dashboard.Views.Base;

/// <summary>What a card shows.</summary>
public interface IStickerInfo
{
    Sticker? Sticker { get; }

    /// <summary>It is not in the album yet.</summary>
    bool IsNew { get; }

    bool CompletesGroup { get; }

    /// <summary>Raised by the share button; without one the card has no such button.</summary>
    Signal<Sticker>? ShareSignal { get; }

    /// <summary>Where in the world the card starts out.</summary>
    Vector3 Position { get; }
}
