/*
 * Carries a share from the request to the closed sheet. Each public method blocks input and asks
 * the controller for texts; the reply then arrives in onConfig, which opens the sheet, or in
 * onError, which shows the error. Both unblock input first. While the sheet is open the
 * application signals are deactivated for this service, and DoneSignal activates them again.
 */
using System;
using Achievements.Models;
using Challenges.Models;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Notifications;
using Lumo.Signals;
using Lumo.Suspending;
using Models;
using Services;
using Social.Controllers;
using Social.Models.Share;
using Swap.Models;
using Tracking.Signals;
using Utils;

namespace Social.Services.Share;

public sealed class NativeShareService : ISharingService
{
    private readonly Listeners _listeners = new();

    [Inject] public IShareController Controller { get; set; }
    [Inject] public INativeShare NativeShare { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public ITracker Tracker { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public IApplicationSignals ApplicationSignals { get; set; }

    /// <summary>
    /// Has to run before the first share, since otherwise no listener would lift the input block.
    /// Leaving the level removes the listeners.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() => _listeners
        .Register(Controller.ShareSignal, onConfig)
        .Register(Controller.ErrorSignal, onError)
        .Register(NativeShare.DoneSignal, () => ApplicationSignals.ActivateFor(this))
        .Register(LevelLoader.LeaveLevel, _listeners.Clear)
        .AddAll();

    public void ShareAchievement(Achievement achievement) => share(() => Controller.ConfigForAchievement(achievement));
    public void ShareChallenge(Challenge challenge) => share(() => Controller.ConfigForChallenge(challenge));
    public void ShareGroup(Group group) => share(() => Controller.ConfigForGroup(group));
    public void ShareSwapRequest(SwapRequest swapRequest) => share(() => Controller.ConfigForSwapRequest(swapRequest));
    public void ShareOpenPack(List<long> gained) => share(() => Controller.ConfigForOpenPack(gained));
    public void ShareSwap(List<long> given, List<long> gained) => share(() => Controller.ConfigForSwap(given, gained));
    public void ShareAlbumProgress() => share(Controller.ConfigForAlbumProgress);
    public void ShareGame() => share(Controller.ConfigForGame);
    public void SharePublicProfile(string id) => share(() => Controller.ConfigForPublicProfile(id));

    public void ShareCollectorsTeam(string teamUid, string password) =>
        share(() => Controller.ConfigForCollectorsTeam(teamUid, password));

    /// <summary>
    /// All shares pass through here, so each block is paired with the reply that lifts it.
    /// </summary>
    private void share(Action askForConfig)
    {
        // Comes before the request, so that even an immediate reply finds a block to finish.
        Suspender.Delay(this);
        askForConfig();
    }

    private void onConfig(ShareConfig config)
    {
        // Cannot be null here, as ShareController dispatches only configs that have texts.
        var texts = config.facebook!;
        Suspender.Finish(this);
        // Counted when the sheet is about to open, so a share that the player then cancels is
        // included.
        Tracker.Share("social", texts.kind);
        // Must precede opening the sheet, so that the sheet does not count as a pause and the
        // activation on closing comes after it.
        ApplicationSignals.DeactivateFor(this);
        // The order is text, address, subject; the subject comes from "name".
        NativeShare.Share(new ShareItem(texts.description, texts.link, texts.name));
    }

    /// <summary>
    /// No sheet was opened on this path, so the application signals need no activation.
    /// </summary>
    private void onError(Error error)
    {
        Suspender.Finish(this);
        Notifier.ShowError(error);
    }
}
