/*
 * Turns team actions into API requests and keeps what comes back in Info. Each request goes
 * through send, which starts a delay on the suspender; the answer reaches onAnswer or, for
 * team_info, onTeamInfo through the dispatcher, and both end the delay and pass on the error. Only
 * onTeamInfo changes Info, and it then dispatches ReceivedTeamInfoSignal. Methods return before
 * the answer is there, so callers learn of a change from that signal.
 */
using CollectorsTeam.Mapper;
using CollectorsTeam.Models;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Notifications;
using Lumo.Remote;
using Lumo.Remote.Mapping;
using Lumo.Signals;
using Lumo.Suspending;
using Tracking.Signals;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace CollectorsTeam.Controllers;

/// <summary>
/// Sends every team action and keeps the user's team. The team changes only with a "team_info", which the server sends with
/// the answer to a successful action.
/// </summary>
public sealed class TeamController : ITeamController
{
    private const string InfoAction = "team_info";
    /// <summary>
    /// The actions answered by onAnswer. A new action sent through send has to be added here, or
    /// nothing would finish its delay.
    /// </summary>
    private static readonly string[] Actions = ["create_team", "join_team", "kick_from_team", "leave_team", "update_team"];

    private readonly TeamMapper _teamMapper = new();
    private readonly TeamMemberMapper _teamMemberMapper = new();

    [Inject] public IBabel Babel { get; set; }
    [Inject] public IApi Api { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public ITracker Tracker { get; set; }
    [Inject] public ISuspender Suspender { get; set; }

    public TeamControllerInfo Info { get; private set; }
    public Signal ReceivedTeamInfoSignal { get; private set; }

    /// <summary>
    /// The subscriptions need the injected Api, so they cannot be made in a constructor. Info and
    /// the signal are created first, as onTeamInfo uses both.
    /// </summary>
    [PostConstruct]
    public void PostConstruct()
    {
        (Info, ReceivedTeamInfoSignal) = (new(), new());
        Api.Dispatcher.AddSubscriber(InfoAction, onTeamInfo);
        foreach (var action in Actions)
        {
            Api.Dispatcher.AddSubscriber(action, onAnswer);
        }
    }

    public void CreateTeam(Team team)
    {
        Tracker.CollectorsGroup_Create();
        send("create_team", new ApiObject
        {
            [TeamMapper.Props.Label] = team.label,
            [TeamMapper.Props.Slogan] = team.slogan,
            [TeamMapper.Props.Password] = team.password,
        });
    }

    public void GetTeamInfo() => send(InfoAction, ApiObject.Empty);

    public void JoinTeam(string uid, string password)
    {
        Tracker.CollectorsGroup_Join();
        send("join_team", new ApiObject { [TeamMapper.Props.TeamUid] = uid, [TeamMapper.Props.Password] = password });
    }

    public void KickFromTeam(int memberId) => send("kick_from_team", new ApiObject { ["member_id"] = memberId });

    public void LeaveTeam()
    {
        Tracker.CollectorsGroup_Leave();
        send("leave_team", ApiObject.Empty);
    }

    /// <summary>Always for the current team, whatever uid the argument has; without a team nothing is sent.</summary>
    public void UpdateTeam(Team team)
    {
        // The pattern also turns away a team with an empty uid, which is Team's default.
        if (Info.team is not { team_uid: not "" } current)
        {
            return;
        }

        send("update_team", new ApiObject
        {
            [TeamMapper.Props.TeamUid] = current.team_uid,
            [TeamMapper.Props.Label] = team.label,
            [TeamMapper.Props.Slogan] = team.slogan,
            [TeamMapper.Props.Password] = team.password,
        });
    }

    private void send(string action, ApiObject data)
    {
        // Keyed by this controller; both answer handlers finish it with the same key.
        Suspender.Delay(this, false);
        Api.Send(action, data);
    }

    // A failed answer still reads as no team, as the screens expect, and its error is shown too.
    private void onTeamInfo(ApiResponse response)
    {
        // Also reached by a team_info that comes with another action's answer, so one Delay may
        // see two Finish calls.
        Suspender.Finish(this);
        Notifier.ShowError(response.GetError());
        var data = response.Data;
        // Read ahead of the team check, so it is replaced even when the answer holds no team.
        Info.my_member_id = Reader.Int(data, "my_member_id", -1);
        if (data.Get("team") is Map team)
        {
            // A new list instead of clearing the old one, so a list someone took from Info earlier
            // keeps its contents.
            Info.members = [];
            Info.team_leader_member_id = Reader.Int(team, TeamMapper.Props.LeaderMemberId, -1);
            Info.team = _teamMapper.Read(team);
            Info.members.AddRange(Reader.Lists.OfType(team, TeamMapper.Props.Members, _teamMemberMapper));
        }
        else
        {
            // Reached when the team is missing, null or not a map. The members and the leader's id
            // stay as they were, so readers have to check team first.
            Info.team = null;
        }

        // Comes last because listeners read Info at once. It is dispatched without a team too:
        // TeamEntry waits for it to choose between the hub and the screen for joining.
        ReceivedTeamInfoSignal.Dispatch();
    }

    private void onAnswer(ApiResponse response)
    {
        Suspender.Finish(this);
        Notifier.ShowError(response.GetError());
    }
}
