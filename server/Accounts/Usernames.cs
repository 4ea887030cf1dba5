/*
 * Makes public names from an adjective, a noun and a number, and recognises names made that way.
 * Propose draws at random and keeps what is free, while IsGenerated checks that a name sent back
 * could have come from these lists. With 24 adjectives, 24 nouns and 9000 numbers there are
 * 5,184,000 names.
 */
using System.Text.RegularExpressions;
using AlbumServer.Hosting;
using AlbumServer.Storage;

namespace AlbumServer.Accounts;

/// <summary>Public names are never typed: they are put together from harmless words, like "SwiftKeeper#4821".</summary>
[Service]
internal sealed partial class Usernames(Database db, Dice dice)
{
    /// <summary>
    /// Each word must be one capital followed by small letters, here and in Nouns: the pattern in
    /// Shape splits a name at its second capital, so a word like "BigFoot" would be proposed but
    /// not recognised.
    /// </summary>
    private static readonly string[] Adjectives =
    [
        "Bold", "Brave", "Bright", "Calm", "Clever", "Daring", "Eager", "Fancy", "Flying", "Golden", "Happy", "Jolly",
        "Keen", "Lucky", "Mighty", "Nimble", "Proud", "Quick", "Rapid", "Sharp", "Shiny", "Steady", "Sunny", "Swift",
    ];

    private static readonly string[] Nouns =
    [
        "Bear", "Captain", "Coach", "Comet", "Condor", "Eagle", "Falcon", "Fox", "Frog", "Header", "Jaguar", "Keeper",
        "Libero", "Lion", "Lynx", "Otter", "Panda", "Puma", "Rocket", "Scout", "Striker", "Tiger", "Volley", "Winger",
    ];

    public static bool IsGenerated(string name) => Shape().Match(name) is { Success: true } match
        && Adjectives.Contains(match.Groups[1].Value)
        && Nouns.Contains(match.Groups[2].Value);

    /// <summary>Names that are free now. They are not reserved.</summary>
    public List<string> Propose(int amount)
    {
        var names = new List<string>();
        // Repeats and taken names are drawn again, so the list has exactly the amount asked for;
        // zero gives an empty list without a query.
        while (names.Count < amount)
        {
            var name = $"{dice.Pick(Adjectives)}{dice.Pick(Nouns)}#{1000 + dice.Below(9000)}";
            if (!names.Contains(name) && !IsTaken(name))
            {
                names.Add(name);
            }
        }

        return names;
    }

    public bool IsTaken(string name) => db.First<bool>($"SELECT 1 FROM collectors WHERE name = {name}");

    [GeneratedRegex(@"\A([A-Z][a-z]+)([A-Z][a-z]+)#[0-9]{4}\z")]
    private static partial Regex Shape();
}
