/*
 * Opens the album section when the dashboard view dispatches its album signal.
 */
using Lumo.Sections;

namespace OfflineMode.Views;

public sealed class DashboardMediator : SectionMediator<DashboardView>
{
    protected override void Init(object? data) => Listeners.Register(View.AlbumSignal, () => Switcher.To("VirtualAlbum"));
}
