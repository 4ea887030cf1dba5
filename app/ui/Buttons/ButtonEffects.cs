/*
 * Turns each state from PointerFeedback into a picture or overlay through show and a pose through
 * resize or snapToRest. The properties Resized, Overlay and Swoosh give null when their effect is
 * switched off, so the rest of the code checks only for null. OnStart records the resting look
 * first, as the other methods return to it. The swoosh runs apart from the states: OnClick starts
 * it, and a state change stops it only when it shares its graphic with the overlay.
 */
using System.Numerics;
using Engine;

/// <summary>Button looks for vector art: a swapped picture or a highlight, a move and a scale, and a swoosh after a click.</summary>
public sealed class ButtonEffects : PointerFeedback, IHandlesClick
{
    private const float TweenSeconds = 0.3f;
    /// <summary>
    /// Still white, so that the fade after a click changes only the alpha.
    /// </summary>
    private static readonly Color ColorHidden = Color.White.WithAlpha(0);

    public VectorImage? ImageTarget;
    public VectorArt? DisabledSvg;
    public ChangeApperance ChangeButtonApperance = ChangeApperance.UseHighlightOverlay;
    public AnimationType ButtonAnimation = AnimationType.ResizeWithTween;
    public EffectAfterClick AfterClickEffect = EffectAfterClick.None;
    public Transform? Ani__Resize__Target;
    public float Ani__Resize__MoveOnHighlighted = 3;
    public float Ani__Resize__ScaleOnHighlighted = 1.025f;
    public float Ani__Resize__MoveOnPressed = -2;
    public float Ani__Resize__ScaleOnPressed = 0.985f;
    public Graphic? Apperance__Highlight__Image;
    public float Apperance__Highlight__AlphaHighlighted = 0.7f;
    public float Apperance__Highlight__AlphaPressed = 1;
    public VectorArt? Apperance__ToggleImages__Highlighted;
    public VectorArt? Apperance__ToggleImages__Pressed;
    public Graphic? AfterClick__Swoosh__Image;
    public Vector3 AfterClick__Swoosh__StartScale = new(0.15f, 1, 1);
    public Vector3 AfterClick__Swoosh__EndScale = Vector3.One;
    public float AfterClick__Swoosh__Duration = 0.5f;

    private Vector3 _restingPosition;
    private Vector3 _restingScale;
    private VectorArt? _defaultArt;

    public enum ChangeApperance
    {
        None,
        UseHighlightOverlay,
        ToggleButtonImages,
    }

    public enum AnimationType
    {
        None,
        ResizeWithTween,
    }

    public enum EffectAfterClick
    {
        None,
        Swoosh,
    }

    private Transform? Resized => ButtonAnimation == AnimationType.ResizeWithTween ? Ani__Resize__Target : null;
    private Graphic? Overlay => ChangeButtonApperance == ChangeApperance.UseHighlightOverlay ? Apperance__Highlight__Image : null;
    private Graphic? Swoosh => AfterClickEffect == EffectAfterClick.Swoosh ? AfterClick__Swoosh__Image : null;

    public void OnClick(PointerEvent pointer)
    {
        // Control is null before the start, so a click that early is ignored, as is one on a
        // disabled button.
        if (Control is { IsInteractable: true } && Swoosh is { } swoosh)
        {
            // Starts from the beginning even if the swoosh of an earlier click is still running.
            setSwoosh(swoosh, Color.White, AfterClick__Swoosh__StartScale);
            swoosh.AnimatedColor.TweenTo(ColorHidden, AfterClick__Swoosh__Duration).WithEase(Ease.OutCubic);
            // With the default scales it widens from 0.15 to 1 while it fades, and keeps its
            // height.
            swoosh.Transform.AnimatedLocalScale.TweenTo(AfterClick__Swoosh__EndScale, AfterClick__Swoosh__Duration)
                .WithEase(Ease.OutCubic);
        }
    }

    protected override void OnStart()
    {
        // The picture and pose are recorded before base.OnStart, which may enter the disabled
        // state and so already needs them.
        _defaultArt = ImageTarget?.Art;
        if (Resized is { } target)
        {
            (_restingPosition, _restingScale) = (target.LocalPosition, target.LocalScale);
        }

        // Stays invisible until the first click.
        Swoosh?.Color = ColorHidden;
        base.OnStart();
    }

    protected override void OnStateChange(State from, State to)
    {
        // One graphic may serve as both overlay and swoosh. A swoosh still running would then
        // fight over its colour and leave it partly scaled, so it is stopped and put at full size
        // before show sets the alpha. Idle is left out, so that returning to it does not cut the
        // swoosh short.
        if (to != State.Idle && Swoosh is { } swoosh && swoosh == Overlay)
        {
            setSwoosh(swoosh, ColorHidden, Vector3.One);
        }

        switch (to)
        {
            case State.Idle:
                // No overlay, and null brings back the default picture.
                show(0, null);
                resize(0, 1, Ease.OutCirc);
                break;
            case State.Highlighted:
                // Outside ToggleButtonImages mode toggled gives null, so the default picture stays
                // and only the overlay can change.
                show(Apperance__Highlight__AlphaHighlighted, toggled(Apperance__ToggleImages__Highlighted));
                resize(Ani__Resize__MoveOnHighlighted, Ani__Resize__ScaleOnHighlighted, Ease.OutBack);
                break;
            case State.Pressed:
                show(Apperance__Highlight__AlphaPressed, toggled(Apperance__ToggleImages__Pressed));
                resize(Ani__Resize__MoveOnPressed, Ani__Resize__ScaleOnPressed, Ease.OutBack);
                break;
            case State.Disabled:
                // Does not go through toggled, so the disabled picture is used in whichever
                // appearance mode is set.
                show(0, DisabledSvg);
                snapToRest();
                break;
        }
    }

    private static void setSwoosh(Graphic swoosh, Color color, Vector3 scale)
    {
        // The colour tween runs on the graphic and the scale tween on its transform, so both have
        // to be stopped before the values are set.
        Tweens.Kill(swoosh);
        Tweens.Kill(swoosh.Transform);
        (swoosh.Color, swoosh.Transform.LocalScale) = (color, scale);
    }

    private VectorArt? toggled(VectorArt? art) => ChangeButtonApperance == ChangeApperance.ToggleButtonImages ? art : null;

    private void show(float overlayAlpha, VectorArt? art)
    {
        // Keeps the overlay's own colour and replaces only its alpha.
        Overlay?.Color = Overlay.Color.WithAlpha(overlayAlpha);
        ImageTarget?.Art = art ?? _defaultArt;
    }

    private void resize(float offset, float scale, Ease scaleEase)
    {
        if (Resized is { } target)
        {
            // The offset counts from the resting position, so with the defaults highlighted is 3
            // above it and pressed 2 below it, whichever state came before.
            Pose(target, _restingPosition + Vector3.UnitY * offset, scale, TweenSeconds, Ease.OutCirc, scaleEase);
        }
    }

    private void snapToRest()
    {
        if (Resized is { } target)
        {
            // Stopped first, as a running tween would overwrite the resting pose.
            Tweens.Kill(target);
            (target.LocalPosition, target.LocalScale) = (_restingPosition, _restingScale);
        }
    }
}
