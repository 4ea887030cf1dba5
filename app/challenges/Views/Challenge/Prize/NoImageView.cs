/*
 * Relies on the base view alone: show the card, fill two texts.
 */
namespace Challenges.Views.Challenge.Prize;

public sealed class NoImageView : BasePrizeView<NoImageMapping>;
