/*
 * Feeds BuyPackView with the product, the pack information and the opt-in state, and turns its
 * clicks into purchases. Prepare draws the product already known and asks for the rest, which
 * arrives through the controllers' signals. Buying with the opt-in is a chain: the answer is sent,
 * its success sets a flag, the status is polled again, and the resulting update starts the
 * purchase.
 */
using Engine.Injection;
using InAppPurchase.Controllers;
using InAppPurchase.Services;
using Lumo.I18n;
using Lumo.Sections;
using TermsAndConditions.Controllers;
using TermsAndConditions.Models;

namespace Scenes.Dashboard.Views.BuyPack;

public sealed class BuyPackMediator : SectionMediator<BuyPackView>
{
    public const string PremiumPack = "qorvelm.premium_pack";

    /// <summary>
    /// Set by a successful answer and used up by the next status update.
    /// </summary>
    private bool _sendBuyPackAfterOptinUpdate;
    /// <summary>
    /// Tells an answer given for a purchase from one given elsewhere, since Answered is a shared
    /// signal.
    /// </summary>
    private bool _isAnsweringForBuy;

    [Inject] public IBabel Babel { get; set; }
    [Inject] public IOptinsController OptinsController { get; set; }
    [Inject] public IProductInfoController ProductInfoController { get; set; }
    [Inject] public IProductsController ProductsController { get; set; }
    [Inject] public IPurchaseAProduct PurchaseAProduct { get; set; }

    protected override void Init(object? data)
    {
        EarlyListeners
            .Register(OptinsController.StatusChanged, onOptinUpdate)
            .Register(OptinsController.Answered, onAnswered)
            .Register(ProductsController.Products.ChangeSignal, onProductUpdate)
            .Register(ProductInfoController.Changed, onInformationUpdate);
        Listeners
            .Register(View.CloseSignal, Switcher.Back)
            .Register(View.BuyPackSignal, buy)
            .Register(View.BuyPackAndUpdateOptinSignal, buyWithOptin);
    }

    protected override void Prepare()
    {
        onProductUpdate();
        ProductInfoController.RequestProductInfo(PremiumPack);
        OptinsController.PollStatus();
    }

    private void onProductUpdate() => View.RenderProduct(ProductsController.Products.FindByUid(PremiumPack));

    // Information without a preview describes no content.
    private void onInformationUpdate()
    {
        var info = ProductInfoController.Info;
        // Until information arrives, buying counts as not allowed, with an empty reason.
        View.RenderCanPurchase(info?.can_purchase ?? false, info?.cant_purchase_reason ?? "");
        View.RenderPackInfo(info?.preview?.special_pack);
    }

    private void onOptinUpdate()
    {
        if (_sendBuyPackAfterOptinUpdate)
        {
            // Reset before buying, so that one answer leads to one purchase and later polls start
            // none.
            _sendBuyPackAfterOptinUpdate = false;
            buy();
        }

        var optin = OptinsController.Info.FindOptin(OptinUids.SHARE_IAP_ORBEL);
        // An opt-in not yet answered (null) is offered just like a refused one; an unknown or
        // accepted one is not.
        View.RenderOptin(optin is not null && optin.accepted != true);
    }

    // Only an answer that was taken leads on to the purchase.
    private void onAnswered(AnswerInfo answer)
    {
        _sendBuyPackAfterOptinUpdate = _isAnsweringForBuy && answer.success;
        _isAnsweringForBuy = false;
        // Polled after the flag is set, because onOptinUpdate reads it.
        OptinsController.PollStatus();
    }

    private void buy()
    {
        if (ProductsController.Products.FindByUid(PremiumPack) is { } product)
        {
            // Information is requested again after the purchase, since the right to buy may have
            // changed.
            PurchaseAProduct.Buy(product, _ => ProductInfoController.RequestProductInfo(PremiumPack));
        }
    }

    private void buyWithOptin(bool accepted)
    {
        // An unticked box or a missing opt-in leaves nothing to answer, so the purchase starts at
        // once.
        if (!accepted || OptinsController.Info.FindOptin(OptinUids.SHARE_IAP_ORBEL) is not { } optin)
        {
            buy();
            return;
        }

        var update = new OptinsUpdate([optin]);
        update.Answer(optin.uid, true);
        _isAnsweringForBuy = true;
        OptinsController.Answer(update);
    }
}
