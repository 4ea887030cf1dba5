/*
 * Brings a dream-team page to life by adding a view to each part that its template has filled in.
 * Init switches the dream team's runtime on, and the page's destruction switches it off again.
 */
using DreamTeam.Views;
using DreamTeam.Views.Team;
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Models.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.DreamTeamPage;

/// <summary>A page of the dream-team spread; the dream team's logic is on while such a page exists.</summary>
public sealed class DreamTeamPageView : View<DreamTeamPageMapping>, IPageView
{
    [Inject] public IDreamTeamRuntime DreamTeamRuntime { get; set; }

    public SceneObject Go => Owner;

    public void Init(Page page, DecorPools decorPools, SceneObject topHolder)
    {
        // Comes before the views are added, so that they start with the runtime already on.
        DreamTeamRuntime.Activate();
        ui.Actions?.AddView<ActionsView>();
        ui.Status?.AddView<StatusView>();
        ui.Team.AddView<TeamView>();
        ui.Banner.AddView<BannerView>();
    }

    public void ActivateSlots(bool activate) { }

    public void CollectPageContent() { }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        DreamTeamRuntime.Deactivate();
    }
}
