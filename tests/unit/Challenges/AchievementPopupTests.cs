/*
 * Shows achievement popups in a test scene whose time the tests advance themselves, and checks
 * their areas, buttons and order. Most tests call show, which makes one view through the factory
 * and fills it from JSON. The queue test sends server replies instead and leaves it to the
 * notification service to bring the popups up. Packs to be opened end at FakePresenter, which
 * holds the completion callback until the test calls Finish.
 */
using System;
using System.Linq;
using Achievements.Controllers;
using Achievements.Models;
using Achievements.Services;
using Engine;
using Lumo.Async;
using Lumo.Collections;
using Lumo.Notifications;
using Lumo.Notifications.Layout;
using PackOpening.Factories;
using PackOpening.Models;
using PackOpening.Presenters;
using Social.Services.Share;
using Tracking.Signals;
using UnitTests.DashboardTests;

namespace UnitTests.ChallengeTests;

public sealed class AchievementPopupTests : CardTest
{
    /// <summary>
    /// Kept in a field and bound as a value, so the test reads the packs from the same presenter
    /// that the service calls.
    /// </summary>
    private readonly FakePresenter _presenter = new();

    public AchievementPopupTests()
    {
        Binder.BindValue<ITrackingSignals>(new TrackingSignals());
        Binder.BindSingleton<ITracker, Tracker>();
        Binder.BindValue(Spy.On<ISharingService>(Trace));
        Binder.BindSingleton<IAchievementController, AchievementController>();
        Binder.BindSingleton<IAchievementLocalizer, AchievementLocalizer>();
        Binder.BindSingleton<IAchievementViewFactory, AchievementViewFactory>();
        Binder.BindSingleton<IPackOpeningFactory, PackOpeningFactory>();
        Binder.BindValue<IPackOpeningPresenter>(_presenter);
        Binder.BindValue<IRoutineStarter>(RoutineStarter.Instance);
        // Only bound here; the queue test resolves it itself before it sends any reply.
        Binder.BindSingleton<AchievementNotificationService>();
        Texts["achievements.popup.unlocked_packs_hint"] = "%{pack_amount} packs";
        Texts["achievements.uid.swap_a.label"] = "Swapper";
    }

    /// <summary>
    /// Searched afresh at each use, so it follows the queue from one popup to the next and is null
    /// when none is up; Ok throws then.
    /// </summary>
    private AchievementMapping? Popup => Root.GetAllInChildren<AchievementMapping>().FirstOrDefault();

    private Button Ok => Popup!.OkButton;

    /// <summary>
    /// One case for each kind of reward: packs alone, stickers alone, one of each, and a larger
    /// mix. The same sticker twice still counts as two.
    /// </summary>
    [Theory]
    [InlineData("'packs': 2", "PacksArea", 2, 0)]
    [InlineData("'packs': 1", "PacksArea", 1, 0)]
    [InlineData("'stickers': [12, 12]", "StickersArea", 0, 2)]
    [InlineData("'stickers': [12], 'packs': 1", "OneStickerAndOnePackArea", 1, 1)]
    [InlineData("'stickers': [12, 13, 14], 'packs': 1", "StickersAndPacksArea", 1, 3)]
    public void A_reward_lands_in_its_own_area_before_the_buttons_work(string reward, string area, int packs, int stickers)
    {
        var view = show($"{{'uid': 'swap_a', {reward}}}");

        Assert.Equal([area], shownAreas(view));
        Assert.False(Ok.IsInteractable);
        // Half a second in, the reward's label is up; the button is tried again only after the
        // further two seconds that bring the reward in.
        RunSeconds(0.3f + 0.2f);
        Assert.True(Popup!.YourRewardLabel.IsActive);
        RunSeconds(2);

        Assert.True(Ok.IsInteractable);
        Assert.Equal(packs, Root.GetAllInChildren<LayoutablePack>().Count);
        Assert.Equal(stickers, Root.GetAllInChildren<Scenes.Dashboard.Views.Base.SimpleStickerView>().Count);
        if (packs > 0)
        {
            Assert.Contains($"{packs} packs", ShownTexts);
        }
    }

    [Fact]
    public void Several_packs_start_in_a_pile_and_spread_out()
    {
        show("{'uid': 'swap_a', 'packs': 3}");
        RunSeconds(0.3f + 0.1f);
        // The positions are copied into an array of floats, so this first reading stays as it was
        // while the packs move on.
        var piled = positions();
        RunSeconds(2);
        var spread = positions();

        Assert.True(piled.Max() - piled.Min() < 100, $"{string.Join(", ", piled)} is no pile");
        Assert.True(spread.Max() - spread.Min() > 400, $"{string.Join(", ", spread)} is not spread out");

        float[] positions() => [.. Root.GetAllInChildren<LayoutablePack>().Select(pack => pack.Transform.Position.X)];
    }

    [Fact]
    public void Without_a_reward_the_popup_can_be_closed_at_once_and_says_so_after_it_has_gone()
    {
        var view = show("{'uid': 'swap_a', 'type': 'swap'}");
        view.CloseSignal.AddListener(() => Trace.Add("closed"));

        Assert.Empty(shownAreas(view));
        Assert.True(Ok.IsInteractable);
        RunSeconds(0.4f);
        Assert.Equal(("Swapper", false), (Popup!.AchievementLabel.Text, Popup.YourRewardLabel.IsActive));
        Tap(Popup.ShareButton.Owner);
        Tap(Ok.Owner);
        // Closing takes time: right after the tap only the share is in the trace, and "closed"
        // follows once the popup has gone.
        AssertTrace("ShareAchievement");
        RunSeconds(0.35f);
        AssertTrace("closed");
        Assert.Null(Popup);
    }

    [Fact]
    public void Unseen_achievements_come_one_after_another_and_an_instant_pack_is_opened_instead()
    {
        // Resolving the service creates it, so it is there when the replies arrive.
        Binder.Get<AchievementNotificationService>();
        var controller = Binder.Get<IAchievementController>();
        Reply("received_achievements", """
            {'achievements': [{'uid': 'a', 'seen': true}, {'uid': 'b', 'type': 'group_completed'},
             {'uid': 'c', 'args': {'instant_pack': 'premium'}}, {'uid': 'd', 'type': 'swap', 'args': {'instant_pack': ''}}]}
            """);
        RunSeconds(1);
        // The achievements are known by now, but nothing is shown until the "ready" reply.
        Assert.Null(Popup);

        Reply("ready");
        RunSeconds(1);
        Assert.True(Popup!.Confetti.IsActive);
        Tap(Ok.Owner);
        RunSeconds(1);
        // The seen "a" was skipped and "b" closed; "c" carries an instant pack, so the presenter
        // gets that pack and no popup appears.
        Assert.Equal(("premium", null), (_presenter.Received.Single().PackType, Popup));

        _presenter.Finish();
        // "c" stays at the head of the queue when its pack is done and leaves it within the next
        // frames, which bring up "d". The empty instant_pack of "d" counts as none, so it gets a
        // popup.
        Assert.Equal(("c", null), (controller.UnseenAchievements.First!.uid, Popup));
        RunFrames(2);
        Assert.Equal("d", controller.UnseenAchievements.First!.uid);
        Assert.False(Popup!.Confetti.IsActive);
        RunSeconds(0.4f);
        Tap(Ok.Owner);
        RunSeconds(1);

        Assert.Empty(controller.UnseenAchievements);
        Assert.Null(Popup);
    }

    private AchievementView show(string achievement)
    {
        var view = (AchievementView)Binder.Get<IAchievementViewFactory>().CreateInstance();
        // Confetti is off here; in the queue test the service decides, with confetti for a
        // completed group and none for a swap.
        view.Init(new Achievements.Mappers.AchievementMapper().Read(Object(achievement)), withConfetti: false);
        view.Show();
        RunFrames();
        return view;
    }

    private static string[] shownAreas(AchievementView view)
    {
        var ui = view.Owner.Require<AchievementMapping>();
        SceneObject[] areas = [ui.StickersArea, ui.PacksArea, ui.OneStickerAndOnePackArea, ui.StickersAndPacksArea];
        // The scene objects are named without the suffix, so it is added to match the mapping's
        // names; no active area gives an empty array.
        return [.. areas.Where(area => area.IsActive).Select(area => area.Name + "Area")];
    }

    private sealed class FakePresenter : IPackOpeningPresenter
    {
        private Action? _onDone;

        public List<PackOpeningInfo> Received { get; } = [];

        public void ReceivePack(PackOpeningInfo info, Action? onLeaving = null, Action? onDone = null)
        {
            Received.Add(info);
            // Only the latest callback is kept, and onLeaving is never called. Finish does nothing
            // when no callback was given.
            _onDone = onDone;
        }

        public void Expect(string packType)
        {
        }

        public void Finish() => _onDone?.Invoke();
    }
}
