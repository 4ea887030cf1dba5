/*
 * Holds the two scene parts between which CountdownView switches.
 */
using Engine;
using Lumo.Mediation;

namespace Challenges.Views.Challenge;

public sealed class CountdownMapping : ViewMapping
{
    public Lumo.Countdown.CountdownMapping Countdown;
    public SceneObject TimeOverIndicator;
}
