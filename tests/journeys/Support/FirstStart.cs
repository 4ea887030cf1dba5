namespace Journeys;

/// <summary>The steps that every new player takes.</summary>
public static class FirstStart
{
    extension(Player player)
    {
        public void AnswerConsent(bool accepts = false)
        {
            player.WaitFor("InitialPrivacy");
            player.Tap("ConfirmButton");
            player.Tap(accepts ? "AcceptAllButton" : "DenyAllButton");
        }

        /// <summary>From the start screen to the end of the sign-in.</summary>
        public void SignUpAsGuest()
        {
            player.WaitFor("Start");
            player.Tap("NewAccountButton");
            player.Tap("GuestButton");
            player.Find("AllowButton");
            player.Tap("AllowButton");
        }

        /// <summary>From a new profile to the dashboard scene.</summary>
        public void StartAsGuest(bool acceptsConsent = false)
        {
            player.AnswerConsent(acceptsConsent);
            player.SignUpAsGuest();
            player.WaitForScene("Dashboard");
        }

        public Sight WaitForScene(string scene) => player.WaitUntil(sight => sight.Scene == scene, $"the scene {scene}");
    }
}
