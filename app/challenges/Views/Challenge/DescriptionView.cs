/*
 * Fills in the text of the current challenge and passes its task lines and status on to the rules
 * and countdown views. DescriptionMediator calls Render on each reply.
 */
using Challenges.Localizers;
using Engine.Injection;
using Lumo.Sections;

namespace Challenges.Views.Challenge;

/// <summary>The challenge's name, description, prize line, task lines and countdown.</summary>
public sealed class DescriptionView : SubSectionView<DescriptionMapping>
{
    private RulesView _rules;
    private CountdownView _countdown;

    [Inject] public IChallengeInfoLocalizer Localizer { get; set; }

    public override void Init()
    {
        _rules = ui.Rules.AddView<RulesView>();
        _countdown = ui.Countdown.AddView<CountdownView>();
        (ui.NameText.Text, ui.DescriptionText.Text, ui.RewardText.Text) = ("", "", "");
        ui.RewardHolder.IsActive = false;
    }

    public void Render(Models.Challenge? challenge)
    {
        if (challenge is null)
        {
            // The old texts stay in place; ChallengeView hides the whole frame in this case.
            return;
        }

        (ui.NameText.Text, ui.DescriptionText.Text) = (challenge.label, challenge.description);
        ui.RewardText.Text = Localizer.RewardInfo(challenge);
        // The holder follows the text, so an empty reward line leaves no bare frame.
        ui.RewardHolder.IsActive = ui.RewardText.Text.Length > 0;
        // Without a status the rules are drawn as for a challenge that is not running.
        _rules.Render(challenge.items, challenge.status?.IsRunning ?? false);
        _countdown.Render(challenge.status);
    }
}
