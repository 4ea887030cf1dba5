using Engine.Injection;
using Lumo.Notifications;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;

namespace Account.Views.Connect.Popup;

/// <summary>Tells a guest that a feature needs a full account, and offers to connect one.</summary>
public sealed class GuestPopupView : AbstractNotificationView<GuestPopupMapping>
{
    public const string POPUP_TEMPLATE = "Lumo/Notifications/Popup - GuestRestriction";

    private bool _wantsToConnect;

    [Inject] public ISwitcher Switcher { get; set; }

    public Signal CloseSignal { get; } = new();

    public static GuestPopupView CreateInstance() => ViewFactory.Create<GuestPopupView>(POPUP_TEMPLATE);

    public void Init()
    {
        ui.CompleteButton.Clicked += () => answer(wantsToConnect: true);
        ui.CloseButton.Clicked += () => answer(wantsToConnect: false);
        ui.BackdropButton.Clicked += () => answer(wantsToConnect: false);
    }

    protected override void OnHide()
    {
        CloseSignal.Dispatch();
        if (_wantsToConnect)
        {
            Switcher.To("StartConnect");
        }
    }

    private void answer(bool wantsToConnect)
    {
        if (!IsHiding)
        {
            _wantsToConnect = wantsToConnect;
            Hide();
        }
    }
}
