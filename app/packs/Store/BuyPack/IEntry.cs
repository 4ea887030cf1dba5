/*
 * Provides the way into the premium pack section. EnterBuyPack passes its work to the guest
 * restrictor as a callback, which then either switches to the section or shows the configured
 * reason.
 */
using Controllers;
using Engine.Injection;
using Lumo.Notifications;
using Lumo.Sections;
using Models;
using Scenes.Dashboard.Services;

namespace Scenes.Dashboard.Views.BuyPack;

public interface IEntry
{
    void EnterBuyPack();
}

/// <summary>Opens the store for members whom the game configuration lets buy, and says why not to the others.</summary>
public sealed class MobileEntry : IEntry
{
    /// <summary>
    /// The name by which the switcher finds the section.
    /// </summary>
    public const string Route = "BuyPack";

    [Inject] public IGuestRestrictor GuestRestrictor { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public IGameConfigController GameConfigController { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }

    public void EnterBuyPack() => GuestRestrictor.RestrictForGuestsWithPopup(() =>
    {
        // Read inside the callback, so the configuration in force at that moment decides.
        var iap = GameConfigController.GameConfigInfo.iap;
        if (iap.can_purchase)
        {
            Switcher.To(Route);
        }
        else
        {
            Notifier.ShowError(new Error(iap.cant_purchase_reason));
        }
    });
}
