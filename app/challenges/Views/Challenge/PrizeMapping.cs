/*
 * Holds the two alternative cards between which PrizeView chooses for a prize.
 */
using Challenges.Views.Challenge.Prize;
using Lumo.Mediation;

namespace Challenges.Views.Challenge;

public sealed class PrizeMapping : ViewMapping
{
    public NoImageMapping NoImage;
    public PrizeTextureMapping Image;
}
