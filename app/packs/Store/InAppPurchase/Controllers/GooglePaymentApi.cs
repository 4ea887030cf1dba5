/*
 * Carries the three server calls of a purchase and hands their replies on as signals. A call
 * returns no result: its reply comes back under the same action name and is dispatched on the
 * matching signal. Each reply is passed on unexamined, so a listener has to look for an error
 * itself.
 */
using Engine.Injection;
using InAppPurchase.Models;
using InAppPurchase.Models.Mapper;
using Lumo.Remote;
using Lumo.Signals;

namespace InAppPurchase.Controllers;

public interface IPaymentApi
{
    Signal<ApiResponse> StartTransaction { get; }
    Signal<ApiResponse> Pay { get; }
    Signal<ApiResponse> Finish { get; }

    void StartTransactionForProduct(StartTransactionRequest request);

    void PurchaseProduct(Purchase purchase);

    void FinishedTransaction(Purchase purchase);
}

/// <summary>The server's side of a purchase: opening, booking and closing its transaction.</summary>
public sealed class GooglePaymentApi : IPaymentApi
{
    /// <summary>
    /// Each name serves both to send and to subscribe; if the two differed, replies would not reach
    /// the signal.
    /// </summary>
    private const string StartAction = "iap_google_start_transaction";
    private const string PayAction = "iap_google_pay";
    private const string FinishAction = "iap_google_finish_transaction";

    [Inject] public IApi Api { get; set; }

    public Signal<ApiResponse> StartTransaction { get; } = new();
    public Signal<ApiResponse> Pay { get; } = new();
    public Signal<ApiResponse> Finish { get; } = new();

    [PostConstruct]
    public void PostConstruct()
    {
        // Subscribed once at construction, so a signal carries every reply to its action,
        // whichever call caused it.
        Api.Dispatcher.AddSubscriber(StartAction, StartTransaction.Dispatch);
        Api.Dispatcher.AddSubscriber(PayAction, Pay.Dispatch);
        Api.Dispatcher.AddSubscriber(FinishAction, Finish.Dispatch);
    }

    public void StartTransactionForProduct(StartTransactionRequest request) =>
        Api.Send(StartAction, new ApiObject(new StartTransactionRequestMapper().Write(request)));

    public void PurchaseProduct(Purchase purchase) => Api.Send(PayAction, new ApiObject(new PurchaseMapper().Write(purchase)));

    public void FinishedTransaction(Purchase purchase) =>
        Api.Send(FinishAction, new ApiObject(new PurchaseMapper().Write(purchase)));
}
