/*
 * Carries the parts that DreamTeamPageTemplates builds to DreamTeamPageView; the left page leaves
 * Actions and Status null.
 */
using DreamTeam.Views;
using DreamTeam.Views.Team;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.DreamTeamPage;

public sealed class DreamTeamPageMapping : ViewMapping
{
    public TeamMapping Team;
    public BannerMapping Banner;
    public ActionsMapping? Actions;
    public StatusMapping? Status;
}
