/*
 * Carries the hub's clicks out of its views: HubView, TeamStatsView and TeamMemberView are
 * injected with it and only dispatch on it.
 */
using Lumo.Signals;
using Models;

namespace CollectorsTeam.Views.Hub;

public sealed class HubSignals
{
    public Signal Close { get; } = new();
    public Signal Edit { get; } = new();
    public Signal Leave { get; } = new();
    public Signal InviteMember { get; } = new();

    /// <summary>With the member id.</summary>
    public Signal<int> KickMemberSignal { get; } = new();

    public Signal<UserInfo.PublicProfile> OpenProfile { get; } = new();
}
