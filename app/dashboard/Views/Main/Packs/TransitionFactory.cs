/*
 * Builds the queue steps that move one pack: Show brings it to a show marker, TweenToStack takes
 * it over a way point to the pile, and In and Out bring it to its own in or out marker. Each of
 * them wraps its work in whileExists, so positions are read and values set when the step is
 * played. Animated moves all go through buildTween, while settle sets the values directly for
 * immediate ones.
 */
using System;
using System.Numerics;
using Engine;
using Lumo.Queues;

namespace Scenes.Dashboard.Views.Main.Packs;

/// <summary>Moves packs between the pile's markers. A step looks at the pack only when it is played.</summary>
public sealed class TransitionFactory(PacksMapping ui)
{
    public IQueueable Show(PackView pack, int listIndex) => whileExists(pack, () =>
    {
        pack.Alpha.Set(0);
        pack.SetFrameAlpha(0);
        return buildTween(pack, cycled(ui.ShowMarkers, listIndex), ui.OutOfCubeDuration, 1, ui.FadeInDuration, Ease.OutQuad);
    });

    public IQueueable In(PackView pack, bool immediate) => whileExists(pack, () =>
    {
        if (immediate)
        {
            pack.SetFrameAlpha(1);
        }

        return settle(pack, ui.InMarkers, alpha: 1, immediate);
    });

    public IQueueable Out(PackView pack, bool immediate) => whileExists(pack, () => settle(pack, ui.OutMarkers, alpha: 0, immediate));

    /// <summary>Over a way point onto the pile; the two legs share the time by their lengths.</summary>
    public IQueueable TweenToStack(PackView pack, int listIndex) => whileExists(pack, () =>
    {
        var (wayPoint, target) = (cycled(ui.TweenToStackTransitionMarkers, listIndex), placeOf(pack, ui.InMarkers));
        var firstLeg = Vector3.Distance(pack.Transform.Position, wayPoint.Position);
        // Legs of 300 and 100 give the first leg 0.8 * 300 / 400 = 0.6 seconds and leave 0.2 for
        // the second.
        var firstSeconds = ui.intoStackDuration * firstLeg / (firstLeg + Vector3.Distance(wayPoint.Position, target.Position));
        // The second leg is lazy again for two reasons: the pack may be gone by then, and its
        // tween has to measure its start at the way point, not where the first leg began. The
        // frame fades in only after the landing.
        return Q.Script(
            buildTween(pack, wayPoint, firstSeconds, 1, 0, ui.ToTransitionEase),
            whileExists(pack, () => buildTween(pack, target, ui.intoStackDuration - firstSeconds, 1, 0, ui.ToStackEase)),
            pack.BuildFrameIn(ui.FrameInDuration));
    });

    /// <summary>
    /// A pack that no longer exists gives an empty step, so the queue around it can go on.
    /// </summary>
    private static Lumo.Queues.Lazy whileExists(PackView pack, Func<IQueueable> build) =>
        Q.Lazy(() => pack.Exists() ? build() : Q.Base(true));

    /// <summary>
    /// Starts over when there are more packs than markers: with five markers, list index 6 gets
    /// marker 1.
    /// </summary>
    private static Transform cycled(Transform[] markers, int listIndex) => markers[listIndex % markers.Length];

    /// <summary>
    /// Packs beyond the last marker share it: with five markers, index 7 goes to marker 4.
    /// </summary>
    private static Transform placeOf(PackView pack, Transform[] markers) => markers[Math.Min(pack.Index, markers.Length - 1)];

    /// <summary>
    /// The four tweens run side by side. The alpha has its own duration, so Show can fade a pack in
    /// within 0.1 seconds of a move that takes 0.5.
    /// </summary>
    private static TweenStep buildTween(PackView pack, Transform marker, float duration, float alpha, float alphaDuration, Ease ease)
    {
        var body = pack.Transform;
        var turn = body.LocalEulerAngles.Z <= marker.LocalEulerAngles.Z ? body.AnimatedSpin : body.AnimatedLocalEulerAngles;

        // In the parent's space, so that a pack still lands in its place when the desk leaves under it.
        var flight = Tweens.Between(0, 1, duration, follow(body, marker)).WithTarget(body);
        return Q.Tween(new Sequence()
            .Append(pack.Alpha.TweenTo(alpha, alphaDuration).WithEase(ease))
            .Join(flight.WithEase(ease))
            .Join(body.AnimatedLocalScale.TweenTo(marker.LocalScale, duration).WithEase(ease))
            .Join(turn.TweenTo(marker.LocalEulerAngles, duration).WithEase(ease)));
    }

    private static Action<float> follow(Transform body, Transform marker)
    {
        // The offset is measured once, in the marker's space. At share 0 the body is where it
        // began, at 0.25 three quarters of the offset are left, and at 1 it is on the marker.
        var start = marker.PointToLocal(body.Position);
        return share => body.Position = marker.PointToWorld(start * (1 - share));
    }

    /// <summary>
    /// An immediate call changes the pack right here and returns an empty step, so it belongs
    /// inside whileExists, where In and Out call it; otherwise the pack would jump while the queue
    /// is still being built.
    /// </summary>
    private IQueueable settle(PackView pack, Transform[] markers, float alpha, bool immediate)
    {
        if (!immediate)
        {
            return buildTween(pack, placeOf(pack, markers), ui.intoStackDuration, alpha, ui.intoStackDuration, Ease.OutQuad);
        }

        pack.Alpha.Set(alpha);
        pack.PlaceAt(placeOf(pack, markers));
        return Q.Base(true);
    }
}
