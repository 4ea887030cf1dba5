namespace Journeys;

/// <summary>The ways to the desk and around it.</summary>
public static class AtTheDesk
{
    extension(Player player)
    {
        /// <summary>From a new profile to the desk.</summary>
        public void ReachDeskAsGuest()
        {
            player.StartAsGuest();
            player.WaitFor("Main");
        }

        /// <summary>Starts the game again, which shows what was seeded on the server meanwhile.</summary>
        public void RestartToDesk()
        {
            player.Restart();
            player.WaitFor("Main");
        }

        /// <summary>
        /// Plays on until the desk's bubble on "Swap" counts this many swaps waiting: the server books a swap before the game
        /// hears of it, at a poll of its own.
        /// </summary>
        public void WaitForReceivedSwaps(int count) => player.WaitUntil(
            sight => sight.All("SwapArea") is [{ Text: var swap }] && swap.EndsWith($" {count}", StringComparison.Ordinal),
            $"{count} received swaps on the desk");

        /// <summary>Opens the more menu and picks the entry with this text.</summary>
        public void ChooseFromMore(string entry)
        {
            player.Tap("More");
            player.Tap(entry);
        }
    }

    extension(Sight sight)
    {
        /// <summary>The number on the tag "Packs", "New" or "Swap".</summary>
        public int DeskCount(string tag) => int.Parse(sight.Texts[Array.IndexOf(sight.Texts, tag) + 1]);
    }
}
