/*
 * Fills the hooks of ButtonStates, which stops the running tweens through AllOut and then calls
 * the hook of the new state. Each such hook sets sprites and extras through show and then poses
 * the target relative to the place cached at start. The cache must be filled before base.OnStart,
 * because that call may enter the disabled state at once.
 */
using System;
using System.Collections;
using System.Numerics;
using Engine;

/// <summary>Button looks made of sprite swaps, a move and a scale, with extra widgets hidden or greyed while disabled.</summary>
public sealed class AnimatedButtonStates : ButtonStates
{
    public Image? ImageTarget;
    public Image? ShadowTarget;
    public Transform AnimationTarget;
    public Sprite? Highlighted;
    public Sprite? HighlightedShadow;
    /// <summary>
    /// Offsets go along the local y axis: positive is up, negative is down.
    /// </summary>
    public float MoveOnHighlighted = 5;
    public float ScaleOnHighlighted = 1.05f;
    public Sprite? Pressed;
    public Sprite? PressedShadow;
    public float MoveOnPressed = -2.5f;
    public float ScaleOnPressed = 0.975f;
    public Sprite? Disabled;
    public Sprite? DisabledShadow;
    public SceneObject?[] DeactivateWhileDisabled = [];
    public Graphic[] RecolorWhileDisabled = [];
    public Color DisabledColor = new(0.5f, 0.5f, 0.5f);
    public Color EnabledColor = Color.White;

    /// <summary>For a target that a layout group places only at the end of the first frame.</summary>
    public bool CacheAnimationTargetLate;

    private Sprite? _idle;
    private Sprite? _idleShadow;
    private Vector3 _animationTargetInit;
    private Vector3 _animationTargetInitScale;

    protected override void OnStart()
    {
        (_idle, _idleShadow) = (ImageTarget?.Sprite, ShadowTarget?.Sprite);

        // Also when late, so that a button which starts disabled keeps its size.
        cacheTarget();
        if (CacheAnimationTargetLate)
        {
            // Measures the target again at the end of the frame and overwrites the first values,
            // which the layout group may have made stale.
            StartRoutine(cacheTargetLate());
        }

        base.OnStart();
    }

    protected override void IdleIn()
    {
        show(isEnabled: true, null, null);
        Pose(AnimationTarget, _animationTargetInit, 1, 1, Ease.OutCirc, Ease.OutCirc);
    }

    protected override void HighlightedIn()
    {
        show(isEnabled: true, Highlighted, HighlightedShadow);
        Pose(AnimationTarget, raisedBy(MoveOnHighlighted), ScaleOnHighlighted, 0.3f, Ease.OutCirc, Ease.OutBack);
    }

    protected override void PressedIn()
    {
        show(isEnabled: true, Pressed, PressedShadow);
        Pose(AnimationTarget, raisedBy(MoveOnPressed), ScaleOnPressed, 0.2f, Ease.OutBack, Ease.OutBack);
    }

    /// <summary>
    /// Jumps to the cached pose without a tween. AllOut has already run, so no older tween can pull
    /// the target away again.
    /// </summary>
    protected override void DisabledIn()
    {
        show(isEnabled: false, Disabled, DisabledShadow);
        (AnimationTarget.LocalPosition, AnimationTarget.LocalScale) = (_animationTargetInit, _animationTargetInitScale);
    }

    protected override void AllOut() => Tweens.Kill(AnimationTarget);

    /// <summary>
    /// A tween must not go on moving a target after its button is gone.
    /// </summary>
    protected override void OnDestroyed() => AllOut();

    /// <summary>
    /// Counts from the cached position, not the current one, so repeated hovering does not add up.
    /// With the default offsets, going from highlighted to pressed moves the target from +5 to
    /// -2.5.
    /// </summary>
    private Vector3 raisedBy(float offset) => _animationTargetInit + Vector3.UnitY * offset;

    private void show(bool isEnabled, Sprite? image, Sprite? shadow)
    {
        // Empty slots are skipped here, while RecolorWhileDisabled needs each slot filled.
        Array.ForEach(DeactivateWhileDisabled, extra => extra?.IsActive = isEnabled);
        Array.ForEach(RecolorWhileDisabled, graphic => graphic.Color = isEnabled ? EnabledColor : DisabledColor);
        // A state without a sprite of its own falls back to the one cached at start, which is also
        // how idle, passing null, restores it.
        ImageTarget?.Sprite = image ?? _idle;
        ShadowTarget?.Sprite = shadow ?? _idleShadow;
    }

    private void cacheTarget() =>
        (_animationTargetInit, _animationTargetInitScale) = (AnimationTarget.LocalPosition, AnimationTarget.LocalScale);

    private IEnumerator cacheTargetLate()
    {
        yield return Wait.EndOfFrame;
        cacheTarget();
    }
}
