/*
 * Builds the hub's scene tree in code and fills the mappings through which the hub's views reach
 * their controls. Build makes the stats card and the member list first and then places both in the
 * dialog; row describes a single member and is handed over as a template. The labels whose text
 * depends on the team or a member get none here, since TeamStatsView, TeamMemberView and HubView
 * write them. A control that a view uses has to be assigned to its mapping field here.
 */
using Engine;
using Scenes.Dashboard.Views;
using Theming;

namespace CollectorsTeam.Views.Hub;

/// <summary>The team's card on the left, its members on the right.</summary>
internal static class HubTemplate
{
    /// <summary>
    /// Used for the list row and for the part around it, so that both keep one height; the tallest
    /// fixed cell in the row, the kick button's box, takes 74 of it.
    /// </summary>
    private const float RowHeight = 104;

    /// <summary>
    /// The path ends in CollectorsTeamHub, the name ParticipateMediator switches to.
    /// </summary>
    [ResourcePath("CollectorsTeam/Section - CollectorsTeamHub")]
    public static SceneObject Build() => Kit.Section<HubMapping>(ui =>
    {
        ui.Stats = Kit.Part<TeamStatsMapping>(stats =>
        [
            Kit.Column(20,
                Kit.Emblem("account-group", Palette.Purple, 140),
                stats.NameLabel = Kit.Heading().Centered(),
                stats.IdLabel = Kit.Caption().Centered(),
                Kit.Divider(),
                Kit.Caption("collectors_team.info.password"),
                stats.PasswordLabel = Kit.Text(TextStyle.Strong).Left(),
                Kit.Caption("collectors_team.info.slogan"),
                stats.SloganLabel = Kit.Body().Tuned(it => it.IsItalic = true),
                Kit.VerticalSpacer(),
                stats.EditButtonHolder = Kit.Column(stats.EditButton = Kit.Button("collectors_team.edit.button", "pencil")).Owner,
                stats.LeaveButtonHolder = Kit.Column(
                    stats.LeaveButton = Kit.Button(ButtonStyle.Berry, "collectors_team.leave.button", "logout")).Owner)
                .Padded(36, 36).Filling(),
        ]).Wide(520).Tall(880).Having(new Shape { Color = Palette.White, Corners = 30, Stroke = new(Palette.Sand, 4) });
        ui.Members = Kit.Part<TeamMembersMapping>(members =>
        {
            // Held in a local because it serves twice: its transform is where TeamMembersView adds
            // the rows, and the scroller shows that same column.
            var rows = Kit.Column(14);
            members.MemberHolder = rows.Transform;
            // Passes the method itself, not a built row, so TeamMembersView can add one child from
            // it for each member.
            members.MemberTemplate = new Template(row);
            return [Kit.Scroller(rows).Filling()];
        }).Tall(680);
        // Stats and Members are read in this expression, so both must be assigned above it. The
        // remaining controls are assigned while the arguments are evaluated.
        return
        [
            ui.animationPlayers = RisingDialogTemplate.Decorations(),
            ui.Dialog = Kit.Dialog("collectors_team.info.title",
                Kit.Row(44,
                    ui.Stats,
                    Kit.Column(24,
                        Kit.Row(Kit.Heading("collectors_team.info.members.title").Left().Flexible(),
                            Kit.Badge(ui.AmountMembersText = Kit.BadgeText(), Palette.Purple)),
                        ui.Members,
                        Kit.Row(Kit.Spacer(), ui.InviteButton = Kit.PrimaryButton("collectors_team.info.invite", "account-plus")))
                        .Flexible()).Gathered(ChildAlignment.TopCenter),
                ui.CloseButton = Kit.CloseButton()).Wide(1760),
        ];
    });

    private static SceneObject row() => Kit.Part<TeamMemberMapping>(ui =>
    {
        (ui.UsernameColorDefault, ui.UsernameColorMyself) = (Palette.Ink, Palette.Violet);
        (ui.CompletionColorDefault, ui.CompletionColorCompleted) = (Palette.Muted, Palette.Green);
        // Takes the width that the fixed cells leave over, and stays on one line because the row's
        // height is fixed.
        ui.Username = Kit.Text(TextStyle.Strong).Rich().Left().OneLine().Flexible();
        ui.AlbumCompletion = Kit.ProgressBar().Wide(220);
        ui.AlbumCompletionText = Kit.Caption().OneLine().Wide(90);
        // The holder is the badge's owner, so switching it off hides the frame together with the
        // number.
        ui.GoldenStickersAmountHolder = Kit.GoldBadge(ui.GoldenStickersAmountText = Kit.BadgeText()).Owner;
        ui.InfoButton = Kit.RoundButton("account-details", ButtonStyle.Violet, 66);
        ui.KickButton = Kit.RoundButton("account-remove", ButtonStyle.Berry, 66);
        ui.KickButtonHolder = Kit.Box(ui.KickButton).Filling().Owner;
        return
        [
            // The holders keep their places when hidden, so that the rows line up.
            Kit.ListRow(ui.Username, ui.AlbumCompletion, ui.AlbumCompletionText,
                Kit.Box(ui.GoldenStickersAmountHolder.Transform).Sized(120, 60),
                ui.InfoButton, Kit.Box(ui.KickButtonHolder.Transform).Sized(66, 74)).Tall(RowHeight).Filling(),
        ];
    }).Tall(RowHeight).Owner;
}
