/*
 * References to one option's button and its label.
 */
using Engine;
using Lumo.Mediation;

namespace Profile.Views.UsernameGenerator.UsernameOption;

public sealed class UsernameOptionMapping : ViewMapping
{
    public Label Label;
    public Button ChooseButton;
}
