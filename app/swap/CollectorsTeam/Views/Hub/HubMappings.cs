/*
 * Holds the widget references of the team hub, split into the section, the team's stats, the
 * member list and a single member's row. HubMapping nests the stats and the list as mappings of
 * their own; the row's mapping is not nested, since rows vary in number with the team.
 */
using Engine;
using Lumo.Animation;
using Lumo.Mediation;

namespace CollectorsTeam.Views.Hub;

public sealed class HubMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Button CloseButton;
    public TeamStatsMapping Stats;
    public TeamMembersMapping Members;
    public Button InviteButton;
    public Label AmountMembersText;
    public SimpleAnimationPlayersMapping? animationPlayers;
}

public sealed class TeamStatsMapping : ViewMapping
{
    public Label NameLabel;
    public Label IdLabel;
    public Label PasswordLabel;
    public Label SloganLabel;
    public Button EditButton;
    public Button LeaveButton;
    /// <summary>
    /// Kept apart from the button itself, so a view can show or hide the button together with what
    /// surrounds it.
    /// </summary>
    public SceneObject EditButtonHolder;
    public SceneObject LeaveButtonHolder;
}

public sealed class TeamMembersMapping : ViewMapping
{
    public Template MemberTemplate;
    public Transform MemberHolder;
}

public sealed class TeamMemberMapping : ViewMapping
{
    public Label Username;
    public Label AlbumCompletionText;
    public Label GoldenStickersAmountText;
    public SceneObject GoldenStickersAmountHolder;
    public Slider AlbumCompletion;
    /// <summary>
    /// Colors sit in the mapping in pairs, so a view picks one by state and needs no color values
    /// of its own.
    /// </summary>
    public Color UsernameColorDefault;
    public Color UsernameColorMyself;
    public Color CompletionColorDefault;
    public Color CompletionColorCompleted;
    public Button InfoButton;
    public Button KickButton;
    public SceneObject KickButtonHolder;
}
