/*
 * Builds the animation for an unlock out of pooled packs and stickers. BuildContentAnimation
 * acquires and fills the items, lets buildShow and buildExit describe each one's way, and returns
 * them to their pools in the script's last step. Sparkle bursts have a pool of their own and are
 * fetched only while the animation runs. PostConstruct must have created the pools first.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Mediation;
using Lumo.Particles;
using Lumo.Pooling;
using Lumo.Queues;
using Lumo.UI;
using Services;

namespace Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;

/// <summary>Lets packs and stickers rise out of the cube, shows them side by side, and sends them off, the last one first.</summary>
public sealed class CubeContentView : View<CubeContentMapping>
{
    // Only these items set off a burst of sparkles as they come out.
    private static readonly int[] BurstingItems = [0, 2];

    private Pool<ContentView> _packs;
    private Pool<ContentView> _stickers;
    private Pool<IDecor> _decors;

    [Inject] public IStickerRepository StickerRepository { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        _packs = new Pool<ContentView>(() => build<ContentView>(ui.PackTemplate), destroy);
        // Typed as ContentView so that stickers can share an array with packs; what it builds are
        // StickerViews, which the cast in BuildContentAnimation relies on.
        _stickers = new Pool<ContentView>(() => build<StickerView>(ui.StickerTemplate), destroy);
        _decors = new Pool<IDecor>(buildDecor, decor => decor.Go.Destroy());
    }

    /// <summary>
    /// Items are acquired as soon as this is called, before the returned queue runs. Null sticker
    /// ids count as none.
    /// </summary>
    public IQueueable BuildContentAnimation(long packsAmount, List<long>? stickerIds)
    {
        var packs = Enumerable.Range(0, (int)packsAmount).Select(_ => _packs.Acquire()).ToList();
        // ToList acquires each sticker once, here; a lazy query would acquire more whenever it was
        // read again.
        var stickers = (stickerIds ?? []).Select(id =>
        {
            var item = (StickerView)_stickers.Acquire();
            item.Fill(StickerRepository.Get(id));
            return item;
        }).ToList();
        // Packs come first, so with two packs the first sticker has index 2 and takes the third
        // show marker.
        ContentView[] items = [.. packs, .. stickers];
        return Q.Script(buildItemAnimation(items), Q.Delegation(() =>
        {
            packs.ForEach(_packs.Release);
            stickers.ForEach(_stickers.Release);
        }));
    }

    private static void destroy(ContentView item) => item.Owner.Destroy();

    /// <summary>
    /// The exits wait until all items have been shown. Of three items, the last leaves at once, the
    /// middle one after 0.1 seconds and the first after 0.2, by the default timing.
    /// </summary>
    private Script buildItemAnimation(ContentView[] items) => Q.Script(
        Q.Timeout(ui.OutOfCubeTimeout),
        Q.Parallel([.. items.Select(buildShow)]),
        Q.Parallel([.. items.Select((item, i) => buildExit(item, items.Length - 1 - i))]));

    /// <summary>
    /// Puts the item at its start pose straight away and returns the movement to its show marker.
    /// By default, the item at index 2 rises from 0.2 to 1.4 seconds and moves sideways from 0.6 to
    /// 3.1.
    /// </summary>
    private IQueueable buildShow(ContentView item, int index)
    {
        var start = ui.StartMarkers[index % ui.StartMarkers.Length];
        var show = ui.ShowMarkers[index % ui.ShowMarkers.Length];
        item.Position = start.Position;
        item.LocalRotation = start.LocalEulerAngles;
        // A reused item still has the small scale of its exit.
        item.LocalScale = Vector3.One;

        var (t, h, d) = (ui.TimeoutBetweenTweens * index, ui.OutOfCubeHorizontalTime, ui.OutOfCubeVerticalDuration);
        var me = item.Me;
        // The start angle decides: 4 towards 3 uses AnimatedSpin, 8 towards 348 uses
        // AnimatedLocalEulerAngles.
        var rotation = item.LocalRotation.Z >= show.LocalEulerAngles.Z ? me.AnimatedSpin : me.AnimatedLocalEulerAngles;
        // Height, x and z are tweened separately because the rise and the sideways movement differ
        // in start and length.
        var group = new Sequence { Ease = ui.VerticalEase }
            .Insert(t, me.AnimatedLocalY.TweenTo(show.LocalPosition.Y, d))
            .Insert(t, me.AnimatedLocalScale.TweenTo(show.LocalScale, d))
            .Insert(h + t, worldAxis(me, 0).TweenTo(show.Position.X, ui.OutOfCubeHorizontalDuration))
            .Insert(h + t, worldAxis(me, 2).TweenTo(show.Position.Z, ui.OutOfCubeHorizontalDuration))
            .Insert(h, rotation.TweenTo(show.LocalEulerAngles, d - h).WithEase(ui.VerticalEase));
        if (item is StickerView { Rotated: true } sticker)
        {
            group.Insert(h + t, sticker.RotationTransform.AnimatedLocalEulerAngles.TweenTo(new Vector3(0, 0, -90), d - h));
        }

        // The burst waits for the item's own delay. Q.Lazy puts off buildBurst until then, so no
        // decor is taken from the pool early.
        return BurstingItems.Contains(index)
            ? Q.Parallel(Q.Tween(group), Q.Script(Q.Timeout(t), Q.Lazy(buildBurst)))
            : Q.Tween(group);
    }

    /// <summary>
    /// Position and angles aim at the marker's world values, the scale at its local one. Flight and
    /// ContentOut run together.
    /// </summary>
    private IQueueable buildExit(ContentView item, int fromTheEnd)
    {
        var me = item.Me;
        var flight = new Sequence { Ease = ui.PacksOutEase }
            .Insert(0, me.AnimatedPosition.TweenTo(ui.OutMarker.Position, ui.PacksOutDuration))
            .Insert(0, me.AnimatedLocalScale.TweenTo(ui.OutMarker.LocalScale, ui.PacksOutDuration))
            .Insert(0, me.AnimatedEulerAngles.TweenTo(ui.OutMarker.EulerAngles, ui.PacksOutDuration));
        return Q.Script(Q.Timeout(ui.TimeoutBetweenTweens * fromTheEnd), Q.Parallel(item.BuildContentOut(), Q.Tween(flight)));
    }

    private static Animated<float> worldAxis(Transform me, int axis) => me.AnimatedPosition.Axis(axis);

    private IQueueable buildBurst()
    {
        // The view may be gone by the time the lazy step is reached; nothing is then acquired.
        if (IsDestroyed)
        {
            return Q.Base(true);
        }

        var decor = _decors.Acquire();
        // Sets the world rotation, so the burst does not take on the holder's tilt.
        decor.Go.Transform.Rotation = Quaternion.Identity;
        // The decor goes back to the pool only after its animation has ended.
        return Q.Script(decor.BuildIn(), Q.Delegation(() => _decors.Release(decor)));
    }

    private IDecor buildDecor()
    {
        var decor = ViewHelper.AddChild(ui.UnlockDecor.DecorHolder, ui.UnlockDecor.DecorTemplate).Require<IDecor>();
        decor.SetOriginalParent(ui.UnlockDecor.DecorHolder);
        return decor;
    }

    private T build<T>(Template template) where T : ContentView
    {
        var item = ViewHelper.AddChild(ui.ContentHolder.Owner, template).Require<T>();
        // Stays hidden until Acquire switches it on.
        item.Owner.IsActive = false;
        return item;
    }
}
