/*
 * Tests how notifications, questions and error popups queue up, close and report back. Popups are
 * opened through Notifier, tapped through Answer, and judged by the texts on screen and by what
 * their callbacks add to Trace. The class itself serves as the disconnect controller in tests that
 * bind it, so a critical error that is closed leaves "reload" in Trace.
 */
using System;
using Controllers;
using Lumo.Gestures;
using Lumo.Notifications;
using Lumo.Remote;
using Models;
using JsonObject = Lumo.Collections.Dictionary<string, object?>;

namespace UnitTests.LumoTests;

public sealed class NotifierTests : UiTest, IDisconnectController
{
    void IDisconnectController.OnDisconnect() => Trace.Add("reload");

    [Fact]
    public void PopupsTakeTurnsAndHoldOffSwiping()
    {
        var swiping = Binder.Get<ISwiping>();
        Notifier.ShowNotification("First", () => Trace.Add($"closed with {string.Join(' ', ShownTexts)} showing"));
        Notifier.ShowQuestion("Second", noButtonLabel: "Never", onYes: () => Trace.Add("yes"), onNo: () => Trace.Add("no"));
        Assert.Equal(["First"], ShownTexts);

        // The second tap falls on a popup that is already closing; it must neither run the
        // callback again nor answer the question that comes next.
        Answer("Ok", "Ok");
        AssertTrace("closed with First showing");
        Assert.Equal(["Second", "Yes", "Never"], ShownTexts);
        Assert.False(swiping.IsEnabled);

        // The first answer counts, so the Yes that follows is ignored. Tap uses the name "No"
        // although the button reads "Never".
        Answer("No", "Yes");
        AssertTrace("no");
        Assert.Empty(ShownTexts);
        Assert.True(swiping.IsEnabled);
    }

    [Fact]
    public void ACriticalErrorCanBeClosedAboveAHeldBlockAndReloads()
    {
        Binder.BindValue<IDisconnectController>(this);
        Notifier.ShowCriticalError(new Error("Lost"));
        // This token is never finished, so the error popup has to accept its tap while other input
        // is still blocked.
        Suspender.Delay("a request that will never be answered");
        Answer("Ok");
        AssertTrace("reload");
        Assert.Empty(ShownTexts);
    }

    [Fact]
    public void ACriticalErrorDoesNotWaitForAPopupThatHoldsTheTurn()
    {
        Binder.BindValue<IDisconnectController>(this);
        var queue = Binder.Get<IPopupQueue>();
        // The queued action never calls Next and so keeps the turn. The critical error must open
        // regardless, and the queue works again once Next is called below.
        queue.Enqueue(() => Trace.Add("a pack opening that waits for input"));
        Suspender.Delay("a request that will never be answered");
        Notifier.ShowCriticalError(new Error("Lost"));
        Answer("Ok");
        AssertTrace("a pack opening that waits for input", "reload");

        queue.Next();
        Notifier.ShowNotification("Next");
        Assert.Equal(["Next"], ShownTexts);
    }

    [Fact]
    public void TheQueueMovesOnWhenClosingFails()
    {
        // No disconnect controller is bound here, so closing this popup fails and the failure is
        // logged. The second popup fails through its own callback, and the third must still get
        // its turn.
        Notifier.ShowCriticalError(new Error("Nobody to reload"));
        Notifier.ShowNotification("Second", () => throw new InvalidOperationException());
        Notifier.ShowNotification("Third");
        Answer("Ok");
        Assert.Contains(LogLines, line => line.Contains(nameof(IDisconnectController), StringComparison.Ordinal));
        Answer("Ok");
        Assert.Single(TakeReportedExceptions());
        Assert.Equal(["Third"], ShownTexts);
    }

    [Fact]
    public void WaitingPopupsEndWithTheScene()
    {
        Notifier.ShowNotification("First", () => Trace.Add("closed"));
        Notifier.ShowNotification("Second");
        RunSeconds(0.4f);
        Tap("Ok");
        // The scene changes while the first popup is closing: its callback must not run, and the
        // waiting popup must not appear in the new scene.
        var holder = LoadNextScene();
        RunSeconds(1);
        Assert.Empty(Trace);
        Assert.Empty(holder.Transform.Children);
    }

    /// <summary>
    /// A plain string is looked up as it stands, while an object's message is looked up under
    /// "errors." and filled with its args. A message without a text is shown unchanged,
    /// placeholders included. A number gives an empty popup, and null counts as no error.
    /// </summary>
    [Theory]
    [InlineData("""{"error":"plain.key"}""", "Plain")]
    [InlineData("""{"error":{"message":"limit","args":{"count":3}}}""", "At most 3")]
    [InlineData("""{"error":{"message":"Only %{count}","args":{"count":3}}}""", "Only %{count}")]
    [InlineData("""{"error":42}""", "")]
    [InlineData("""{"error":null}""", null)]
    public void AFailedReplyIsShownInThePlayersWords(string reply, string? expected)
    {
        (Texts["plain.key"], Texts["errors.plain.key"], Texts["errors.limit"]) = ("Plain", "Hidden", "At most %{count}");
        var data = new ApiObject((JsonObject)Lumo.Json.Deserialize(reply)!);
        Notifier.ShowError(new ApiResponse("action", data).GetError());
        Assert.Equal(expected is null ? [] : [expected], ShownTexts);
    }

    /// <summary>
    /// The pauses leave time for a popup to come in before the taps and for it to go, or the next
    /// to open, afterwards.
    /// </summary>
    private static void Answer(params string[] buttons)
    {
        RunSeconds(0.4f);
        Array.ForEach(buttons, Tap);
        RunSeconds(0.4f);
    }
}
