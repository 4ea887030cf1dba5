using Engine;
using Lumo.Mediation;

namespace OfflineMode.Views;

public sealed class DashboardMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Button AlbumButton;
    public Button OrbelGamesButton;
    public Button TaveloLinkButton;
    public Button SponsorLinkButton;

    /// <summary>Where the closed book lies on the dashboard, to fly from and back to.</summary>
    public Transform AlbumTransform;
}
