/*
 * Shows a prize card and fills its two labels, a null text as an empty one; hiding it leaves the
 * texts in place.
 */
using Challenges.Models;
using Lumo.Mediation;

namespace Challenges.Views.Challenge.Prize;

public abstract class BasePrizeView<TMapping> : View<TMapping> where TMapping : BasePrizeMapping
{
    public virtual void Render(ChallengePrize prize)
    {
        ui.ActiveSelf = true;
        (ui.Title.Text, ui.Description.Text) = (prize.label ?? "", prize.description ?? "");
    }

    public void Hide() => ui.ActiveSelf = false;
}
