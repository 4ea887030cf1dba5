/*
 * Holds one counter block's graphic and its two colours, black and mid-grey by default.
 */
using Engine;
using Lumo.Mediation;

namespace Challenges.Views.Challenge.Counter;

public sealed class CounterBlockMapping : ViewMapping
{
    public Graphic BlockGraphic;
    public Color BlockColorCurrent = new(0, 0, 0, 1);
    public Color BlockColorOther = new(0.5f, 0.5f, 0.5f, 1);
}
