/*
 * Shows a button's states by sliding its face against its lip and recolouring face and print. Each
 * In method calls show, which sets the colours at once and tweens Rise, a value kept only in the
 * frame's padding. AllOut takes back what a state did to lip and gloss, but leaves colours and
 * Rise to the next show.
 */
using System;
using Engine;

namespace Theming;

/// <summary>The looks of the kit's buttons: a face that lifts and glows under the pointer and sinks onto its lip.</summary>
internal sealed class RaisedButtonStates(ButtonStyle style, Shape lip, Shape face, Shape? gloss, Graphic[] print) : ButtonStates
{
    public const float LipHeight = 9;

    private const float LiftHeight = 4;
    private const float MoveSeconds = 0.12f;

    private FrameGroup Frame => Require<FrameGroup>();

    /// <summary>How far the face is above its place at rest.</summary>
    private float Rise
    {
        get => -Frame.Padding.Top;
        // Top and bottom always add up to LipHeight, so the face shifts without being stretched: a
        // rise of 4 gives -4 and 13, the pressed -8 gives 8 and 1.
        set => Frame.Padding = new(0, 0, -value, LipHeight + value);
    }

    protected override void OnCreated() => Rise = 0;

    protected override void IdleIn() => show(style.Face, style.Print, rise: 0);

    protected override void HighlightedIn()
    {
        show(style.Hover, style.Print, LiftHeight);
        lip.Glow = new Shadow(style.Hover.WithAlpha(0.6f), Blur: 7, new(0, LipHeight / 2), Spread: 6);
    }

    protected override void PressedIn()
    {
        show(style.Pressed, style.Print, rise: 1 - LipHeight);
        gloss?.Enabled = false;
    }

    protected override void DisabledIn()
    {
        show(Palette.Stone, Palette.Muted, rise: -LipHeight / 2);
        lip.Enabled = false;
        gloss?.Enabled = false;
    }

    protected override void AllOut()
    {
        // Stops a slide that is still under way, so that it and the next one do not both write
        // Rise.
        Tweens.Kill(this);
        (lip.Enabled, lip.Glow) = (true, default);
        gloss?.Enabled = true;
    }

    private void show(Color faceColor, Color printColor, float rise)
    {
        face.Color = faceColor;
        Array.ForEach(print, graphic => graphic.Color = printColor);
        Tweens.To(() => Rise, value => Rise = value, rise, MoveSeconds).WithTarget(this).Unscaled();
    }
}
