/*
 * Decides whether a task runs at once or the user is first asked to connect an account. The guest
 * flag is read afresh on each call, so someone who has registered meanwhile gets through without
 * any reset. Guests are sent to the StartConnect section or shown a queued popup, and their task
 * is dropped, not kept for later.
 */
using System;
using Account.Models;
using Account.Views.Connect.Popup;
using Account.Views.StartConnect;
using Controllers;
using Engine.Injection;
using Lumo.Notifications;
using Lumo.Sections;

namespace Scenes.Dashboard.Services;

public sealed class GuestRestrictor : IGuestRestrictor
{
    [Inject] public IBootConfigController BootConfigController { get; set; }
    [Inject] public IOwnUserInfoController OwnUserInfoController { get; set; }
    [Inject] public IPopupQueue PopupQueue { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }

    public bool IsGuest => OwnUserInfoController.OwnUserInfo.guest;

    public void RestrictForGuests(string variant, Action task)
    {
        // With every way of entering codes switched off, what lies behind the code button is open to guests too.
        if (!IsGuest || (variant == ConnectVariant.FromCodes && BootConfigController.Config.features.ios_review_info))
        {
            task();
        }
        else
        {
            Switcher.To("StartConnect", new StartConnectPayload(variant));
        }
    }

    public void RestrictForGuestsWithPopup(Action task) => (IsGuest ? ForcePopup : task)();

    public void ForcePopup() => PopupQueue.Enqueue(() =>
    {
        var popup = GuestPopupView.CreateInstance();
        // Closing the popup is what moves the queue on, and it does so once per popup.
        popup.CloseSignal.AddOnce(PopupQueue.Next);
        popup.Init();
        popup.Show();
    });
}
