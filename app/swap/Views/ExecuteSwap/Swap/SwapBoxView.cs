/*
 * Animates one collector's box through the states of a swap. PostConstruct records the resting
 * width and position, BuildIn restores them through Reset before showing anything, and
 * BuildForSwappedStickers widens the box until BuildForSwappedStickersOut shrinks it again. The
 * box and its title fade on separate animator layers, so the title can change while the box stays
 * visible.
 */
using System;
using System.Numerics;
using Engine;
using Engine.Injection;
using Localizers;
using Lumo.Collections;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.Queues;
using Models;
using Scenes.Dashboard.Views.Base;
using Scenes.Dashboard.Views.Layouters;

namespace Swap.Views.ExecuteSwap.Swap;

/// <summary>One collector's box: the name and flag, a title, and the line to the country.</summary>
public sealed class SwapBoxView : View<SwapBoxMapping>
{
    public const string InAnimation = "In";
    public const string OutAnimation = "Out";
    public const int TitleAnimationLayer = 1;
    public const string DemandBabelKey = "swap.receive.title_demand";
    public const string OfferBabelKey = "swap.receive.title_offer";
    public const float SwappedLayoutLeftOffset = 115;
    public const string UsernameSuffixColor = "#FBA9CB";

    private float _originalWidth;
    private Vector2 _originalPosition;

    [Inject] public IBabel Babel { get; set; }
    [Inject] public IUserLocalizer UserLocalizer { get; set; }

    public CountryPointerView CountryPointer { get; private set; }

    [PostConstruct]
    public void PostConstruct()
    {
        CountryPointer = ui.CountryPointer.AddView<CountryPointerView>();
        // Must be read before any tween touches the box, since Reset and the way out both return
        // to these values.
        _originalWidth = ui.TweenRectTr.Size.X;
        _originalPosition = ui.TweenRectTr.AnchoredPosition;
    }

    /// <summary>
    /// A missing user gives an empty name and a null flag address rather than an error.
    /// </summary>
    public void Render(UserInfo? user, Color titleColor)
    {
        SetUserName(user?.label ?? "");
        ui.Flag.Render(user?.flag_url);
        SetTitleLabelColor(titleColor);
    }

    public void SetUserName(string name) => ui.UsernameLabel.Text = UserLocalizer.StyleUsername(name, UsernameSuffixColor);

    public void SetTitleLabelColor(Color color) => ui.TitleLabel.Color = color;

    public Color GetTitleLabelColor() => ui.TitleLabel.Color;

    public void Reset()
    {
        ui.TitleLabel.Text = Babel.Get(ui.TitleBabelKey);
        ui.TweenRectTr.AnchoredPosition = _originalPosition;
        ui.TweenRectTr.SizeDelta = ui.TweenRectTr.SizeDelta with { X = _originalWidth };
    }

    /// <summary>
    /// Reset is a step of the script, so it runs when the box comes in and not when the script is
    /// built.
    /// </summary>
    public IQueueable BuildIn() => Q.Script(
        Q.Delegation(Reset),
        Q.Parallel(fade(InAnimation, 0), fade(InAnimation, TitleAnimationLayer), CountryPointer.BuildPointToTarget()));

    public IQueueable BuildOut() => Q.Parallel(fade(OutAnimation, 0), fade(OutAnimation, TitleAnimationLayer));

    public IQueueable BuildChangeTitleLabelToOffer() => changeTitle(OfferBabelKey);

    /// <summary>Widens the box for the received cards.</summary>
    public IQueueable BuildForSwappedStickers(List<SimpleStickerView> cards, CenteredLayouterMapping tuning) => Q.Lazy(() =>
    {
        // Computed inside Q.Lazy, so the cards' sizes and rotations are those at the start of the
        // step.
        var (x, width) = SwappedPlace(cards, tuning);
        return Q.Parallel(
            changeTitle(DemandBabelKey),
            Q.Tween(widthOf().TweenTo(width, tuning.TweenTime).From(_originalWidth).WithEase(Ease.InOutSine)),
            Q.Tween(ui.TweenRectTr.AnimatedAnchoredPosition.TweenTo(new Vector2(x, 0), tuning.TweenTime)
                .WithEase(Ease.InOutSine)));
    });

    /// <summary>
    /// Where the widened box's left edge stands, measured from its parent's left edge, and how wide it is: however
    /// wide it gets, its middle stays half the offset right of the parent's middle.
    /// </summary>
    public (float X, float Width) SwappedPlace(List<SimpleStickerView> cards, CenteredLayouterMapping tuning)
    {
        // With a parent of 2305 and a width of 700, X is (2305 - 700 + 115) / 2 = 860. The box's
        // middle is then at 1210, which is 57.5 right of the parent's middle at 1152.5.
        var width = boxWidth(cards, tuning);
        return ((ui.ParentRectTr.Size.X - width + SwappedLayoutLeftOffset) / 2, width);
    }

    public IQueueable BuildForSwappedStickersOut(StackLayouterMapping tuning) => Q.Lazy(() => Q.Parallel(
        BuildOut(),
        Q.Tween(widthOf().TweenTo(_originalWidth, tuning.TweenTime).WithEase(Ease.InSine)),
        Q.Tween(ui.TweenRectTr.AnimatedAnchoredPosition.TweenTo(_originalPosition, tuning.TweenTime).WithEase(Ease.InSine))));

    /// <summary>
    /// Reads Size.X but writes SizeDelta.X; the two agree only while the left and right anchors
    /// coincide, as SwapTemplate sets them.
    /// </summary>
    private Animated<float> widthOf() =>
        Animated.Of(() => ui.TweenRectTr.Size.X, width => ui.TweenRectTr.SizeDelta = ui.TweenRectTr.SizeDelta with { X = width }, this);

    private float boxWidth(List<SimpleStickerView> cards, CenteredLayouterMapping tuning)
    {
        if (cards.IsEmpty)
        {
            return _originalWidth;
        }

        var scale = tuning.MaxScale;
        var (a, b) = (cards[0].Me.Size.X, cards[0].Me.Size.Y);
        var total = 0f;
        foreach (var card in cards)
        {
            // A turned card takes up its height along the row instead of its width. All cards are
            // assumed to be as large as the first.
            total += scale * (card.InducedRotation.LengthSquared() < 1e-10f ? a : b);
        }

        var gap = scale * a * tuning.MaxSpacing;
        var wanted = total + (gap * (cards.Count + 1));
        // One gap more than there are cards leaves a margin at both ends. Eight upright cards 150
        // wide with a spacing of 0.1 want 1200 + 9 * 15 = 1335; a line of 1160 caps that at 1175,
        // while a result under the resting width is raised to it.
        return wanted < _originalWidth ? _originalWidth : MathF.Min(wanted, gap + tuning.LayoutLine.Size.X);
    }

    /// <summary>
    /// The text is replaced between the two fades, while the title is invisible.
    /// </summary>
    private IQueueable changeTitle(string key) => Q.Script(
        fade(OutAnimation, TitleAnimationLayer),
        Q.Delegation(() => ui.TitleLabel.Text = Babel.Get(key)),
        fade(InAnimation, TitleAnimationLayer));

    private AnimatorCrossFade fade(string state, int layer) => new(ui.Animator, state, 0, layer);
}
