using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Theming;

namespace Scenes.Dashboard.Views.Main.Kiosk;

/// <summary>Collects how each part of the kiosk comes and goes, and makes the desk's timelines of that.</summary>
internal sealed class KioskMotion
{
    private const float InSeconds = 0.42f;
    private const float OutSeconds = 0.26f;

    // Not zero: packs and cards are put in their places while the desk is away.
    private const float SmallestScale = 0.4f;

    private readonly List<Action<AnimationClip, bool>> _parts = [];

    /// <summary>A layer that slides in from above or below.</summary>
    public Transform Sliding(float fromY, float delay, params ISceneElement?[] content)
    {
        var layer = Kit.Layer(content);
        _parts.Add((clip, isIn) => track(clip, isIn, layer.AnimatedAnchoredY, fromY, 0, delay, Ease.OutCubic));
        return layer;
    }

    public T Fading<T>(T piece, float delay = 0) where T : ISceneElement
    {
        _parts.Add((clip, isIn) => fade(clip, isIn, piece.AsGroup(), delay));
        return piece;
    }

    /// <summary>A piece that springs up where it stands.</summary>
    public T Popping<T>(T piece, float delay) where T : ISceneElement
    {
        _parts.Add((clip, isIn) => pop(clip, isIn, piece.Owner.Transform, delay));
        return piece;
    }

    /// <param name="album">Comes and goes like the rest unless it stays.</param>
    /// <param name="isIn">Whether the desk comes or goes.</param>
    /// <param name="albumStays">For the ways to and from the book.</param>
    public Timeline Build(Transform album, bool isIn, bool albumStays)
    {
        var clip = new AnimationClip();
        _parts.ForEach(part => part(clip, isIn));
        if (albumStays)
        {
            clip.Track(album.AnimatedScale, (0, 1)).Track(album.AsGroup().AnimatedAlpha, (0, 1));
        }
        else
        {
            pop(clip, isIn, album, delay: 0.15f);
        }

        return new Timeline(clip);
    }

    private static void pop(AnimationClip clip, bool isIn, Transform piece, float delay)
    {
        track(clip, isIn, piece.AnimatedScale, SmallestScale, 1, delay, Ease.OutBack);
        fade(clip, isIn, piece.AsGroup(), delay);
    }

    // Quick, since the pieces of a group show through each other while it fades.
    private static void fade(AnimationClip clip, bool isIn, CanvasGroup group, float delay) =>
        track(clip, isIn, group.AnimatedAlpha, 0, 1, delay, Ease.OutQuart);

    // What comes last goes first.
    private static void track(AnimationClip clip, bool isIn, Animated<float> value, float away, float shown, float delay, Ease ease)
    {
        var outDelay = MathF.Max(0, 0.12f - delay / 2);
        clip.Track(value, isIn
            ? [(delay, away), (delay + InSeconds, shown, ease)]
            : [(outDelay, shown), (outDelay + OutSeconds, away, Ease.InCubic)]);
    }
}
