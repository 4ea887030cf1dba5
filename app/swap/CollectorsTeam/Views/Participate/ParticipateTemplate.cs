/*
 * Builds the scene tree for creating or joining a team and fills the mappings its views use. Each
 * form is a part with its own mapping, which lets ParticipateView attach a separate child view to
 * each. The forms are made first, and the dialog then sets them in a row with a thin plate between
 * them.
 */
using Engine;
using Scenes.Dashboard.Views;
using Theming;

namespace CollectorsTeam.Views.Participate;

/// <summary>Two cards side by side: start a team, or join one with its id and password.</summary>
internal static class ParticipateTemplate
{
    [ResourcePath("CollectorsTeam/Section - CollectorsTeamParticipate")]
    public static SceneObject Build() => Kit.Section<ParticipateMapping>(ui =>
    {
        // Both cards have a flexible width and a height of 800, so they stand level; a change to
        // one height needs the same change in the other.
        ui.Create = Kit.Part<CreateTeamMapping>(create =>
        [
            Kit.Column(24,
                Kit.Heading("collectors_team.create.title").Left(),
                Kit.Body("collectors_team.create.info"),
                Kit.Captioned("collectors_team.create.team_name", create.TeamName = Kit.Field("collectors_team.create.team_name_hint")),
                Kit.Captioned("collectors_team.create.password", create.Password = Kit.Field("collectors_team.create.password_hint")),
                Kit.Captioned("collectors_team.create.slogan", create.Slogan = Kit.Field("collectors_team.create.slogan_hint")),
                Kit.VerticalSpacer(),
                Kit.Row(create.CreateButton = Kit.PrimaryButton("collectors_team.create.button", "account-group"))).Filling(),
        ]).Flexible().Tall(800);
        ui.Join = Kit.Part<JoinTeamMapping>(join =>
        [
            Kit.Column(24,
                Kit.Heading("collectors_team.join.title").Left(),
                Kit.Body("collectors_team.join.info"),
                Kit.Captioned("collectors_team.join.team_id", join.TeamID = Kit.Field("collectors_team.join.team_id_hint")),
                Kit.Captioned("collectors_team.join.password", join.Password = Kit.Field("collectors_team.join.password_hint")),
                Kit.VerticalSpacer(),
                Kit.Row(join.JoinButton = Kit.Button("collectors_team.join.button", "login"))).Filling(),
        ]).Flexible().Tall(800);
        // Create and Join must be assigned by now, because the row reads them; CloseButton is
        // assigned as the dialog's last argument.
        return
        [
            ui.animationPlayers = RisingDialogTemplate.Decorations(),
            ui.Dialog = Kit.Dialog("collectors_team.participate.title",
                Kit.Row(48, ui.Create, Kit.Plate(Palette.Sand, Corners.Round).Wide(4).Tall(740), ui.Join)
                    .Gathered(ChildAlignment.TopCenter),
                ui.CloseButton = Kit.CloseButton()).Wide(1700),
        ];
    });
}
