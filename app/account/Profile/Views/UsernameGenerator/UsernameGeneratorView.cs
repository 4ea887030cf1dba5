/*
 * Shows proposed usernames with buttons to choose, reshuffle or move between two sets. Init
 * creates the option views and starts with all of them empty; each Render then fills them from the
 * set it is given. Clicks leave through UsernameGeneratorSignals, so the view never calls the
 * username controller itself. The texts and the back button depend on whether the member is
 * getting a first name or changing one.
 */
using Account.Views.Shared;
using Engine.Injection;
using Lumo.Animation;
using Lumo.Async;
using Lumo.Collections;
using Lumo.Queues;
using Profile.Controllers;
using Profile.Models;
using Profile.Views.UsernameGenerator.UsernameOption;

namespace Profile.Views.UsernameGenerator;

public sealed class UsernameGeneratorView : RisingDialogView<UsernameGeneratorMapping>
{
    private const int DisableReshuffleButtonForSeconds = 5;
    private const string Texts = "profile.username_generator.";

    private List<UsernameOptionView> _options;
    private SimpleAnimationPlayers _decoration;
    /// <summary>
    /// Null until the first Render; keepPresentName reads the current name from it.
    /// </summary>
    private UsernameGeneratorInfo? _info;

    [Inject] public UsernameGeneratorSignals Signals { get; set; }
    [Inject] public IProfileController ProfileController { get; set; }
    [Inject] public ITiming Timing { get; set; }

    /// <summary>
    /// Read from the shared profile status on every use, so it follows later status updates.
    /// </summary>
    private bool IsInitialNaming => ProfileController.Info.needs_username_generator;

    public override void Init()
    {
        _decoration = ui.BgDecoAnimation.AddView<SimpleAnimationPlayers>();
        _options = ui.UsernameOptions.ConvertAll(option => option.AddView<UsernameOptionView>());
        _options.ForEach(option => option.RenderEmpty());
        // No set has arrived yet, so there is nothing to go back to.
        renderHistory(canSwitchToHistoric: false, canSwitchToLatest: false);
        setReshuffleLocked(false);

        // A first name has to be chosen, so there is no way back; this is decided once, when the
        // view is initialised.
        ui.BackButton.Owner.IsActive = !IsInitialNaming;
        ui.TitleText.Text = Babel.Get(Texts + (IsInitialNaming ? "title_initial_name" : "title_change_name"));
        ui.InfoText.Text = IsInitialNaming ? Babel.Get(Texts + "info_initial_name") : "";

        ui.PreviousNamesButton.Clicked += Signals.SwitchToHistoric.Dispatch;
        ui.BackToNamesButton.Clicked += Signals.SwitchToLatest.Dispatch;
        ui.BackButton.Clicked += keepPresentName;
        ui.ReshuffleButton.Clicked += reshuffle;
    }

    public void Render(UsernameGeneratorInfo info, bool canSwitchToHistoric, bool canSwitchToLatest)
    {
        _info = info;
        renderHistory(canSwitchToHistoric, canSwitchToLatest);
        // For a first name the text set in Init stays.
        if (!IsInitialNaming)
        {
            ui.InfoText.Text = Babel.Get(Texts + "info_change_name", "username", info.current_username);
        }

        // The notice about a taken name stands in the place of the first option.
        var (names, firstOption) = info.hasAlternatives ? (info.alternatives, 1) : (info.usernames, 0);
        ui.AlreadyTakenText.Text = info.hasAlternatives ? Babel.Get(Texts + "already_taken_info", "username", info.chosen_username) : "";
        _options.ForEach((option, index) =>
        {
            // With alternatives the indexes shift by one: option 0 looks for item -1 and stays
            // empty, option 1 shows names[0] and option 2 shows names[1]. A list that is too short
            // leaves the last options empty.
            if (names.HasItemAt(index - firstOption))
            {
                option.Render(names[index - firstOption]);
            }
            else
            {
                option.RenderEmpty();
            }
        });
        ui.UsernameOptions[0].ActiveSelf = !info.hasAlternatives;
    }

    /// <summary>
    /// The decoration moves together with the dialog, not before or after it.
    /// </summary>
    protected override IQueueable GetInTransition() => Q.Parallel(_decoration.BuildIn(), base.GetInTransition());

    protected override IQueueable GetOutTransition() => Q.Parallel(_decoration.BuildOut(), base.GetOutTransition());

    private void renderHistory(bool canSwitchToHistoric, bool canSwitchToLatest)
    {
        ui.PreviousNamesButton.Owner.IsActive = canSwitchToHistoric;
        ui.BackToNamesButton.Owner.IsActive = canSwitchToLatest;
        ui.ReshuffleOnlySpacing.IsActive = !canSwitchToHistoric && !canSwitchToLatest;
    }

    /// <summary>
    /// Going back counts as choosing the name the member already has. Before the first Render, or
    /// without a current name, the click does nothing.
    /// </summary>
    private void keepPresentName()
    {
        if (_info is { current_username.Length: > 0 })
        {
            Signals.ChooseUsername.Dispatch(_info.current_username);
        }
    }

    /// <summary>
    /// The lock runs for five seconds whether or not the new names have arrived by then.
    /// </summary>
    private void reshuffle()
    {
        setReshuffleLocked(true);
        Timing.After(DisableReshuffleButtonForSeconds, () => setReshuffleLocked(false));
        Signals.Reshuffle.Dispatch();
    }

    private void setReshuffleLocked(bool isLocked)
    {
        // The timer can fire after the dialog has closed.
        if (IsDestroyed)
        {
            return;
        }

        ui.ReshuffleButton.IsInteractable = !isLocked;
        ui.ReshuffleIcon.Alpha = isLocked ? 0.5f : 1;
        ui.ReshuffleText.Text = isLocked
            ? Babel.Get(Texts + "btn_reshuffle_with_countdown", "seconds", DisableReshuffleButtonForSeconds)
            : Babel.Get(Texts + "btn_reshuffle");
    }
}
