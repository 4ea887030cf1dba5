using Challenges.Localizers;
using Challenges.Models;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Notifications;
using Lumo.UI;

namespace Challenges.Views.Challenge.Rule.Info;

/// <summary>The tip of a task line, behind a button that is there only when the line has a tip.</summary>
public sealed class InfoView : View<InfoMapping>
{
    private string _tip = "";

    [Inject] public IChallengeInfoLocalizer Localizer { get; set; }
    [Inject] public INotifier Notifier { get; set; }

    public void Render(ChallengeItem item)
    {
        _tip = Localizer.ChallengeItemInfo(item);
        ui.InfoButton.Owner.IsActive = _tip.Length > 0;
    }

    [PostConstruct]
    private void init()
    {
        UIHelper.DetectClick(ui.InfoButton, () => Notifier.ShowNotification(_tip));
        ui.InfoButton.Owner.IsActive = false;
    }
}
