/*
 * Fetches the challenges, then opens their section or, if the reply has none, shows a notification
 * instead.
 */
using Challenges.Controllers;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Notifications;
using Lumo.Sections;

namespace Challenges;

public sealed class ChallengeEntry : IEntry
{
    [Inject] public IChallengeController Controller { get; set; }
    [Inject] public IBabel Babel { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }
    [Inject] public INotifier Notifier { get; set; }

    // A failed fetch shows nothing here; the listener waits for the next good reply.
    public void EnterOverview()
    {
        // Listens before sending, so that the reply cannot come too early, and only once, so that
        // later replies do not switch the section again.
        Controller.GetChallenge.AddOnce(onChallenge);
        Controller.RequestChallenge();
    }

    private void onChallenge()
    {
        if (Controller.Info.HasChallenges)
        {
            Switcher.To("Challenges");
        }
        else
        {
            Notifier.ShowNotification(Babel.Get("challenge.overview.none"));
        }
    }
}
