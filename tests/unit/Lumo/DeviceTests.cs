/*
 * Tests the services that tie Lumo to a device: how it identifies itself, how it asks for a
 * permission and how it labels a development build. Platform services are provided first, because
 * the code under test is built on them, and frames are then run to let routines and layout
 * proceed. The permission test follows a whole conversation through User, which plays both the
 * system and the person answering, and writes each step into one list.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Desktop.Services;
using Engine;
using Engine.Injection;
using Engine.Platform;
using Lumo.Async;
using Lumo.Build;
using Lumo.Hardware;
using Lumo.I18n;
using Lumo.I18n.Backends;
using Lumo.Notifications;

namespace UnitTests.LumoTests;

public sealed class DeviceTests : EngineTest
{
    /// <summary>
    /// Runs after the base constructor, so the application is provided to an engine that has
    /// already been reset.
    /// </summary>
    public DeviceTests() => PlatformServices.Provide<IApplication>(new DesktopApplication(null, () => { }));

    [Fact]
    public void The_desktop_introduces_itself_to_the_server_as_a_phone_would()
    {
        PlatformServices.Provide<IDevice>(new DesktopDevice("0123"));

        var device = new InjectionBinder().Create<EngineDeviceService>();
        RunFrames();

        Assert.Equal("AlbumEngine/Android-0123", device.UniqueIdentifier);
        Assert.Matches(@"^AlbumEngine/1\.0\.0 \(.+\) AlbumEngine/1\.0 mobile_hires$", device.UserAgent);
        Assert.Equal((true, null), (device.HasCamera, device.AdvertisingIdentifier));
    }

    /// <summary>
    /// The first value names the step after which the permission counts as granted, and the second
    /// lists the steps that must then be seen. With "never" the question comes a second time after
    /// the settings, is declined, and the run is aborted.
    /// </summary>
    [Theory]
    [InlineData("before", "granted")]
    [InlineData("request", "request granted")]
    [InlineData("settings", "request en.permissions.camera settings granted")]
    [InlineData("never", "request en.permissions.camera settings en.permissions.camera aborted")]
    public void A_permission_is_requested_once_and_then_sought_in_the_settings(string grantedAt, string expected)
    {
        var user = new User(grantedAt);
        PlatformServices.Provide<IPermissions>(user);
        var permission = new AndroidEnsurePermission
        {
            RoutineStarter = RoutineStarter.Instance,
            Babel = new Babel(new MissingBackend()),
            Notifier = user,
        };

        permission.Run(UserPermission.Camera, () => user.Seen.Add("granted"), () => user.Seen.Add("aborted"));
        // After 0.9 seconds there must be just one entry: "granted" if the permission was there
        // before, and otherwise "request". The routine thus leaves the system's own dialogue some
        // time before it looks again or asks anything. The five seconds after that are enough for
        // the longest case.
        RunSeconds(0.9f);
        Assert.Single(user.Seen);
        RunSeconds(5);

        Assert.Equal(expected, string.Join(' ', user.Seen));
    }

    [Fact]
    public void Only_a_development_build_is_labelled_and_in_the_lower_right_corner()
    {
        var builds = new AppBuildService();
        builds.RegisterConfig(new AppBuildConfig("production", "", isDevelopment: false));
        builds.RegisterConfig(new AppBuildConfig("staging", "", isDevelopment: true));

        // The production build comes first and leaves a label that is not running. The second
        // presenter must switch on this same label, which is why there is still a single root
        // afterwards.
        new EngineBuildPresenter().Init(builds.CurrentConfig);
        var label = World.FindComponent<Label>()!;
        Assert.False(label.IsRunning);
        new EngineBuildPresenter().Init(builds.AvailableConfigs[1]);
        RunFrames();

        Assert.Single(World.Roots);
        Assert.Equal((true, "staging/1.0.0"), (label.IsRunning, label.Text));
        // Takes the point 200 left of the screen's right edge and 30 above its bottom. In the
        // label's own coordinates this is one width to the left and one height up, so the label
        // measures 200 by 30 and its origin is the corner of the screen.
        Assert.True(label.TryScreenToLocal(new Vector2(Screen.Width - 200, 30), out var topLeft));
        Assert.Equal(0, Vector2.Distance(topLeft, label.Transform.Size * new Vector2(-1, 1)), 0.1f);
    }

    /// <summary>Grants the permission at the named moment, and agrees to visit the settings only once.</summary>
    private sealed class User(string grantedAt) : IPermissions, INotifier
    {
        public List<string> Seen { get; } = [];

        /// <summary>
        /// Looks the moment up among the steps seen so far, so the permission becomes granted as
        /// soon as that step has been recorded.
        /// </summary>
        public bool IsGranted(string permission) => grantedAt == "before" || Seen.Contains(grantedAt);

        public void Request(string permission) => Seen.Add("request");

        public void OpenAppSettings() => Seen.Add("settings");

        /// <summary>
        /// Answers at once, within the call. Yes leads to the settings, and once they have been
        /// visited the answer is no, which keeps the "never" case from going round for good.
        /// </summary>
        public void ShowQuestion(string questionText, string? yesButtonLabel, string? noButtonLabel, Action? onYes, Action? onNo)
        {
            Seen.Add(questionText);
            (Seen.Contains("settings") ? onNo : onYes)!();
        }

        /// <summary>
        /// The permission flow is expected to ask questions only, so the other kinds of notice
        /// throw.
        /// </summary>
        public void ShowNotification(string notificationText, Action? onExit) => throw new NotSupportedException();

        public void ShowError(
            string messageText, Lumo.Collections.Dictionary<string, string>? messageArgs, string? debugText, Action? onExit) =>
            throw new NotSupportedException();

        public void ShowUrgentError(string messageText, Lumo.Collections.Dictionary<string, string> messageArgs, Action? onExit) =>
            throw new NotSupportedException();
    }
}
