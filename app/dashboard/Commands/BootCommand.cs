/*
 * Closes the dashboard's boot by dispatching BootEvent.Done once its properties have been
 * injected. Execute uses none of these properties: asking for them is what gets them built.
 * Context ties StartCommand and TrackingCommand to the event, so the connection is opened only
 * after the controllers listed here exist.
 */
using Controllers;
using Engine.Injection;
using Lumo.Remote;
using Scenes.Shared.Events;
using Services;

namespace Scenes.Dashboard.Commands;

/// <summary>Has the controllers built, which subscribes them. They hear a reply in the order of these properties.</summary>
public sealed class BootCommand : Command
{
    [Inject] public IApi Api { get; set; }
    [Inject] public IConnectController ConnectController { get; set; }
    [Inject] public IDisconnectController DisconnectController { get; set; }
    [Inject] public IOwnUserInfoController OwnUserInfoController { get; set; }
    [Inject] public IShowInterstitialController ShowInterstitialController { get; set; }
    [Inject] public IPrefilledCodeController PrefilledCodeController { get; set; }
    [Inject] public IStackController StackController { get; set; }
    [Inject] public IStickerRepository StickerRepository { get; set; }
    [Inject] public IStickerTransactionsController StickerTransactionsController { get; set; }
    [Inject] public IVirtualAlbumController VirtualAlbumController { get; set; }
    [Inject] public DailyPacksController DailyPacksController { get; set; }
    [Inject] public PackController PackController { get; set; }
    [Inject] public PollController PollController { get; set; }
    [Inject] public SessionController SessionController { get; set; }
    [Inject] public ITaveloAdsController TaveloAdsController { get; set; }

    /// <summary>
    /// Injection comes before Execute, so a controller that must hear the first reply has to be
    /// among the properties above.
    /// </summary>
    public override void Execute() => Dispatcher.Dispatch(BootEvent.Done);
}
