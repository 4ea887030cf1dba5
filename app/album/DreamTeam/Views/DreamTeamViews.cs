/*
 * Draws the page's buttons, the counter and the banners from what the mediators pass in. Clicks
 * don't change the views directly: they set the mode or raise a signal, and the resulting render
 * updates the screen. Each Create runs once after injection and puts its view in a starting state
 * or connects its buttons.
 */
using Assets.Services;
using DreamTeam.Models;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.UI;
using Models.GameConfigs;

namespace DreamTeam.Views;

public sealed class ActionsView : View<ActionsMapping>
{
    [Inject] public DreamTeamSignals Signals { get; set; }

    [PostConstruct]
    public void Create()
    {
        UIHelper.DetectClick(ui.EditButton, () => Signals.SetEditMode(true));

        // Each placement is sent at once, so saving only leaves the edit mode.
        UIHelper.DetectClick(ui.SaveButton, () => Signals.SetEditMode(false));
        UIHelper.DetectClick(ui.ShareButton, Signals.Share.Dispatch);
    }

    public void Render(OwnTeamInfo info, bool editMode)
    {
        ui.EditButton.Owner.IsActive = ui.ShareButton.Owner.IsActive = !editMode;
        ui.SaveButton.Owner.IsActive = editMode;
        // The edit mode can be left by this button only once the server calls the team valid.
        ui.SaveButton.IsInteractable = info.valid;
    }
}

public sealed class StatusView : View<StatusMapping>
{
    public const int RequiredSlots = 11;

    [Inject] public IBabel Babel { get; set; }

    [PostConstruct]
    public void Create()
    {
        ui.Holder.IsActive = false;
        ui.CounterLabel.Text = "";
    }

    public void Render(OwnTeamInfo info, bool editMode)
    {
        ui.Holder.IsActive = editMode;
        // Counts slots with an id of zero or more, so a list of 5, −1 and 8 gives 2 of 11.
        ui.CounterLabel.Text = Babel.Get("dream_team.status", "num_filled_slots", $"{info.FilledSlots}", "num_required_slots", $"{RequiredSlots}");
    }
}

public sealed class BannerView : View<BannerMapping>
{
    /// <summary>
    /// Number of the latest render, used to recognise textures that arrive too late.
    /// </summary>
    private int _request;

    [Inject] public ITextureManager TextureManager { get; set; }

    [PostConstruct]
    public void Create() => Render(null);

    public void Render(GameConfig.DreamTeam.Banner? banner)
    {
        var url = banner is null ? null : ui.PitchSide == BannerMapping.Side.Left ? banner.left_url : banner.right_url;
        var request = ++_request;
        // Hidden until the new texture is there, so the previous banner isn't shown in the
        // meantime.
        ui.Image.Owner.IsActive = false;
        ui.Holder.IsActive = !string.IsNullOrEmpty(url);
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        TextureManager.GetRemoteTexture(url, texture =>
        {
            // If banner B is rendered while A still loads, A returns with request 1 against 2 and
            // is dropped. A view destroyed in the meantime is left alone too.
            if (!IsDestroyed && request == _request)
            {
                ui.Image.Texture = texture;
                ui.Image.Owner.IsActive = true;
            }
        });
    }
}
