/*
 * Connects one badge to the achievements and their challenges. Changes in either controller flow
 * to the view through mark and updateStatus, while a tap flows back as a check-in. The achievement
 * is looked up by uid at each use, not stored, so a lookup that finds nothing leaves the badge
 * without a status.
 */
using Achievements.Controllers;
using Achievements.Models;
using Challenges.Controllers;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;
using Scenes.Dashboard.Services.VirtualAlbum;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.AchievementPage.Badge;

public sealed class BadgeMediator : Mediator
{
    private readonly Listeners _listeners = new();
    private AchievementResolver _resolver;

    [Inject] public BadgeView View { get; set; }
    [Inject] public IAchievementController AchievementController { get; set; }
    [Inject] public IVirtualAlbumChallengeController ChallengeController { get; set; }
    [Inject] public IPageContentHelper PageContentHelper { get; set; }

    public override void OnRegister()
    {
        // Kept as a delegate rather than a result, so that the lookup happens when it is called,
        // and OnRemove can unregister what collecting registered.
        _resolver = current;
        _listeners
            .Register(AchievementController.ChangedAchievementsSignal, mark)
            .Register(ChallengeController.RefreshSignal, updateStatus)
            .Register(View.SelectSignal, select)
            .Register(View.CollectPageContentSignal, () => PageContentHelper.RegisterAchievementResolver(_resolver))
            .AddAll();
        // The listeners only react to later signals, so the present state is drawn here once.
        mark();

        // A fully cached refresh raises no signal, so a page loaded again reads the statuses that are known already.
        updateStatus();
    }

    public override void OnRemove()
    {
        PageContentHelper.UnregisterAchievementResolver(_resolver);
        _listeners.Clear();
    }

    private Achievement? current() => AchievementController.Find(View.ForAchievementUid);

    private void mark() => View.Mark(AchievementController.Has(View.ForAchievementUid));

    private void updateStatus() => View.UpdateChallengeStatus(current() is { } achievement ? ChallengeController.GetStatus(achievement) : null);

    private void select()
    {
        // A null status fails this pattern too, so a tap does nothing until a status is known and
        // says that no check-in has happened.
        if (current() is { } achievement && ChallengeController.GetStatus(achievement) is { already_checked_in: false })
        {
            ChallengeController.CheckIn(achievement);
        }
    }
}
