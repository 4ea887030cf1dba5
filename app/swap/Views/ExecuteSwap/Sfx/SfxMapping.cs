using Engine;
using Lumo.Animation;
using Lumo.Mediation;

namespace Swap.Views.ExecuteSwap.Sfx;

public sealed class SfxMapping : ViewMapping
{
    /// <summary>The object that moves onto the row.</summary>
    public Transform Me;

    public SceneObject Decor;
    public Transform DecorHolder;
    public SimpleAnimationPlayerMapping DecorAnimationPlayer;
}
