using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;

public sealed class MagicCubeMapping : ViewMapping
{
    public Animator Animator;
    public ParticleEmitter Highlight;
}
