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

    public ProductInfo? Info { get; private set; }
    public Signal Changed { get; } = new();

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber(Action, onAnswer);

    public void RequestProductInfo(string productUid)
    {
        Suspender.Delay(this);
        Api.Send(Action, new ApiObject { ["merchant"] = "google", ["product_uid"] = productUid });
    }

    private void onAnswer(ApiResponse response)
    {
        Suspender.Finish(this);
        if (response.GetError() is { } error)
        {
            Notifier.ShowError(error);
            return;
        }

        Info = new ProductInfoMapper().Read(response.Data);
        Changed.Dispatch();
    }
}
