using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using TestSupport;
using Xunit.Sdk;
using static System.FormattableString;

namespace Journeys.Monkey;

/// <summary>
/// A player who does anything at all, decided by a seed: taps what can be reached, presses, drags and types at random, opens
/// packs, shops, minimises the game, lets time pass and pulls the plug, while the proxy spoils a share of the replies. Each
/// action draws from a die of its own, rolled from the seed, so a seed plays the same actions whatever the screens show.
/// </summary>
public sealed partial class Monkey(ProxiedServer server, Player player, int seed)
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>Game time that input may stay blocked before the game counts as stuck.</summary>
    private const float LongestBlock = 60;

    private static readonly string[] Keys =
        ["Enter", "Escape", "Tab", "Shift+Tab", "Backspace", "Left", "Right", "Up", "Down", "Ctrl+A", "Space"];

    // Leaving the account would start a second collection, and the two could no longer be told apart.
    private static readonly string[] Untouchable = ["Logout", "Delete"];

    // What closes a popup or leads from an offer to sign up back to the desk, in the order to try them.
    private static readonly string[] WaysBack = ["OkButton", "AllowButton", "CloseButton", "GuestButton", "CancelButton", "BackButton"];

    // The desk's labels of its two stacks in every language, since the monkey may have chosen another.
    private static readonly string[] NewLabels = Texts("desk.stacks.new");
    private static readonly string[] SwapLabels = Texts("desk.stacks.swap");
    private static readonly string[] GlueLabels = Texts("album.slot.glue_here");

    // What a pack's opening offers, in the order of its steps.
    private static readonly string[] OpeningSteps = ["FastButton", "ContinueButton", "ConfirmButton"];

    // The store's dialog: pay, pay later, decline, cancel.
    private static readonly string[] StoreChoices = ["BuyButton", "PayLaterButton", "FailButton", "CancelButton"];

    private readonly Random _seeds = new(seed);
    private Random _random = new(seed);
    private Ledger? _ledger;
    private float _blockedFor;
    private int _gluedBefore;
    private int _actions;
    private int _restarts;

    /// <summary>For a member, how to sign in again when the game has forgotten the log-in.</summary>
    public string? MemberEmail { get; init; }

    /// <summary>The kind of each action in turn, which the seed alone decides.</summary>
    public List<string> Plan { get; } = [];

    /// <summary>What was done, for the failure message.</summary>
    public List<string> Done { get; } = [];

    /// <summary>How often each kind of action was taken, by its first word.</summary>
    public SortedDictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);

    /// <summary>How many stickers the server glued during the run, once it is settled.</summary>
    public int Glued { get; private set; }

    /// <summary>The run's figures in a line.</summary>
    public string Figures =>
        Invariant($"Seed {seed}: {_actions} actions, {_restarts} restarts checked, {Glued} stickers glued, {server.Proxy.Spoilt}, {_ledger?.Figures}; ")
        + string.Join(", ", Counts.Select(count => Invariant($"{count.Key} {count.Value}")));

    public static Player NewPlayer(ProxiedServer server)
    {
        var player = server.NewPlayer();
        player.Screen = $"{Width}x{Height}";
        return player;
    }

    public void Play(int actions)
    {
        _gluedBefore = GluedOnServer();
        _ledger = new Ledger(server, Path.Combine(player.Folder, "store.json"), server.Settings);
        for (var i = 0; i < actions; i++)
        {
            try
            {
                _random = new Random(_seeds.Next());
                Act();
                _actions++;
                CheckBlock();
                _ledger.Watch();
            }
            catch (XunitException failure)
            {
                throw Failure($"action {i + 1}", failure);
            }
        }
    }

    // The game is ended here, so that its exit does not report over this failure.
    private XunitException Failure(string when, XunitException failure)
    {
        var log = player.Log.ToList();
        var exceptions = log.Where(line => ReportedException().IsMatch(line)).Distinct().ToList();
        var firstTrace = log.SkipWhile(line => !ReportedException().IsMatch(line)).Skip(1)
            .TakeWhile(line => line.StartsWith("   at ", StringComparison.Ordinal)).Take(15);
        player.Kill();
        return new(
            $"Seed {seed}, {when}: {failure.Message}\n\nReported exceptions: {string.Join('\n', exceptions)}\n{string.Join('\n', firstTrace)}"
            + $"\n\nThe last actions:\n{string.Join('\n', Done.TakeLast(60))}");
    }

    /// <summary>
    /// Lifts the faults, lets the game finish what it was doing, compares its counters and its album with the server's, and
    /// the server's collection with every sticker that it handed out.
    /// </summary>
    public void Settle()
    {
        try
        {
            SettleAndCompare();
        }
        catch (XunitException failure)
        {
            throw Failure("settling", failure);
        }
    }

    // The desk is read twice: as the game kept it through everything, and as a new start learns it from the server.
    private void SettleAndCompare()
    {
        LiftFaults();
        player.Resume();
        player.Step(15);
        AssertDeskAgrees("as played");
        EndRunAndCheckLog(quit: true);
        player.Step(0);
        AssertDeskAgrees("after a new start");
        EndRunAndCheckLog(quit: true);
        Glued = GluedOnServer() - _gluedBefore;
        _ledger?.Check("at the end");
    }

    private int GluedOnServer() => server.Data.Collectors().Sum(collector => collector.Album.Count);

    private void AssertDeskAgrees(string when)
    {
        var desk = ReachDesk();
        var me = CurrentCollector();
        var shown = (desk.DeskCount(NewLabels.First(desk.Texts.Contains)), desk.DeskCount(SwapLabels.First(desk.Texts.Contains)));
        Assert.True(
            (me.Temp.Count, me.Swap.Count) == shown,
            $"The desk {when} shows {shown} new and spare copies, the server holds {(me.Temp.Count, me.Swap.Count)}.");

        var (inGame, onServer) = (player.Album(), me.Album);
        Assert.True(
            inGame.SequenceEqual(onServer),
            $"The game {when} holds glued what the server does not: {string.Join(", ", inGame.Except(onServer))};"
            + $" the server holds glued what the game does not: {string.Join(", ", onServer.Except(inGame))}.");
    }

    /// <summary>The one whose session cookie the game sent last.</summary>
    private SeededCollector CurrentCollector()
    {
        var hash = Ledger.SessionOf(server.Proxy.Requests.Last(request => request.Headers.ContainsKey("Cookie")));
        var id = server.Data.Query<long>("SELECT collector_id FROM logins WHERE cookie_hash = @hash", new { hash }).Single();
        return server.Data.Collectors().Single(collector => collector.Id == id);
    }

    private Sight ReachDesk()
    {
        for (var tries = 0; ; tries++)
        {
            var sight = player.See();
            if (sight is { Scene: "Dashboard", Section: "Main", Blocked: false } && NewLabels.Any(sight.Texts.Contains))
            {
                return sight;
            }

            if (tries == 40)
            {
                throw new XunitException($"The desk cannot be reached again. On the screen:\n{sight}");
            }

            if (sight is { Section: "Start", Blocked: false })
            {
                SignInAgain();
                continue;
            }

            // Closing whatever is open, and from another scene straight to the desk.
            if (tries % 4 == 3)
            {
                player.Restart();
            }
            else if (WaysBack.FirstOrDefault(sight.Offers) is { } back)
            {
                player.Tap(back);
            }
            else
            {
                player.Key("Escape");
            }

            player.Step(2);
        }
    }

    /// <summary>A failed log-in with the remembered token forgets it, and the start screen asks again.</summary>
    private void SignInAgain()
    {
        if (MemberEmail is null)
        {
            player.Tap("NewAccountButton");
            player.Tap("GuestButton");
        }
        else
        {
            player.Tap("SignInButton");
            player.Tap("ContinueButton");
            player.EnterAtOrbel(MemberEmail, SeededCollector.Password);
        }

        player.Step(2);
    }

    // The share of each kind of action, in hundredths.
    private (int Share, string Kind, Action Take)[] Shares =>
    [
        (26, "tap", TapSomething),
        (13, "fill", FillAlbum),
        (6, "open", OpenPacks),
        (5, "shop", Shop),
        (6, "drag", () => Record("drag", () => player.Drag(X(), Y(), X(), Y(), (float)_random.NextDouble()))),
        (4, "hold", PressAndHold),
        (4, "wheel", () => Record("wheel", () => player.Wheel(_random.Next(-5, 6)))),
        (6, "key", () => Record("key", () => player.Key(Keys[_random.Next(Keys.Length)]))),
        (4, "type", () => Record("type", () => player.Type(Gibberish()))),
        (14, "step", () => Record("step", () => player.Step(Seconds(0.05, 3)))),
        (3, "minimise", Minimise),
        (5, "spoil", SpoilReplies),
        (2, "quit", () => Record("quit", () => EndRunAndCheckLog(quit: true))),
        (2, "kill", () => Record("kill", () => EndRunAndCheckLog(quit: false))),
    ];

    private void Act()
    {
        var roll = _random.Next(100);
        foreach (var (share, kind, take) in Shares)
        {
            if (roll < share)
            {
                Plan.Add(kind);
                take();
                return;
            }

            roll -= share;
        }
    }

    /// <summary>
    /// What a collector does who has come for a pack, a few moves in a row: heads for the desk, starts a pack, opens it at once
    /// and keeps what it held. A premium pack that arrives meanwhile is opened the same way.
    /// </summary>
    private void OpenPacks() => Errand(
        sight => OpeningSteps.FirstOrDefault(sight.Offers) is { } step
            ? sight.All(step)[0]
            : sight.Section == "Main" && sight.Offers("OpenPack") ? sight.All("OpenPack")[0] : null,
        "open");

    /// <summary>
    /// What a collector does who has come to the store: heads for the desk, opens the store, buys, and in the store's dialog pays,
    /// pays later, declines or cancels.
    /// </summary>
    private void Shop() => Errand(
        sight => StoreChoices.All(sight.Offers) ? sight.All(StoreChoices[_random.Next(StoreChoices.Length)])[0]
            : sight.Section == "BuyPack" && new[] { "BuyPackAndUpdateOptinButton", "BuyPackButton" }.FirstOrDefault(sight.Offers) is { } buy
                ? sight.All(buy)[0]
            : sight.Section == "Main" && sight.Offers("BuyPack") ? sight.All("BuyPack")[0] : null,
        "shop");

    /// <summary>A few moves towards what the next step offers, by way of the desk, waiting while the game holds input.</summary>
    private void Errand(Func<Sight, Target?> next, string what)
    {
        var moves = _random.Next(2, 7);
        for (var looks = 3 * moves; moves > 0 && looks > 0; looks--)
        {
            var sight = player.See();
            if (sight.Blocked && !StoreChoices.All(sight.Offers))
            {
                Record("step", () => player.Step(0.5f));
                continue;
            }

            if (next(sight) is { } target)
            {
                TapOn(target, what);
            }
            else if (WaysBack.FirstOrDefault(sight.Offers) is { } back)
            {
                TapOn(sight.All(back)[0], "back");
            }
            else
            {
                TapSomething();
            }

            _ledger?.Watch();
            moves--;
        }
    }

    private void TapSomething()
    {
        var targets = player.See().Targets
            .Where(target => !Untouchable.Any(word => target.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .ToArray();
        if (targets.Length == 0)
        {
            Record("step", () => player.Step(0.5f));
            return;
        }

        TapOn(targets[_random.Next(targets.Length)]);
    }

    private void TapOn(Target target, string what = "tap")
    {
        Record(Invariant($"{what} {target.Name} ({target.Text}) at {target.X} {target.Y}"), () => player.Press(target.X, target.Y));
        player.Step(0.05f);
        player.Release();
        player.Step(Seconds(0, 1));
    }

    /// <summary>
    /// What a collector does who has come to glue, a few moves in a row: heads back to the desk, opens the album, looks up in
    /// its contents the teams that have new stickers, leafs on, and taps "Glue here".
    /// </summary>
    private void FillAlbum()
    {
        // Waiting while the game holds input is no move of the player's, though it is bounded too.
        var moves = _random.Next(2, 9);
        for (var looks = 3 * moves; moves > 0 && looks > 0; looks--)
        {
            if (MoveTowardsGlue())
            {
                moves--;
            }
        }
    }

    /// <returns>Whether it was a move of the player's rather than a wait.</returns>
    private bool MoveTowardsGlue()
    {
        var sight = player.See();
        if (sight.Blocked)
        {
            Record("step", () => player.Step(0.5f));
            return false;
        }

        if (sight.Section == "Main" && sight.All("Album") is [_, ..] albums)
        {
            TapOn(albums[_random.Next(albums.Length)], "album");
        }
        else if (sight.Section != "VirtualAlbum")
        {
            if (WaysBack.FirstOrDefault(sight.Offers) is { } back)
            {
                TapOn(sight.All(back)[0], "back");
            }
            else
            {
                TapSomething();
            }
        }
        else if (sight.Offers("GroupScrollRect"))
        {
            ChooseGroup(sight);
        }
        else if (sight.Targets.Where(target => GlueLabels.Contains(target.Text)).ToArray() is [_, ..] slots && _random.Next(10) < 8)
        {
            GlueAt(slots[_random.Next(slots.Length)]);
        }
        else
        {
            Leaf(sight);
        }

        return true;
    }

    // Where a sticker is most likely to be lost or doubled: its glue's reply spoilt, or the game gone while it is saved.
    private void GlueAt(Target slot)
    {
        if (_random.Next(4) == 0)
        {
            SpoilReplies();
        }

        TapOn(slot, "glue");
        if (_random.Next(10) == 0)
        {
            Record("kill", () => EndRunAndCheckLog(quit: false));
        }
    }

    // A team with new stickers shows their number on its button, after its name.
    private void ChooseGroup(Sight sight)
    {
        var groups = sight.All("Button");
        var withNew = groups.Where(group => group.Text.Length > 0 && char.IsAsciiDigit(group.Text[^1])).ToArray();
        if (withNew.Length > 0 && _random.Next(10) < 8)
        {
            TapOn(withNew[_random.Next(withNew.Length)], "choose");
            player.Step(1);
        }
        else if (groups.Length > 0 && _random.Next(2) == 0)
        {
            TapOn(groups[_random.Next(groups.Length)], "choose");
        }
        else
        {
            var list = sight.All("GroupScrollRect")[0];
            player.Move(list.X, list.Y);
            Record("wheel", () => player.Wheel(_random.Next(-8, 9)));
        }
    }

    // By the buttons, by dragging a leaf from one of its grips over the spine, or by the contents.
    private void Leaf(Sight sight)
    {
        var grips = sight.All("RightHotSpots").Concat(sight.All("LeftHotSpots")).ToArray();
        switch (_random.Next(4))
        {
            case 0 when grips.Length > 0:
                var grip = grips[_random.Next(grips.Length)];
                var (toX, toY) = (Math.Clamp(Width - grip.X + _random.Next(-200, 201), 0, Width - 1), Y());
                Record(
                    Invariant($"turn {grip.Name} at {grip.X} {grip.Y} to {toX} {toY}"),
                    () => player.Drag(grip.X, grip.Y, toX, toY, Seconds(0.2, 1)));
                player.Step(Seconds(0.5, 1.5));
                break;
            case 1 when sight.Offers("GroupSelector"):
                TapOn(sight.All("GroupSelector")[0], "contents");
                break;
            default:
                var turns = sight.All("NextButton").Concat(sight.All("PreviousButton")).ToArray();
                if (turns.Length > 0)
                {
                    TapOn(turns[_random.Next(turns.Length)], "turn");
                }
                else
                {
                    TapSomething();
                }

                break;
        }
    }

    private void PressAndHold()
    {
        var (x, y) = (X(), Y());
        Record(Invariant($"hold {x} {y}"), () => player.Press(x, y));
        player.Step(Seconds(0.1, 2));
        player.Move(X(), Y());
        player.Release();
    }

    private void Minimise()
    {
        var seconds = Seconds(1, 200);
        Record(Invariant($"minimise {seconds} s"), player.Pause);
        player.Step(seconds);
        player.Resume();
    }

    private void SpoilReplies()
    {
        var times = _random.Next(1, 4);
        var fault = server.Proxy.On(_ => true).Times(times);
        switch (_random.Next(4))
        {
            case 0: Record($"delay {times}", () => fault.Delay(_random.NextDouble() * 2)); break;
            case 1: Record($"drop requests {times}", () => fault.DropRequest()); break;
            case 2: Record($"drop replies {times}", () => fault.DropReply()); break;
            default: Record($"cut replies {times}", () => fault.Cut()); break;
        }
    }

    private void LiftFaults()
    {
        server.Proxy.LiftAll();
    }

    /// <summary>A quit has the driver report what went wrong; a kill leaves only the log to tell.</summary>
    private void EndRunAndCheckLog(bool quit)
    {
        var exception = player.Log.FirstOrDefault(line => ReportedException().IsMatch(line));
        if (exception is not null)
        {
            throw new XunitException($"An exception was reported: {exception}");
        }

        if (quit)
        {
            player.Quit();
        }
        else
        {
            player.Kill();
        }

        _blockedFor = 0;
        if (_ledger is not null)
        {
            _restarts++;
            _ledger.Check(Invariant($"at restart {_restarts}"));
        }
    }

    // A page of the federation's sign-in holds the game while it is open, but is itself there to be used.
    private void CheckBlock()
    {
        for (var sight = player.See(); IsStuck(sight); sight = player.See())
        {
            if (_blockedFor > LongestBlock)
            {
                throw new XunitException($"Input has been blocked for {LongestBlock} s. On the screen:\n{sight}");
            }

            player.Step(1);
            _blockedFor += 1;
        }

        _blockedFor = 0;

        static bool IsStuck(Sight sight) => sight.Blocked && sight.Targets.Length == 0;
    }

    private void Record(string what, Action action)
    {
        Done.Add(what);
        var kind = what.Split(' ')[0];
        Counts[kind] = Counts.GetValueOrDefault(kind) + 1;
        action();
    }

    private float X() => _random.Next(Width);

    private float Y() => _random.Next(Height);

    private float Seconds(double least, double most) => (float)Math.Round(least + (_random.NextDouble() * (most - least)), 2);

    private string Gibberish()
    {
        const string letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789 @.-_äöüß";
        return new string([.. Enumerable.Range(0, _random.Next(1, 12)).Select(_ => letters[_random.Next(letters.Length)])]);
    }

    private static string[] Texts(string key) =>
    [
        .. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "packaged", "babel"))
            .Select(file => JsonNode.Parse(File.ReadAllBytes(file))!.AsObject().Single().Value![key]!.GetValue<string>()),
    ];

    [GeneratedRegex(@"^\s*[\w.]+Exception\b(:|$)")]
    private static partial Regex ReportedException();
}
