/*
 * Gives each badge mapping of the page its own view and later passes the request to collect
 * content on to those views as a signal, which each badge's mediator answers. Init has to come
 * first: until then the list is empty and collecting does nothing.
 */
using Engine;
using Lumo.Collections;
using Lumo.Mediation;
using Models.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.AchievementPage.Badge;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.AchievementPage;

/// <summary>A page of badges, one an achievement, marked when it has been received.</summary>
public sealed class AchievementPageView : View<AchievementPageMapping>, IPageView
{
    private readonly List<BadgeView> _badgeViews = [];

    public SceneObject Go => Owner;

    public void Init(Page page, DecorPools decorPools, SceneObject topHolder)
    {
        _badgeViews.Clear();
        foreach (var badge in ui.Badges)
        {
            _badgeViews.Add(badge.AddView<BadgeView>());
        }
    }

    public void ActivateSlots(bool activate) { }

    public void CollectPageContent() => _badgeViews.ForEach(badge => badge.CollectPageContentSignal.Dispatch());
}
