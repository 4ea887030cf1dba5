/*
 * Plays a first run that accepts or refuses consent and then a second one, and reads the logs left
 * in the player's folder.
 */
namespace Journeys.Accounts;

public sealed class ConsentTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_logs_are_written_only_with_consent_in_this_run_and_the_next(bool accepts)
    {
        using var player = new Player();
        player.AnswerConsent(accepts);
        player.WaitFor("Start");
        player.Restart();
        player.SignUpAsGuest();
        player.WaitForScene("Dashboard");
        player.Quit();

        var (analytics, attribution) = (Lines("analytics.jsonl"), Lines("attribution.jsonl"));
        // With consent, each of the two runs logs the landing screen once.
        Assert.Equal(accepts ? 2 : 0, analytics.Count(line => line.Contains("""{"screen_name":"/landing"}""")));
        Assert.Equal((accepts, accepts), (analytics.Any(), attribution.Any()));

        // A log that was never written yields no lines instead of an exception.
        string[] Lines(string name) =>
            [.. Directory.GetFiles(player.Folder, name).SelectMany(file => File.ReadAllLines(file))];
    }
}
