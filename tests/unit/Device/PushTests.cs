/*
 * Checks what the push code sends to the server and which topics it joins, with the test class
 * itself acting as the push kit. The constructor provides it as the platform service and binds the
 * push code. A test then sets the kit's answers in the fields and calls RegisterIn; requests are
 * read from Api.Sent, topic calls from Trace.
 */
using System;
using System.Threading.Tasks;
using Engine;
using Engine.Platform;
using Lumo.I18n;
using Push.Controllers;
using Push.Services;
using UnitTests.AccountTests;

namespace UnitTests.DeviceTests;

public sealed class PushTests : ModuleTest, IPushKit
{
    private string _status = MessagingStatus.Authorized;
    private Task<string> _token = Task.FromResult("abc");
    private Task _subscription = Task.CompletedTask;

    public PushTests()
    {
        PlatformServices.Provide<IPushKit>(this);
        Push.Bindings.Perform(Binder, Context.MediationBinder, Context.CommandBinder);
    }

    /// <summary>
    /// The kit holds the token "abc" in both cases, so a denied status still sends a request, but
    /// with device_token left empty.
    /// </summary>
    [Theory]
    [InlineData(MessagingStatus.Provisional, "abc")]
    [InlineData(MessagingStatus.Denied, "")]
    public void The_server_gets_the_token_only_with_permission(string status, string sent)
    {
        _status = status;
        RegisterIn("en");
        Assert.EndsWith($"token_type=instance_id device_token={sent}", Assert.Single(Api.Sent));
    }

    [Fact]
    public void Without_a_token_nothing_is_sent_or_subscribed()
    {
        _token = Task.FromCanceled<string>(new(canceled: true));
        RegisterIn("en");
        Assert.Empty(Api.Sent);
        AssertTrace();
    }

    [Fact]
    public void The_topic_follows_the_language_and_a_failed_subscription_is_tried_again()
    {
        RegisterIn("en");
        RegisterIn("en");
        AssertTrace("+locale_en");

        // The old topic is left before the new one is tried, and the failure leaves no language
        // stored. So the next registration asks for locale_de again and has no locale_en to leave.
        _subscription = Task.FromException(new TimeoutException());
        RegisterIn("de");
        AssertTrace("-locale_en", "+locale_de");
        Assert.False(Profile.Preferences.Has(PushMessagingManager.PrefKey));

        _subscription = Task.CompletedTask;
        RegisterIn("de");
        AssertTrace("+locale_de");
        Assert.Equal("de", Profile.Preferences.GetText(PushMessagingManager.PrefKey));
    }

    /// <summary>
    /// The status arrives only when a later frame runs the posted call, which is why RegisterIn
    /// runs frames after registering.
    /// </summary>
    void IPushKit.AskForMessagingPermission(Action<string> onGrant) => GameLoop.Post(() => onGrant(_status));
    void IPushKit.PollMessagingStatus(Action<string> onStatus) => GameLoop.Post(() => onStatus(_status));
    void IPushKit.EnableTokenRegistration() { }
    Task<string> IPushKit.GetTokenAsync() => _token;
    Task IPushKit.SubscribeAsync(string topic) => Noted($"+{topic}", _subscription);
    Task IPushKit.UnsubscribeAsync(string topic) => Noted($"-{topic}", Task.CompletedTask);

    private Task Noted(string call, Task outcome)
    {
        Trace.Add(call);
        return outcome;
    }

    private void RegisterIn(string locale)
    {
        Binder.Get<IBabel>().SetLocaleFromLumo(locale);
        Binder.Get<INotificationController>().RegisterDeviceToken();
        RunFrames(10);
    }
}
