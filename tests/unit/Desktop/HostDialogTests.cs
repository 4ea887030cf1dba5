/*
 * Drives the desktop's permission and consent dialogs as a player would, by pressing and releasing
 * at points on the stage. Both tests store answers in one preferences file in a temporary folder,
 * then build new service objects over it to show that the answers outlast the object that took
 * them.
 */
using System.Collections.Generic;
using System.Linq;
using Desktop.Consent;
using Desktop.Permissions;
using Desktop.Services;
using Engine;
using Engine.Platform;
using Services.Consent;

namespace UnitTests.DesktopTests;

public sealed class HostDialogTests : EngineTest
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// Builds a new FilePreferences at each use, so nothing is shared in memory between two
    /// services, only through the file.
    /// </summary>
    private FilePreferences Preferences => new(_folder.PathOf("preferences.json"));

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_permission_is_asked_once_with_the_clock_stopped_and_changed_in_the_settings()
    {
        var permissions = new DesktopPermissions(Preferences);
        List<bool> answers = [];
        permissions.Ask(PermissionNames.Camera, answers.Add);
        // Asked again before the first is answered: the single click on Deny below has to answer
        // both, and the third answer comes from the stored refusal.
        permissions.Ask(PermissionNames.Camera, answers.Add);
        SceneLoader.Add("Next", () => new SceneObject());
        // The dialog must outlive a scene change, and a second of frames must leave the clock at
        // 0.
        SceneLoader.Load("Next");
        RunSeconds(1);
        Assert.Equal(0, Clock.Time);

        Click(World.FindComponent<PermissionDialog>()!.DenyButton);
        permissions = new DesktopPermissions(Preferences);
        permissions.Ask(PermissionNames.Camera, answers.Add);
        RunFrames(2);
        Assert.Equal([false, false, false], answers);
        Assert.False(Clock.IsStopped);

        permissions.OpenAppSettings();
        // Camera was denied, so one click turns it on; Notifications was not touched and stays
        // ungranted.
        Click(World.Find("host.permissions.camera.switch")!.Require<Toggle>());
        Assert.True(permissions.IsGranted(PermissionNames.Camera));
        Assert.False(permissions.IsGranted(PermissionNames.Notifications));
    }

    [Fact]
    public void Consent_is_stored_by_service_and_closing_the_second_layer_changes_nothing()
    {
        var kit = new DesktopConsentKit(Preferences);
        IReadOnlyList<ServiceConsent> answer = [];
        kit.ShowFirstLayer(consents => answer = consents);
        Click(World.Find("host.consent.links.switch")!.Require<Toggle>());
        Click(World.FindComponent<ConsentDialog>()!.SaveButton);
        // Only the links switch was flipped, so only the second of the three services is granted.
        Assert.Equal([false, true, false], answer.Select(consent => consent.Status));

        IReadOnlyList<ServiceConsent> later = [];
        kit.ShowSecondLayer(consents => later = consents);
        Click(World.Find("host.consent.analytics.switch")!.Require<Toggle>());
        // Closing drops the flipped analytics switch and reports the stored answer.
        Click(World.FindComponent<ConsentDialog>()!.CloseButton!);
        Assert.Equal(answer, later);

        ConsentStatus? status = null;
        new DesktopConsentKit(Preferences).Initialize(ready => status = ready, Assert.Fail);
        RunFrames();
        Assert.False(status!.ShouldCollectConsent);
        Assert.Equal(answer, status.Consents);
    }

    private static void Click(Widget widget)
    {
        RunSeconds(0.5f);
        // Value throws when no point of the widget can be reached, so a covered button fails the
        // test.
        var point = Stage.FindReachablePoint(widget.Owner)!.Value;
        InputFeed.Press(point);
        InputFeed.Release(point);
        RunSeconds(0.5f);
    }
}
