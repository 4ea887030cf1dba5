/*
 * Checks achievements from the server's record to the badge on screen: reading arguments, queueing
 * the unseen ones, wording labels and picking the picture. The constructor binds the real tracker,
 * controller and localizer, and the queue test feeds them server replies through Reply. Listeners
 * write what they hear into Trace and _tracked. AssertTrace compares what has gathered since the
 * last comparison, so the order of steps within a test matters.
 */
using System.Linq;
using Achievements.Controllers;
using Achievements.Mappers;
using Achievements.Models;
using Achievements.Services;
using Achievements.Views;
using Engine;
using Lumo.Collections;
using Tracking.Models;
using Tracking.Signals;
using UnitTests.CollectionTests;

namespace UnitTests.ChallengeTests;

public sealed class AchievementTests : CollectionTest
{
    /// <summary>
    /// Payloads land here in the order the tracker raises them.
    /// </summary>
    private readonly List<AchievementPayload> _tracked = [];

    public AchievementTests()
    {
        var signals = new TrackingSignals();
        signals.Achievement.AddListener(_tracked.Add);
        // The instance bound here has to be the one listened to above; with another one the
        // tracker would raise signals that _tracked does not hear.
        Binder.BindValue<ITrackingSignals>(signals);
        Binder.BindSingleton<ITracker, Tracker>();
        Binder.BindSingleton<IAchievementController, AchievementController>();
        Binder.BindSingleton<IAchievementLocalizer, AchievementLocalizer>();
    }

    private IAchievementController Controller => Binder.Get<IAchievementController>();

    [Fact]
    public void Arguments_become_texts_except_the_extra_content()
    {
        // The null name and extra_content are dropped, while 5 and true become "5" and "True".
        var achievement = new AchievementMapper().Read(Object(
            "{'uid': 'swap_a', 'stickers': [3, 3],"
            + " 'args': {'count': 5, 'extra_content': 'x', 'name': null, 'big': true, 'instant_pack': 'premium'}}"));

        var texts = new Dictionary<string, string> { ["count"] = "5", ["big"] = "True", ["instant_pack"] = "premium" };
        Assert.Equal(texts, achievement.args.babel);
        // instant_pack is kept twice, as a text in babel and in its own field; the missing
        // display_sticker reads as 0.
        Assert.Equal(("premium", 0L), (achievement.args.instant_pack, achievement.args.display_sticker));
        Assert.Equal([3L, 3L], achievement.stickers);
        // Null arguments give the one shared Empty instance, which is why Same is used and not
        // Equal.
        Assert.Same(AchievementArgs.Empty, new AchievementMapper().Read(Object("{'args': null}")).args);
    }

    [Fact]
    public void Each_list_replaces_the_last_and_the_unseen_are_shown_in_turn()
    {
        Controller.ChangedAchievementsSignal.AddListener(() => Trace.Add("changed"));
        Controller.ReceivedUnseenAchievementSignal.AddListener(
            () => Trace.Add($"unseen {Controller.UnseenAchievements.First!.uid}"));

        // Only b and c enter the queue, as a is already seen, and the reply itself announces b.
        Reply(
            "received_achievements",
            "{'achievements': [{'uid': 'a', 'seen': true}, {'uid': 'b'}, {'uid': 'c', 'args': {'instant_pack': 'premium'}}]}");
        // The first call marks b and brings up c, the second marks c and empties the queue, and
        // the third finds nothing left and raises no signal.
        Controller.MarkAchievementAsSeen();
        Controller.MarkAchievementAsSeen();
        Controller.MarkAchievementAsSeen();

        AssertTrace("changed", "unseen b", "unseen c");
        Assert.Equal(["b", "c"], _tracked.ConvertAll(payload => $"{payload.uid}"));
        Assert.Equal("premium", _tracked[1].packType);
        Assert.True(Controller.Find("b")!.seen);

        // The server's list is the truth: what it still calls unseen comes back.
        Reply("received_achievements", "{'achievements': [{'uid': 'b'}]}");
        Assert.Equal((false, true, false), (Controller.Has("a"), Controller.Has("b"), Controller.Find("b")!.seen));
        AssertTrace("changed", "unseen b");

        // A reply without the list counts as an empty one: both collections are cleared, and
        // neither signal is raised.
        Reply("received_achievements", "{}");
        Assert.Equal((0, 0), (Controller.AllAchievements.Count, Controller.UnseenAchievements.Count));
        AssertTrace();
    }

    [Fact]
    public void Labels_fall_back_from_the_uid_to_the_kind()
    {
        Texts["achievements.uid.swap_a.label"] = "%{count} swaps";
        Texts["achievements.type.level_up.label"] = "Level %{level}";
        var localizer = Binder.Get<IAchievementLocalizer>();
        var args = new AchievementArgsMapper().Read(Object("{'count': 3, 'level': 4}"));

        // swap_a has a text under its own uid, which wins over the one for level_up; level_up_b
        // has none and falls back to its type.
        Assert.Equal("3 swaps", localizer.GetLabel(new Achievement { uid = "swap_a", type = "level_up", args = args }));
        Assert.Equal("Level 4", localizer.GetLabel(new Achievement { uid = "level_up_b", type = "level_up", args = args }));
        // With no text at hand the key itself comes back.
        Assert.Equal("achievements.uid.nothing.tooltip", localizer.GetDescription("nothing"));
    }

    [Fact]
    public void Every_badge_has_its_own_picture_and_an_unknown_one_the_fallback()
    {
        var ui = new SceneObject("Badge").Add<AchievementImageMapping>();
        ui.AchievementImage = ui.Owner.Add<Image>();
        var view = ui.AddView<AchievementImageView>();

        // A view that has not been filled yet shows the placeholder, which is a different case
        // from an unknown uid.
        Assert.Equal(AchievementBadges.Placeholder, ui.AchievementImage.Sprite!.Name);
        view.Fill("nothing known");
        Assert.Equal("default", ui.AchievementImage.Sprite!.Name);
        foreach (var uid in AchievementUid.All.Append(AchievementUid.CaptainsB))
        {
            view.Fill(uid);
            Assert.Equal(uid, ui.AchievementImage.Sprite!.Name);
            // A sprite could carry the right name over an empty texture, so its width is checked
            // too.
            Assert.True(ui.AchievementImage.Sprite.Texture.Size.X > 0);
        }
    }
}
