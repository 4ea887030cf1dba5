using Engine.Injection;
using InAppPurchase.Models;
using InAppPurchase.Models.Mapper;
using Lumo.Notifications;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;

namespace InAppPurchase.Controllers;

public sealed class ProductInfoController : IProductInfoController
{
    private const string Action = "iap_product_info";

    [Inject] public IApi Api { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public INotifier Notifier { get; set; }

    private bool _isAsking;

    public ProductInfo? Info { get; private set; }
    public Signal Changed { get; } = new();

    [PostConstruct]
    public void PostConstruct()
    {
        Api.Dispatcher.AddSubscriber(Action, onAnswer);
        Api.Dispatcher.AddSubscriber(Message.Connection.Error, onConnectionError);
    }

    public void RequestProductInfo(string productUid)
    {
        _isAsking = true;
        Suspender.Delay(this);
        Api.Send(Action, new ApiObject { ["merchant"] = "google", ["product_uid"] = productUid });
    }

    private void onAnswer(ApiResponse response)
    {
        _isAsking = false;
        Suspender.Finish(this);
        if (response.GetError() is { } error)
        {
            Notifier.ShowError(error);
            return;
        }

        Info = new ProductInfoMapper().Read(response.Data);
        Changed.Dispatch();
    }

    // A request that failed is never answered. The connection's error, which reloads the dashboard, can only be seen
    // once input is free again: a pack that is being opened holds it back until the pack is done.
    private void onConnectionError(ApiResponse _)
    {
        if (_isAsking)
        {
            _isAsking = false;
            Suspender.Finish(this);
        }
    }
}
