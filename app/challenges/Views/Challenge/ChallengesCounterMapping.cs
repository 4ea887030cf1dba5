/*
 * Holds the counter's scene parts; ChallengesCounterView uses the blocks in InitialCounterBlocks
 * first and makes more from the template when they run out.
 */
using Challenges.Views.Challenge.Counter;
using Engine;
using Lumo.Mediation;

namespace Challenges.Views.Challenge;

public sealed class ChallengesCounterMapping : ViewMapping
{
    public Label ChallengesCounterText;
    public SceneObject CounterBlocksHolder;
    public Template CounterBlockTemplate;
    public CounterBlockMapping[] InitialCounterBlocks = [];
}
