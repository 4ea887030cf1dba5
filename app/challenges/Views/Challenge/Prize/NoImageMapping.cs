/*
 * Adds nothing to the shared labels, since this card loads no picture.
 */
namespace Challenges.Views.Challenge.Prize;

public sealed class NoImageMapping : BasePrizeMapping;
