using Engine;
using Lumo.Mediation;

namespace Challenges.Views.Challenge.Status.Mediation;

/// <summary>What every state panel has: the object that is shown while its state holds.</summary>
public abstract class ChallengeStateSubSectionMapping : ViewMapping
{
    public SceneObject StateHolder;
}
