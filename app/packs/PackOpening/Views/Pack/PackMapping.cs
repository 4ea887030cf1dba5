using Engine;
using Lumo.Animation;
using Lumo.Mediation;
using Lumo.Particles;
using PackOpening.Views.DragLine;

namespace PackOpening.Views.Pack;

public sealed class PackMapping : ViewMapping
{
    /// <summary>Layer 0 moves the whole pack, layer 1 its torn-off top; both have "PackIn", "PackOut" and "OpenPack".</summary>
    public Animator PackAnimator;

    public float PackInTimeout = 0.25f;
    public SceneObject PackGlowGo;

    /// <summary>Its alpha is the strength of the glow.</summary>
    public Graphic PackGlowRenderer;

    public float PackGlowInTime = 0.4f;
    public float PackGlowOutTime = 0.3f;

    /// <summary>Grows with the tear.</summary>
    public Transform ShineDecorWrapper;

    public Decor ShineDecor;
    public SimpleAnimationPlayerMapping ShineDecorAnimation;
    public Decor PackOpenedDecor;
    public DragLineMapping DragLine;
}
