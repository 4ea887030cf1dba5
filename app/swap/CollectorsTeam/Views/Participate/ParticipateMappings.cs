/*
 * Holds the controls that ParticipateTemplate assigns and the participate views read through ui.
 */
using Engine;
using Lumo.Animation;
using Lumo.Mediation;

namespace CollectorsTeam.Views.Participate;

public sealed class ParticipateMapping : ViewMapping
{
    public Button CloseButton;
    public CanvasGroup Dialog;
    public JoinTeamMapping Join;
    public CreateTeamMapping Create;
    /// <summary>
    /// May be null; TeamSectionView then moves the dialog without decorations.
    /// </summary>
    public SimpleAnimationPlayersMapping? animationPlayers;
}

public sealed class CreateTeamMapping : ViewMapping
{
    public TextInput TeamName;
    public TextInput Password;
    public TextInput Slogan;
    public Button CreateButton;
}

public sealed class JoinTeamMapping : ViewMapping
{
    public TextInput TeamID;
    public TextInput Password;
    public Button JoinButton;
}
