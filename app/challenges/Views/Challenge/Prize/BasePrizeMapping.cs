/*
 * Gives both kinds of prize card the two labels that BasePrizeView fills.
 */
using Engine;
using Lumo.Mediation;

namespace Challenges.Views.Challenge.Prize;

public abstract class BasePrizeMapping : ViewMapping
{
    public Label Title;
    public Label Description;
}
