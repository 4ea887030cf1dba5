/*
 * Shows what BuyPackMediator passes in and sends clicks back as signals, without deciding anything
 * about the purchase itself. Init must run before any Render call, because it creates the child
 * views and puts the dialog in its empty state. Whether buying is allowed and whether the opt-in
 * is offered arrive separately, so both are stored and applyHolderRule combines them after each
 * change.
 */
using System;
using System.Numerics;
using InAppPurchase.Models;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using Scenes.Dashboard.Views.BuyPack.Content;
using Scenes.Dashboard.Views.BuyPack.Rewards;

namespace Scenes.Dashboard.Views.BuyPack;

/// <summary>The premium pack: its price, what it holds, and the opt-in that goes with buying it.</summary>
public sealed class BuyPackView : SectionView<BuyPackMapping>
{
    private const float MoveSeconds = 0.3f;

    private RegularStickersView _regular;
    private GoldenStickersView _golden;
    private GroupStickersView _group;
    /// <summary>
    /// False until the first answer, so the dialog opens with the notice in place of a buy button.
    /// </summary>
    private bool _showBuyAction;
    private bool _showOptin;

    public Signal CloseSignal { get; } = new();
    public Signal BuyPackSignal { get; } = new();
    public Signal<bool> BuyPackAndUpdateOptinSignal { get; } = new();

    public override void Init()
    {
        _regular = ui.RegularStickers.AddView<RegularStickersView>();
        _golden = ui.GoldenStickers.AddView<GoldenStickersView>();
        _group = ui.GroupStickers.AddView<GroupStickersView>();
        // No reference is kept, as the rewards get their data through their own mediator.
        ui.BuyRewards.AddView<BuyRewardsView>();
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
        UIHelper.DetectClick(ui.BuyPackButton, BuyPackSignal.Dispatch);
        // The toggle is read at the moment of the click, so the signal carries its latest state.
        UIHelper.DetectClick(ui.BuyPackAndUpdateOptinButton, () => BuyPackAndUpdateOptinSignal.Dispatch(ui.OptinToggle.IsOn));
        ui.CanNotPurchaseReasonText.Text = "";
        Array.ForEach(ui.BuyPackButtonPriceLabels, label => label.Text = "");
        // Stays locked until RenderProduct brings a product.
        ui.BuyPackButton.IsInteractable = ui.BuyPackAndUpdateOptinButton.IsInteractable = false;
        applyHolderRule();
    }

    public void RenderProduct(AvailableProduct? product)
    {
        // A missing product still gets a text, so the disabled button explains itself.
        var price = product?.price ?? Babel.Get("buy_pack.not_available");
        Array.ForEach(ui.BuyPackButtonPriceLabels, label => label.Text = price);
        ui.BuyPackButton.IsInteractable = ui.BuyPackAndUpdateOptinButton.IsInteractable = product is not null;
    }

    public void RenderCanPurchase(bool canPurchase, string reason)
    {
        // Independent of the product: a permitted purchase still has a disabled button while the
        // product is unknown.
        _showBuyAction = canPurchase;
        ui.CanNotPurchaseReasonText.Text = reason;
        applyHolderRule();
    }

    public void RenderOptin(bool withOptin)
    {
        _showOptin = withOptin;
        applyHolderRule();
    }

    /// <summary>
    /// Null clears all three lines, as each child view hides itself on a null selection.
    /// </summary>
    public void RenderPackInfo(SpecialPack? pack)
    {
        _regular.Render(pack?.regular_stickers);
        _golden.Render(pack?.golden_stickers);
        // There is one line for groups, so only the first counts: of three groups, the second and
        // third are not shown. An empty list or no pack gives null, since a null count is not
        // greater than 0.
        _group.Render(pack?.stickers_from_groups.Count > 0 ? pack.stickers_from_groups[0] : null);
    }

    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, MoveSeconds);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Move.Out(ui.Dialog, -Vector3.UnitY, MoveSeconds);

    /// <summary>
    /// Keeps exactly one group active. Allowed with opt-in shows the box and its button, allowed
    /// without it the plain button, and not allowed the reason, whatever the opt-in says.
    /// </summary>
    private void applyHolderRule()
    {
        Array.ForEach(ui.WithOptinHolders, holder => holder.IsActive = _showBuyAction && _showOptin);
        Array.ForEach(ui.WithoutOptinHolders, holder => holder.IsActive = _showBuyAction && !_showOptin);
        Array.ForEach(ui.WithoutActionHolders, holder => holder.IsActive = !_showBuyAction);
    }
}
