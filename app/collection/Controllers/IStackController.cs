using Lumo.Signals;
using Models;
using Models.StickerMovement;

namespace Controllers;

/// <summary>Owns the user's collection, and changes it only as the server confirms.</summary>
public interface IStackController
{
    /// <summary>After every "init" reply, good or not.</summary>
    Signal InitSignal { get; }

    Signal ReceivedStickersSignal { get; }

    StackControllerInfo Info { get; }

    /// <summary>An empty movement succeeds at once, unsent.</summary>
    void MoveSticker(IStickerMovement movement);

    /// <summary>An empty batch succeeds at once, unsent.</summary>
    void GlueGolden(GlueGoldenStickers batch);
}
