/*
 * Shows the number of unopened packs as a label, shadows and a pile with one standing pack for
 * each in marker. Init builds the standing packs once and hides them. UpdatePacks then sets the
 * pile directly, while UpdatePacksAnimated builds extra packs, flies them from the cube to the
 * pile and removes them when the standing packs have taken over. TransitionFactory supplies the
 * single moves; the order and the delays are set here. Init must run before either update, as both
 * need the transitions and the standing packs.
 */
using System;
using System.Linq;
using Engine;
using Lumo.Collections;
using Lumo.Particles;
using Lumo.Pooling;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using Lumo.UI.Animation;
using Scenes.Dashboard.Views.Main.Packs;

namespace Scenes.Dashboard.Views.Main;

/// <summary>The pile of unopened packs. New ones fly out of the magic cube, are shown for a moment, and land on it.</summary>
public sealed class PacksView : SubSectionView<PacksMapping>
{
    public const string CubePacksOutLidOpen = "CubePacksOutLidOpen";
    public const string CubePacksOutLidClose = "CubePacksOutLidClose";

    /// <summary>
    /// The place in this array, PackView.Index and the marker's index are the same number. An
    /// update moves these packs in or out and does not rebuild them.
    /// </summary>
    private PackView[] _packs;
    private TransitionFactory _transitions;
    private Pop _hasPacks;
    private Pop _hasNoPacks;
    private IAnimation[] _backgrounds;
    private Pool<IDecor> _decors;
    /// <summary>
    /// The amount on the label. The animated path sets both together while the packs land, not when
    /// the flight starts.
    /// </summary>
    private int _lastAmountOfPacks;

    public Signal OpenPackSignal { get; } = new();

    public override void Init()
    {
        _transitions = new TransitionFactory(ui);
        (_hasPacks, _hasNoPacks) = (new Pop(ui.HasPackWrapper), new Pop(ui.HasNoPackWrapper));
        _backgrounds = [new Fade(ui.BackgroundFor1), new Fade(ui.BackgroundFor2), new Fade(ui.BackgroundForMore)];
        _packs = [.. Enumerable.Range(0, ui.InMarkers.Length).Select(buildPack)];
        // Needs _transitions and _packs from above. Amount 0 sends all standing packs out, so the
        // pile starts empty.
        buildPackQueue(0, immediateOut: true).Play();
        _decors = new Pool<IDecor>(buildDecor, decor => decor.Go.Destroy());
        UIHelper.DetectClick(Owner, OpenPackSignal.Dispatch);
    }

    public void UpdatePacks(int amountOfPacks)
    {
        updateAmountOfPacks(amountOfPacks);
        updateBackground(amountOfPacks);
        buildPackQueue(amountOfPacks, immediateOut: true).Play();
    }

    public void UpdatePacksAnimated(int amountOfPacks)
    {
        // New packs continue the numbering: going from 2 to 5 gives indices 2, 3 and 4. A lower
        // amount gives none; without Math.Max, Range would throw on the negative count.
        PackView[] newPacks = [.. Enumerable.Range(_lastAmountOfPacks, Math.Max(0, amountOfPacks - _lastAmountOfPacks)).Select(buildNewPack)];
        // Three packs give 0.2 + 0.4 + 0.1 * 3 = 0.9 seconds. The last of them sets off at 0.4 +
        // 0.1 * 2 = 0.6, so the lid starts to close 0.3 seconds later.
        var lidSeconds = ui.CloseCubeTimeout + ui.outOfCubeTimeout + ui.TimeoutBetweenTweens * newPacks.Length;
        Q.Parallel(
            ui.CubeView.BuildOpenCube(CubePacksOutLidOpen),
            after(ui.outOfCubeTimeout, staggered(newPacks, (_, _) => Q.Lazy(buildBurst))),
            after(lidSeconds, ui.CubeView.BuildCloseCube(CubePacksOutLidClose)),
            buildFlight(newPacks, amountOfPacks)).Play();
    }

    private static Script after(float seconds, IQueueable step) => Q.Script(Q.Timeout(seconds), step);

    /// <summary>
    /// The flown packs are removed last, after the standing ones have moved in, so that the pile
    /// shows no gap in between.
    /// </summary>
    private Script buildFlight(PackView[] newPacks, int amount) => Q.Script(
        after(ui.outOfCubeTimeout, staggered(newPacks, _transitions.Show)),
        Q.Timeout(ui.ShowTime),
        Q.Parallel(
            staggered(newPacks, buildLanding),
            after(ui.UpdateAmmountOfPacksTimeout, unlessDestroyed(() => updateAmountOfPacks(amount)))),
        unlessDestroyed(() => updateBackground(amount)),
        buildPackQueue(amount, immediateOut: false),
        Q.Delegation(() => newPacks.ForEach(pack => pack.Remove())));

    /// <summary>
    /// The pack changes its parent 0.3 seconds into a landing of 0.8. The tween sets its world
    /// position, so the path goes on unbroken under the new parent.
    /// </summary>
    private Parallel buildLanding(PackView pack, int listIndex) => Q.Parallel(
        after(ui.intoStackHolderTimeout, unlessDestroyed(() => pack.Transform.SetParent(ui.PackArea))),
        _transitions.TweenToStack(pack, listIndex));

    /// <summary>
    /// The delay goes by the place in the list, not by pack.Index: the first pack starts at once,
    /// the third after 0.2 seconds.
    /// </summary>
    private Parallel staggered(PackView[] packs, Func<PackView, int, IQueueable> build) =>
        Q.Parallel([.. packs.Select((pack, i) => after(ui.TimeoutBetweenTweens * i, build(pack, i)))]);

    // Steps go on after the scene has ended.
    private Delegation unlessDestroyed(Action action) => Q.Delegation(() =>
    {
        if (!IsDestroyed)
        {
            action();
        }
    });

    /// <summary>
    /// With amount 3, packs 0 to 2 come in and 3 and 4 go out. An amount above the number of
    /// standing packs brings them all in.
    /// </summary>
    private Parallel buildPackQueue(int amount, bool immediateOut) => Q.Parallel(
        [.. _packs.Select(pack => pack.Index < amount ? _transitions.In(pack, immediate: true) : _transitions.Out(pack, immediateOut))]);

    /// <summary>
    /// Called through Q.Lazy, so a decoration is taken from the pool only when its pack leaves, and
    /// it goes back once its burst has played. A destroyed view takes none and gives an empty step
    /// instead.
    /// </summary>
    private IQueueable buildBurst()
    {
        if (IsDestroyed)
        {
            return Q.Base(true);
        }

        var decor = _decors.Acquire();
        decor.Reposition(ui.StartMarker, followTarget: false);
        return Q.Script(decor.BuildIn(), Q.Delegation(() => _decors.Release(decor)));
    }

    private IDecor buildDecor()
    {
        var decor = ViewHelper.AddChild(ui.PackOutDecor.DecorHolder, ui.PackOutDecor.DecorTemplate).Require<IDecor>();
        decor.SetOriginalParent(ui.PackOutDecor.DecorHolder);
        return decor;
    }

    private PackView buildPack(int index)
    {
        var pack = ViewHelper.AddChild(ui.PackArea, ui.PackTemplate).Add<PackView>();
        pack.Init(index, ui.PackScale);
        return pack;
    }

    private PackView buildNewPack(int index)
    {
        var pack = buildPack(index);
        // Show starts only after the cube's timeout, and until then the pack would be seen waiting
        // at the start marker.
        pack.Alpha.Set(0);
        pack.PlaceAt(ui.StartMarker);
        pack.Transform.SetParent(ui.ShowHolder);
        return pack;
    }

    private void updateAmountOfPacks(int amount)
    {
        _lastAmountOfPacks = amount;
        ui.PackAmount.Text = $"{amount}";
        _hasPacks.Toggle(amount > 0);
        _hasNoPacks.Toggle(amount <= 0, immediate: true);
    }

    /// <summary>
    /// Shadow i shows from amount i + 1 on: 2 packs light the first two, 3 or more light all three.
    /// </summary>
    private void updateBackground(int amount) => _backgrounds.ForEach((background, i) => background.Toggle(i < amount));
}
