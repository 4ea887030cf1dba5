/*
 * Sends stack changes to the server and applies them to Info when the reply confirms them.
 * MoveSticker and GlueGolden share send, which queues the change by action; complete later takes
 * it off the queue, applies it if there is no error and finishes it either way. Stickers also
 * enter Info through "init", "received_stickers" and "open_pack", without a pending change.
 */
using Engine.Injection;
using Lumo.Collections;
using Lumo.Logging;
using Lumo.Remote;
using Lumo.Remote.Mapping;
using Lumo.Signals;
using Models;
using Models.StickerMovement;

namespace Controllers;

public sealed class StackController : IStackController
{
    private const string MoveAction = "move_stickers";
    private const string GlueGoldenAction = "glue_golden_stickers";

    private readonly Logger _logger = new(nameof(StackController));

    // Replies carry no request id, so each one completes the oldest pending request of its action.
    private readonly Queue<IStickerMovement> _pendingMovements = [];
    private readonly Queue<GlueGoldenStickers> _pendingGlueGolden = [];

    [Inject]
    public IApi Api { get; set; }

    public Signal InitSignal { get; } = new();
    public Signal ReceivedStickersSignal { get; } = new();
    public StackControllerInfo Info { get; } = new();

    [PostConstruct]
    public void PostConstruct()
    {
        Api.Dispatcher.AddSubscriber("init", processInit);
        Api.Dispatcher.AddSubscriber("received_stickers", processReceivedStickers);
        Api.Dispatcher.AddSubscriber("open_pack", processReceivedStickers);
        Api.Dispatcher.AddSubscriber(MoveAction, processMoveStickers);
        Api.Dispatcher.AddSubscriber(GlueGoldenAction, processGlueGoldenSticker);
    }

    public void MoveSticker(IStickerMovement movement) => send(MoveAction, movement, _pendingMovements);

    public void GlueGolden(GlueGoldenStickers batch) => send(GlueGoldenAction, batch, _pendingGlueGolden);

    private void send<T>(string action, T change, Queue<T> pending) where T : IPendingChange
    {
        if (change.IsEmpty)
        {
            change.Finish(null);
            return;
        }

        // Queued before the send, so the reply would find it even if it came during Send. The
        // queue must keep the order of sending.
        pending.Add(change);
        change.Start();
        Api.Send(action, change.ToApiObject());
    }

    private void processInit(ApiResponse response)
    {
        if (response.Data.Get("stacks") is Dictionary<string, object?> stacks)
        {
            Info.Update(stacks);
        }
        else
        {
            _logger.Warn("Init is missing stack information");
        }

        InitSignal.Dispatch();
    }

    private void processReceivedStickers(ApiResponse response)
    {
        var ids = Reader.Lists.Long(response.Data, "stickers", []);
        _logger.Log(() => $"Received stickers: {response.Data} -> {ids.Count} new stickers");
        // A reply without stickers, as "open_pack" may give, changes nothing and raises no signal.
        if (!ids.IsEmpty)
        {
            Info.AddStickersToStack(AppConfig.Stacks.AddReceivedStickersTo, ids);
            ReceivedStickersSignal.Dispatch();
        }
    }

    private void processMoveStickers(ApiResponse response) => complete(_pendingMovements, response, applyMovement);

    private void processGlueGoldenSticker(ApiResponse response) =>
        complete(_pendingGlueGolden, response, batch => batch.Items.ForEach(applyGoldenGlue));

    private void complete<T>(Queue<T> pending, ApiResponse response, System.Action<T> apply) where T : IPendingChange
    {
        // A reply with nothing pending is ignored. The change leaves the queue even on error, or
        // the next reply would complete the wrong one.
        if (pending.Dequeue() is not { } change)
        {
            return;
        }

        var error = response.GetError();
        if (error is null)
        {
            _logger.Log(() => $"Local movement: {change}");
            // Applied before Finish, because the callback behind Finish can sync from Info, as
            // VirtualAlbumController does at the end of a flush.
            apply(change);
        }

        change.Finish(error);
    }

    private void applyMovement(IStickerMovement movement)
    {
        Info.RemoveStickersFromStack(movement.FromStack, movement.StickerIds);
        // The album needs a slot for each sticker and so takes pairs of id and slot; other stacks
        // take plain ids.
        if (movement.ToStack == StackType.Album)
        {
            movement.Positions.ForEach(Info.GlueStickerToAlbum);
        }
        else
        {
            Info.AddStickersToStack(movement.ToStack, movement.StickerIds);
        }
    }

    /// <summary>
    /// The golden copy alone is taken from the stack; a missing regular twin is added to the album
    /// without leaving any stack. Say golden 7 pairs with regular 3: if the album lacks 3 it gains
    /// both, otherwise just 7.
    /// </summary>
    private void applyGoldenGlue(GlueGoldenStickers.Glue glue)
    {
        Info.RemoveStickersFromStack(AppConfig.Stacks.GlueStickersFrom, [glue.GoldenId]);
        Info.GlueStickerToAlbum([glue.GoldenId, glue.GoldenSlot]);
        if (!Info.Album.HasSticker(glue.RegularId))
        {
            Info.GlueStickerToAlbum([glue.RegularId, glue.RegularSlot]);
        }
    }
}
