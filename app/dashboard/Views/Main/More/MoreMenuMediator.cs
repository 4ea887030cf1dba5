/*
 * Opens and closes the more menu on its view's signals, and records the choice in
 * KeepMoreMenuState so that Prepare can show the menu again.
 */
using Engine.Injection;
using Lumo.Sections;
using Services;

namespace Scenes.Dashboard.Views.Main.More;

public sealed class MoreMenuMediator : SubSectionMediator<MoreMenuView>
{
    [Inject] public KeepMoreMenuState MoreMenuService { get; set; }

    protected override void Init() => Listeners.Register(View.OpenMoreMenuSignal, onOpen).Register(View.CloseMoreMenuSignal, onClose);

    protected override void Prepare()
    {
        if (MoreMenuService.IsMoreMenuOpen)
        {
            View.Show();
        }
    }

    /// <summary>
    /// Leaves IsMoreMenuOpen as it was, unlike onClose, so a menu that was open comes back at the
    /// next Prepare.
    /// </summary>
    protected override void Deactivate() => View.Hide();

    private void onOpen()
    {
        MoreMenuService.IsMoreMenuOpen = true;
        View.Show();
    }

    private void onClose()
    {
        MoreMenuService.IsMoreMenuOpen = false;
        View.Hide();
    }
}
