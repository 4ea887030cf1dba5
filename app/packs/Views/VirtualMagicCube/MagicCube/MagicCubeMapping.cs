using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;

public sealed class MagicCubeMapping : ViewMapping
{
    public Animator Animator;
    public ParticleEmitter Highlight;

    /// <summary>The box and its lid, at a scale that no animation of the cube's own touches.</summary>
    public Transform Figure;

    public CubeContentMapping CubeContent;
}
