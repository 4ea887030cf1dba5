/*
 * Lets stickers be glued locally before the server knows of them. Each glue changes the working
 * album and stack at once and is noted in one of two batches: _movement for plain glues,
 * _glueGolden for golden ones. Flush sends the batches through StackController one after the
 * other, and continueFlush runs again after each answer to choose the next step. When both are
 * empty, Sync brings the working copy in line with the confirmed collection.
 */
using Engine.Injection;
using Lumo.Collections;
using Lumo.Signals;
using Models;
using Models.StickerMovement;
using Models.VirtualAlbum;
using Services;

namespace Controllers;

public sealed class VirtualAlbumController : IVirtualAlbumController
{
    private readonly TransientAlbum _album = new();
    private readonly TransientStack _stack = new();
    private AlbumMovement _movement;
    private GlueGoldenStickers _glueGolden;
    private bool _flushing;

    public VirtualAlbumController()
    {
        resetMovement();
        resetGlueGolden();
    }

    [Inject]
    public IStackController StackController { get; set; }

    [Inject]
    public ISlotInAlbumResolver SlotInAlbumResolver { get; set; }

    [Inject]
    public IGoldenResolver GoldenResolver { get; set; }

    public Signal<long> GlueSignal { get; } = new();
    public Signal FlushingStartSignal { get; } = new();
    public Signal<bool, Error?> FlushingEndSignal { get; } = new();
    public Signal SyncSignal { get; } = new();

    public List<long> GlueableStickerIds => _stack.StickerIds.FindAll(id => !_album.HasSticker(id));

    public Sticker? FindGluedSticker(Slot? slot) => slot is null ? null : SlotInAlbumResolver.FindGluedSticker(slot, _album);

    public Sticker? FindMatchingSticker(Slot? slot) =>
        slot is null ? null : SlotInAlbumResolver.FindMatchingSticker(slot, _stack);

    public void Flush()
    {
        if (!_flushing)
        {
            // Set before the signal, so a listener that calls Flush in turn is ignored.
            _flushing = true;
            FlushingStartSignal.Dispatch();
            continueFlush();
        }
    }

    public void GlueSlotFromStack(Slot slot)
    {
        if (FindMatchingSticker(slot) is not { } sticker)
        {
            return;
        }

        var number = SlotInAlbumResolver.BuildSlotInAlbum(slot);
        glueFromStack(sticker, number);
        _movement.GlueInSticker(sticker.id, number);
        GlueSignal.Dispatch(sticker.id);
    }

    public void GlueGoldenSticker(Slot goldenSlot)
    {
        // The three lookups come before the first change, so a missing twin or slot leaves the
        // working copy untouched.
        if (FindMatchingSticker(goldenSlot) is not { } golden
            || GoldenResolver.ResolveRegularSticker(golden) is not { } regular
            || GoldenResolver.BuildRegularSlot(goldenSlot) is not { } regularSlot)
        {
            return;
        }

        var goldenNumber = SlotInAlbumResolver.BuildSlotInAlbum(goldenSlot);
        var regularNumber = SlotInAlbumResolver.BuildSlotInAlbum(regularSlot);
        glueFromStack(golden, goldenNumber);
        // The batch names the regular twin either way; StackController makes the same check
        // against the real album when it applies the batch.
        if (!_album.HasSticker(regular.id))
        {
            _album.GlueSticker(regular.id, regularNumber);
        }

        _glueGolden.Add(golden.id, goldenNumber, regular.id, regularNumber);
        GlueSignal.Dispatch(golden.id);
    }

    public void Sync()
    {
        _album.Sync(StackController.Info.Album);
        _stack.Sync(StackController.Info.GetStack(AppConfig.Stacks.GlueStickersFrom));
        resetMovement();
        resetGlueGolden();
        SyncSignal.Dispatch();
    }

    // The album goes first: when it refuses a sticker that it already has, the stack keeps its copy.
    private void glueFromStack(Sticker sticker, long albumSlot)
    {
        _album.GlueSticker(sticker.id, albumSlot);
        _stack.RemoveSticker(sticker.id);
    }

    /// <summary>
    /// Success is passed on as a null error, so both outcomes share one handler.
    /// </summary>
    private void resetMovement() => _movement =
        new AlbumMovement(AppConfig.Stacks.GlueStickersFrom, () => onMovementAnswered(null), onMovementAnswered);

    private void resetGlueGolden() =>
        _glueGolden = new GlueGoldenStickers(() => onGlueGoldenAnswered(null), onGlueGoldenAnswered);

    private void onMovementAnswered(Error? error)
    {
        // The fresh batch comes first: continueFlush would find the answered one not empty and
        // send it again.
        resetMovement();
        continueFlush(error);
    }

    private void onGlueGoldenAnswered(Error? error)
    {
        resetGlueGolden();
        continueFlush(error);
    }

    /// <summary>
    /// With one plain and one golden glue waiting, the first call sends the movement, the second,
    /// after its answer, sends the golden batch, and the third syncs and reports success. An error
    /// ends the flush at once, leaves the working copy as it is and keeps a golden batch that was
    /// not yet sent.
    /// </summary>
    private void continueFlush(Error? error = null)
    {
        if (error is not null)
        {
            _flushing = false;
            FlushingEndSignal.Dispatch(false, error);
        }
        else if (!_movement.IsEmpty)
        {
            StackController.MoveSticker(_movement);
        }
        else if (!_glueGolden.IsEmpty)
        {
            StackController.GlueGolden(_glueGolden);
        }
        else
        {
            // Cleared before the signals, so a listener may start the next flush from them.
            _flushing = false;
            Sync();
            FlushingEndSignal.Dispatch(true, null);
        }
    }
}
