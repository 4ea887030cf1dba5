/*
 * Holds the edit screen's widgets: EditTemplate assigns them while building, and EditView reads
 * them through ui.
 */
using Engine;
using Lumo.Animation;
using Lumo.Mediation;

namespace CollectorsTeam.Views.Edit;

public sealed class EditMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Button CloseButton;
    public Button EditButton;
    public Label InfoLabel;
    public TextInput TeamName;
    public TextInput Password;
    public TextInput Slogan;
    public SimpleAnimationPlayersMapping? animationPlayers;
}
