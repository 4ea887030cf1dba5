/*
 * Writes the localized activation hint of a challenge into one label, and empties the label when
 * there is no challenge.
 */
using Challenges.Localizers;
using Engine.Injection;
using Lumo.Sections;

namespace Challenges.Views.Challenge;

public sealed class HintView : SubSectionView<HintMapping>
{
    [Inject] public IChallengeInfoLocalizer Localizer { get; set; }

    public override void Init() => ui.Hint.Text = "";

    public void Render(Models.Challenge? challenge) =>
        ui.Hint.Text = challenge is null ? "" : Localizer.ChallengeActivationHint(challenge);
}
