/*
 * Asks the server which version it wants and compares it with the running one. GetVersion suspends
 * input and sends the message; onVersion lifts the suspension and dispatches one of the three
 * signals.
 */
using System;
using Engine.Injection;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;
using Models;

namespace Controllers;

public sealed class VersionController : IVersionController
{
    private const string Message = "version";

    [Inject] public IMobileApi MobileApi { get; set; }
    [Inject] public ISuspender Suspender { get; set; }

    public Signal VersionMatchSignal { get; } = new();
    public Signal VersionMismatchSignal { get; } = new();
    public Signal CommunicationErrorSignal { get; } = new();

    [PostConstruct]
    public void Init() => MobileApi.Dispatcher.AddSubscriber(Message, onVersion);

    public void GetVersion()
    {
        Suspender.Delay(this);
        MobileApi.Send(Message);
    }

    private void onVersion(ApiResponse response)
    {
        Suspender.Finish(this);
        // Version.TryParse needs at least two numbers, so "2" ends as a communication error while
        // "2.0" goes on to the comparison.
        if (response.HasError || response.Data.Get("version") is not string wanted || !Version.TryParse(wanted, out _))
        {
            CommunicationErrorSignal.Dispatch();
            return;
        }

        // Only an older game is a mismatch: 1.2.0 fails against a wanted 1.3.0, while an equal or
        // newer one matches.
        var isOutdated = AppConfig.Version.CompareTo(new SoftwareVersion(wanted)) < 0;
        (isOutdated ? VersionMismatchSignal : VersionMatchSignal).Dispatch();
    }
}
