/*
 * Feeds the server's "sticker_transactions" messages through a mapper into
 * StickerTransactionsApplier, which works directly on the Info that StackController owns, with no
 * pending request involved.
 */
using Controllers.Helper;
using Engine.Injection;
using Lumo.Remote;
using Models.Mapper;

namespace Controllers;

public sealed class StickerTransactionsController : IStickerTransactionsController
{
    [Inject]
    public IApi Api { get; set; }

    [Inject]
    public IStackController StackController { get; set; }

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber("sticker_transactions", onTransactions);

    private void onTransactions(ApiResponse response) =>
        new StickerTransactionsApplier(StackController.Info).Apply(new StickerTransactionsMapper().Read(response.Data));
}
