using Microsoft.Extensions.Configuration;

namespace AlbumServer;

/// <summary>The server's rules and what it must know of the game.</summary>
public sealed record ServerSettings
{
    /// <summary>A game older than this is told to update.</summary>
    public string RequiredVersion { get; init; } = "1.0.0";

    /// <summary>Ends the campaign: the game shows a farewell and nothing else.</summary>
    public bool GameOver { get; init; }

    /// <summary>Makes every draw repeatable.</summary>
    public int? Seed { get; init; }

    public int StartingPacks { get; init; } = 10;

    public int StickersPerPack { get; init; } = 5;

    public int GoldenOneIn { get; init; } = 20;

    public int GuestDailyPacks { get; init; } = 1;

    public int MemberDailyPacks { get; init; } = 2;

    public int GuestOpeningsPerDay { get; init; } = 25;

    public int MemberOpeningsPerDay { get; init; } = 200;

    public int PollMilliseconds { get; init; } = 5000;

    /// <summary>How many of its owner's polls a swap request waits for a real partner.</summary>
    public int PollsBeforeSimulatedSwap { get; init; } = 3;

    public int SwapsPerBonus { get; init; } = 3;

    /// <summary>One premium pack in this many brings a rare item, while any is left.</summary>
    public int RareItemOneIn { get; init; } = 8;

    public string SimulatedTeamPassword { get; init; } = "";

    /// <summary>
    /// How long the first guess waits once an account, a team or an address has had its few free wrong passwords; each later
    /// one waits twice as long. Zero lets every guess through at once.
    /// </summary>
    public double WrongPasswordWaitSeconds { get; init; } = 1;

    /// <summary>The longest that one guess waits for its turn behind the wrong passwords that others sent to its account or team.</summary>
    public double LongestWrongPasswordWaitSeconds { get; init; } = 30;

    /// <summary>The game's URL scheme: the sign-on redirects to it, and pages send their messages through it.</summary>
    public string AppScheme { get; init; } = "";

    /// <summary>The game's registration at the sign-on. While either is empty nobody can sign on.</summary>
    public string OrbelClientId { get; init; } = "";

    public string OrbelClientSecret { get; init; } = "";

    /// <summary>Reads serversettings.json beside the program, then variables such as ALBUM_SERVER_StartingPacks.</summary>
    /// <exception cref="ServerStartException">A setting cannot be read.</exception>
    public static ServerSettings Load()
    {
        try
        {
            return new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "serversettings.json"), optional: true)
                .AddEnvironmentVariables("ALBUM_SERVER_")
                .Build()
                .Get<ServerSettings>() ?? new ServerSettings();
        }
        catch (Exception failure) when (failure is InvalidDataException or InvalidOperationException)
        {
            throw new ServerStartException(failure);
        }
    }
}
