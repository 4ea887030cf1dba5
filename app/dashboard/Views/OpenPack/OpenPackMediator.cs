/*
 * Runs the open-pack section from one of two starts. If the payload already holds stickers,
 * Prepare presents them directly; otherwise it asks PackController for a pack, and the answer
 * comes back through a signal as stickers, an error or a wait. Both ways of getting stickers end
 * in onStickers, which builds the opening info and gives it to the view. Init has to run first,
 * because it sets the payload and registers the listeners that the request relies on.
 */
using Controllers;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Notifications;
using Lumo.Sections;
using Models;
using PackOpening;
using PackOpening.Factories;

namespace Scenes.Dashboard.Views;

/// <summary>Opens one pack and hands its stickers to the presentation, or says how long the next one takes.</summary>
public sealed class OpenPackMediator : SectionMediator<OpenPackView>
{
    private OpenPackPayload _payload = new();
    /// <summary>
    /// Set by the first list and not reset, so this mediator presents one pack at most.
    /// </summary>
    private bool _hasStickers;

    [Inject] public INotifier Notifier { get; set; }
    [Inject] public PackController PackController { get; set; }
    [Inject] public PackOpeningSignals PackOpeningSignals { get; set; }
    [Inject] public IPackOpeningFactory PackOpeningFactory { get; set; }

    protected override void Init(object? data)
    {
        // Missing data, or data of another type, counts as an empty payload and leads to a normal
        // request.
        _payload = data as OpenPackPayload ?? new OpenPackPayload();
        // With stickers in hand no request is made, so replies, errors and waits are not listened
        // for.
        if (!holdsStickers(_payload))
        {
            EarlyListeners
                .Register(PackController.ReceivedStickersSignal, onStickers)
                .Register(PackController.OpenPackErrorSignal, Notifier.ShowCriticalError)
                .Register(PackController.WaitForPackSignal, View.ShowWait);
        }

        Listeners
            .Register(View.CloseSignal, Switcher.Back)
            .Register(View.CompleteAccountSignal, () => Switcher.To("StartConnect"));
    }

    protected override void Prepare()
    {
        if (holdsStickers(_payload))
        {
            onStickers(_payload.AlreadyReceivedStickerIds!);
        }
        else
        {
            PackController.OpenPack();
            // Names the pack type while the stickers are still to come, so that the presenter can
            // prepare.
            View.ExpectPack(PackTypes.Standard);
        }
    }

    /// <summary>
    /// Both null and an empty list count as no stickers, so an empty list also leads to a request.
    /// </summary>
    private static bool holdsStickers(OpenPackPayload payload) => payload.AlreadyReceivedStickerIds is { IsEmpty: false };

    // Rewards pushed with the reply would play as another pack: only the first list heard is this one.
    private void onStickers(List<long> stickerIds)
    {
        if (_hasStickers)
        {
            return;
        }

        _hasStickers = true;
        var info = PackOpeningFactory.BuildInfo(PackTypes.Standard, stickerIds, withOwnBg: false);
        View.ShowPack(info, onLeaving: Switcher.Back);
    }
}
