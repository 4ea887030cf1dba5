/*
 * Builds the three message popups from one notice layout with a right-aligned row of buttons. Each
 * builder assigns the mapping's fields inside the expression that creates the pieces, so the
 * mapping refers to the very objects that are shown.
 */
using Engine;
using Lumo.Notifications;

namespace Theming.Templates;

internal static class NotifierTemplates
{
    [ResourcePath("Lumo/Notifications/Notification")]
    public static SceneObject Notification() => Kit.Popup<NotificationMapping>(ui =>
        Kit.Notice(Palette.Purple, "information-variant",
            ui.MessageLabel = Kit.Body(),
            buttons(ui.OkButton = Kit.PrimaryButton("general.ok"))));

    [ResourcePath("Lumo/Notifications/Error")]
    public static SceneObject Error() => Kit.Popup<ErrorMapping>(ui =>
        Kit.Notice(Palette.Error, "exclamation-thick",
            Kit.Heading("general.error_title").Left().Tinted(Palette.Error),
            ui.MessageLabel = Kit.Body(),
            buttons(ui.OkButton = Kit.PrimaryButton("general.ok"))));

    [ResourcePath("Lumo/Notifications/Question")]
    public static SceneObject Question() => Kit.Popup<QuestionMapping>(ui =>
    {
        (ui.NoButton, ui.YesButton) = (Kit.Button(), Kit.PrimaryButton());
        (ui.NoLabel, ui.YesLabel) = (ui.NoButton.CaptionLabel, ui.YesButton.CaptionLabel);
        return Kit.Notice(Palette.Green, "help", ui.MessageLabel = Kit.Body(), buttons(ui.NoButton, ui.YesButton));
    });

    private static HorizontalGroup buttons(params Button[] buttons) => Kit.Row(buttons).Gathered(ChildAlignment.MiddleRight);
}
