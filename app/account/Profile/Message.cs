/*
 * Names the server messages, grouped by area. The profile and username controllers send and
 * subscribe with the same constant, because a reply is dispatched under the name of its request.
 */
namespace Profile;

public static class Message
{
    public static class Mobile
    {
        public static class Profile
        {
            public const string Status = "user_profile/status";
            public const string Update = "user_profile/update";
        }

        public static class Registration
        {
            public const string Countries = "countries";
        }

        public static class UsernameGenerator
        {
            public const string Retrieve = "username_generator/retrieve";
            public const string Update = "username_generator/update";
        }
    }
}
