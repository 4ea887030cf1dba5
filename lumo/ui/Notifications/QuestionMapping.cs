/*
 * Names the question's text, buttons and button labels, which QuestionView fills and listens to.
 */
using Engine;

namespace Lumo.Notifications;

public sealed class QuestionMapping : AbstractNotificationMapping
{
    public Label MessageLabel;
    public Label YesLabel;
    public Label NoLabel;
    public Button YesButton;
    public Button NoButton;
}
