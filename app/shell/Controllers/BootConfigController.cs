/*
 * Requests the boot configuration and turns the answer into exactly one of three signals. Load
 * suspends input and sends the request through the teller; onBoot, subscribed once the object is
 * constructed, lifts the suspension, merges the data into the shared Config and lets checkConfig
 * choose the signal.
 */
using Controllers.Tellers;
using Engine.Injection;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;
using Models.Boot;

namespace Controllers;

public sealed class BootConfigController : IBootConfigController
{
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public IMobileApi MobileApi { get; set; }
    [Inject] public IBootConfigTeller Teller { get; set; }
    [Inject] public Config Config { get; set; }

    public Signal GameIsOverSignal { get; } = new();
    public Signal CommunicationErrorSignal { get; } = new();
    public Signal GameConfigLoadedSignal { get; } = new();

    [PostConstruct]
    public void Init() => MobileApi.Dispatcher.AddSubscriber(BootConfigTeller.Message, onBoot);

    public void Load()
    {
        Suspender.Delay(this);
        Teller.Load();
    }

    private void onBoot(ApiResponse response)
    {
        Suspender.Finish(this);
        // Checked before the merge, so a bad answer leaves the Config from earlier answers
        // untouched.
        if (response.HasError || response.Data.IsEmpty || !Config.IsWellFormed(response.Data))
        {
            CommunicationErrorSignal.Dispatch();
            return;
        }

        Config.Update(response.Data);
        checkConfig();
    }

    private void checkConfig()
    {
        // The order matters: a configuration without locales is a communication error even if it
        // also has a game-over notice.
        var outcome = Config switch
        {
            { IsValid: false } => CommunicationErrorSignal,
            { HasGameOver: true } => GameIsOverSignal,
            _ => GameConfigLoadedSignal,
        };
        outcome.Dispatch();
    }
}
