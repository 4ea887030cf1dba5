/*
 * Builds the edit section in code. Each widget is assigned to its EditMapping field within the
 * expression that places it, so a widget removed here leaves a null field for EditView to trip
 * over.
 */
using Engine;
using Scenes.Dashboard.Views;
using Theming;

namespace CollectorsTeam.Views.Edit;

internal static class EditTemplate
{
    /// <summary>
    /// The same path is mapped to EditView in Bindings, so the two strings have to change together.
    /// </summary>
    [ResourcePath("CollectorsTeam/Section - CollectorsTeamEdit")]
    public static SceneObject Build() => Kit.Section<EditMapping>(ui =>
    [
        ui.animationPlayers = RisingDialogTemplate.Decorations(),
        ui.Dialog = Kit.Dialog("collectors_team.edit.title",
            ui.InfoLabel = Kit.Body(),
            Kit.Captioned("collectors_team.create.team_name", ui.TeamName = Kit.Field("collectors_team.create.team_name_hint")),
            Kit.Captioned("collectors_team.create.password", ui.Password = Kit.Field("collectors_team.create.password_hint")),
            Kit.Captioned("collectors_team.create.slogan", ui.Slogan = Kit.Field("collectors_team.create.slogan_hint")),
            Kit.Row(ui.EditButton = Kit.PrimaryButton("collectors_team.edit.save", "content-save")),
            ui.CloseButton = Kit.CloseButton()),
    ]);
}
