namespace Journeys;

/// <summary>The ways through the federation's sign-in window.</summary>
public static class AsAMember
{
    extension(Player player)
    {
        /// <summary>Fills in the federation's form, to sign in or to sign up, and sends it.</summary>
        public void EnterAtOrbel(string email, string password)
        {
            player.Find("email");
            player.Fill("email", email);
            player.Fill("password", password);
            player.Tap("Submit");
        }

        /// <summary>From a new profile through the federation's sign-in to the end of the log-in.</summary>
        public void SignInWithOrbel(string email, string password)
        {
            player.AnswerConsent();
            player.WaitFor("Start");
            player.Tap("SignInButton");
            player.Tap("ContinueButton");
            player.EnterAtOrbel(email, password);
        }
    }
}
