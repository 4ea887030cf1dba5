using Controllers;
using Engine;
using Engine.Injection;
using Localizers;
using Lumo.I18n;
using Lumo.Mediation;
using RareItems.Models;
using RareItems.Services;

namespace RareItems.Views.Overview.Item;

/// <summary>One rare item of the list: its picture, its prize, and who has it.</summary>
public sealed class ItemView : View<ItemMapping>
{
    public const string UsernameSuffixColor = "#FBA9CB";
    public const string OwnedOwnInfoKey = "rare_items.overview.ownership.me";
    public const string OwnedOtherInfoKey = "rare_items.overview.ownership.other";

    private string? _rareItemUid;

    [Inject] public IBabel Babel { get; set; }
    [Inject] public IUserLocalizer UserLocalizer { get; set; }
    [Inject] public IOwnUserInfoController OwnUserInfoController { get; set; }
    [Inject] public IRareItemFactory RareItemFactory { get; set; }

    public void Render(RareItemOwnership item)
    {
        ui.PrizeHolder.IsActive = item.description != "";
        ui.DescriptionLabel.Text = item.description;
        renderOwner(item);
        if (item.uid == _rareItemUid)
        {
            return;
        }

        _rareItemUid = item.uid;
        Lumo.UI.ViewHelper.EmptyTransform(ui.RareItemHolder.Transform);
        RareItemFactory.BuildViewAsync(item.uid, ui.RareItemHolder, view =>
        {
            if (view is not null)
            {
                // The card is drawn at sticker size, its pieces fixed to it: it fits its holder by scale alone, since a fitter
                // would shrink its plate but leave the pieces on it as large as before.
                view.Me.LocalScale = new System.Numerics.Vector3(ui.RareItemHolder.Transform.Size.Y / Theming.Kit.StickerHeight);
                view.AllowLabelShow = false;
            }
        });
    }

    [PostConstruct]
    private void setUp()
    {
        ui.DescriptionLabel.Text = ui.OwnedOwnerLabel.Text = ui.OwnedInfoLabel.Text = "";
        ui.PrizeHolder.IsActive = ui.StateFreeHolder.IsActive = ui.StateOwnedHolder.IsActive = ui.OwnedOwnHolder.IsActive = false;
    }

    private void renderOwner(RareItemOwnership item)
    {
        ui.StateFreeHolder.IsActive = item.owner is null;
        ui.StateOwnedHolder.IsActive = item.owner is not null;
        ui.OwnedOwnHolder.IsActive = false;
        if (item.owner is not { } owner)
        {
            return;
        }

        var isMine = owner.uid == OwnUserInfoController.OwnUserInfo?.uid;
        ui.OwnedOwnerLabel.Text = UserLocalizer.StyleUsername(owner.label, UsernameSuffixColor);
        ui.OwnedInfoLabel.Text = Babel.Get(isMine ? OwnedOwnInfoKey : OwnedOtherInfoKey);
        ui.OwnedOwnHolder.IsActive = isMine;
    }
}
