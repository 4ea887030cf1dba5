/*
 * Holds the names shared by both directions: the tellers send under them, and the controllers
 * subscribe to replies under the same ones, as PasswordResetController does with ResetPassword. A
 * changed value must match what the server expects.
 */
namespace Account;

/// <summary>The names of the account's messages to the mobile API.</summary>
public static class Message
{
    public static class Mobile
    {
        public static class Session
        {
            public const string LoginViaAccessToken = "session/login_via_access_token";
            public const string LoginViaCredentials = "session/login_via_credentials";
            public const string LoginViaDevice = "session/login_via_device";
            public const string LoginViaOrbel = "session/login_via_orbel";
            public const string Disconnect = "session/disconnect";
            public const string ResetPassword = "session/reset_password";
        }

        public static class Connect
        {
            public const string WithOrbel = "connect/with_orbel";
        }
    }
}
