/*
 * Fills one row of the member list and turns its clicks into signals. PostConstruct wires the two
 * buttons once and blanks the row, then Render stores the member and sets the texts, colours and
 * holders from it. The click handlers read the stored member when they run, so a later Render
 * needs no new wiring.
 */
using System.Globalization;
using CollectorsTeam.Presenters.Hub;
using Engine.Injection;
using Localizers;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.Notifications;
using Lumo.UI;

namespace CollectorsTeam.Views.Hub;

/// <summary>One member: name, album progress, golden stickers, and the buttons for the profile and for kicking.</summary>
public sealed class TeamMemberView : View<TeamMemberMapping>
{
    public const string UsernameSuffixColor = "#FF5758";

    private const int Complete = 100;

    /// <summary>
    /// Null while the row is blank, in which case neither button does anything.
    /// </summary>
    private TeamMemberPresenter? _member;

    [Inject] public IBabel Babel { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public IUserLocalizer UserLocalizer { get; set; }
    [Inject] public HubSignals Signals { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        UIHelper.DetectClick(ui.KickButton, askToKick);
        UIHelper.DetectClick(ui.InfoButton, openProfile);
        Render(null);
    }

    public void Render(TeamMemberPresenter? member)
    {
        _member = member;
        // A blank row resets the colours and hides both holders as well, so nothing of an earlier
        // member remains.
        if (member is null)
        {
            ui.Username.Text = ui.AlbumCompletionText.Text = ui.GoldenStickersAmountText.Text = "";
            (ui.Username.Color, ui.AlbumCompletionText.Color) = (ui.UsernameColorDefault, ui.CompletionColorDefault);
            ui.AlbumCompletion.Value = 0;
            ui.GoldenStickersAmountHolder.IsActive = ui.KickButtonHolder.IsActive = false;
            return;
        }

        ui.Username.Text = UserLocalizer.StyleUsername(member.Username, UsernameSuffixColor);
        ui.Username.Color = member.IsMe ? ui.UsernameColorMyself : ui.UsernameColorDefault;
        ui.AlbumCompletionText.Text = Babel.Get("collectors_team.info.members.completion", "percentage", member.CompletionPercentage);
        ui.AlbumCompletionText.Color = member.CompletionPercentage >= Complete ? ui.CompletionColorCompleted : ui.CompletionColorDefault;
        // The bar gets a fraction where the text gets the percentage: 45 becomes 0.45. The float
        // divisor keeps the fraction even when the percentage is a whole number.
        ui.AlbumCompletion.Value = member.CompletionPercentage / 100f;
        var golden = member.GoldenStickersAmount;
        ui.GoldenStickersAmountHolder.IsActive = golden > 0;
        ui.GoldenStickersAmountText.Text = golden > 0 ? golden.ToString(CultureInfo.InvariantCulture) : "";
        ui.KickButtonHolder.IsActive = member.CanBeKicked;
    }

    private void askToKick()
    {
        // The local keeps the member the question was about, so a Render before the answer can't
        // change who is kicked.
        if (_member is { } member)
        {
            Notifier.ShowQuestion(
                Babel.Get("collectors_team.info.members.confirm_kick"), onYes: () => Signals.KickMemberSignal.Dispatch(member.Id));
        }
    }

    // A member without a public profile has nothing to open.
    private void openProfile()
    {
        if (_member?.info?.public_profile is { } profile)
        {
            Signals.OpenProfile.Dispatch(profile);
        }
    }
}
