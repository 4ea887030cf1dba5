/*
 * Links the challenge section to the challenge controller. Signals from the view become controller
 * requests, and the controller answers through GetChallenge, which redraws the view, or through
 * Error, which shows a popup. Requests sent through wait suspend the section until one of the two
 * answers comes or the section is left. The data itself stays in Controller.Info and is read anew
 * each time.
 */
using Challenges.Controllers;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Notifications;
using Lumo.Sections;
using Lumo.Suspending;
using Social.Services.Share;
using Error = Models.Error;

namespace Challenges.Views.Challenge;

public sealed class ChallengeMediator : SectionMediator<ChallengeView>
{
    private bool _refetchedAfterError;

    [Inject] public ChallengeSignals Signals { get; set; }
    [Inject] public IChallengeController Controller { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public ISharingService SharingService { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public WebViews.IEntry WebViewsEntry { get; set; }
    [Inject] public IBabel Babel { get; set; }

    private Models.ChallengeControllerInfo Info => Controller.Info;

    protected override void Init(object? data)
    {
        EarlyListeners.Register(Controller.GetChallenge, updateChallengeInfo).Register(Controller.Error, onError);
        Listeners
            .Register(Signals.Close, Switcher.Back)
            .Register(Signals.NextChallenge, onNextChallenge)
            .Register(Signals.PreviousChallenge, onPreviousChallenge)
            .Register(Signals.Participate, onParticipate)
            .Register(Signals.OpenTerms, onOpenTerms)
            .Register(Signals.ToggleTermsOptin, onAcceptTerms)
            .Register(Signals.Share, onShareChallenge);
    }

    // The server picks the challenge to show first.
    protected override void Prepare() => wait(() => Controller.RequestChallenge());

    /// <summary>
    /// Ends a suspension whose answer has not come by the time the section is left.
    /// </summary>
    protected override void Deactivate() => Suspender.Finish(this);

    /// <summary>
    /// The request must end in GetChallenge or Error, as only their handlers and Deactivate lift
    /// the suspension. It starts before the request, so that an answer given at once still finds it
    /// in place.
    /// </summary>
    private void wait(System.Action request)
    {
        Suspender.Delay(this);
        request();
    }

    private void updateChallengeInfo()
    {
        Suspender.Finish(this);
        // A good reply allows one new fetch after the next error.
        _refetchedAfterError = false;
        // Rendering comes before the check, so the view hides its frame even when there is no
        // challenge.
        View.Render(Info);
        if (!Info.HasChallenges)
        {
            Notifier.ShowNotification(Babel.Get("challenge.overview.none"), Signals.Close.Dispatch);
        }
    }

    private void onNextChallenge()
    {
        var (index, uids) = (Info.CurrentChallengeIndex, Info.available_challenges);
        // Goes round at the end: of three uids, index 1 leads to 2, and 2 to 0. An index of -1
        // leads to the first.
        wait(() => Controller.RequestChallenge(uids[index < uids.Count - 1 ? index + 1 : 0]));
    }

    private void onPreviousChallenge()
    {
        var (index, uids) = (Info.CurrentChallengeIndex, Info.available_challenges);
        // Goes round at the start: of three uids, index 0 leads to 2, as does -1.
        wait(() => Controller.RequestChallenge(uids[index > 0 ? index - 1 : uids.Count - 1]));
    }

    private void onParticipate() => wait(Controller.Participate);

    private void onAcceptTerms(bool accepted) => wait(() => Controller.AcceptTerms(accepted));

    private void onOpenTerms()
    {
        // Any missing link in the chain, or an empty url, leaves the click without effect.
        if (Info.current_challenge?.status?.requirements?.accept_terms?.terms_url is { Length: > 0 } url)
        {
            WebViewsEntry.EnterChallengeTerms(url);
        }
    }

    private void onShareChallenge()
    {
        if (Info.current_challenge is { } challenge)
        {
            SharingService.ShareChallenge(challenge);
        }
    }

    // The challenge is fetched again so that the section shows the server's state, but once only: a fetch that keeps failing
    // would otherwise bring one popup after another. Input stays free, so the error popup can be closed meanwhile.
    private void onError(Error error)
    {
        Suspender.Finish(this);
        if (!_refetchedAfterError)
        {
            // Set before the request, so that an error raised during the call does not start
            // another fetch.
            _refetchedAfterError = true;
            Controller.RequestChallenge(Info.current_challenge?.uid);
        }

        Notifier.ShowError(error);
    }
}
