/*
 * Shows the groups of a payload as a grid in a popup and reports the pick through a callback.
 * CreateInstance makes the view and calls Init, which fills the grid, starts the opening
 * transitions and delays swiping. Entries and close buttons dispatch on one shared signal, whose
 * first dispatch closes the popup and then calls back. Remove closes it without the callback, and
 * the owner is destroyed once the closing transitions have played.
 */
using System;
using System.Collections;
using System.Numerics;
using Engine;
using Engine.Injection;
using Lumo.Gestures;
using Lumo.I18n.Behaviours;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using Models.GroupSelector;

namespace Scenes.Dashboard.Views.GroupSelector;

/// <summary>The popup in which a group is picked; it hands back the group's uid, or null when it was closed.</summary>
public sealed class GroupSelectorView : View<GroupSelectorMapping>
{
    public const string Template = "Scenes/Dashboard/GroupSelector/GroupSelector";
    public const int GroupsPerLine = 3;
    private const float InTime = 0.75f;
    private const float OutTime = 0.5f;

    private readonly Signal<string?> _groupSelectionSignal = new();
    private Action<string?>? _callback;
    private GroupSelectorPayload _payload;
    /// <summary>
    /// True from Init until the first release, so that Swiping.Finish runs once although closing,
    /// choosing and destruction each try to release.
    /// </summary>
    private bool _holdsSwipes;

    [Inject] public ISwiping Swiping { get; set; }

    public static GroupSelectorView CreateInstance(
        GroupSelectorPayload payload, Action<string?>? callback, LumoGroupSelector.AmountType amountType)
    {
        var view = ViewFactory.Create<GroupSelectorView>(Template);
        view.Init(payload, callback, amountType);
        return view;
    }

    /// <summary>The vertical position that shows the current group's line, 1 being the top.</summary>
    public static float InitialScroll(int currentIndex, int count, float visibleShare)
    {
        // Without a current group the list opens at the top. An empty list ends here too, since
        // its index is -1, so the division by lines below is not reached with zero.
        if (currentIndex < 0)
        {
            return 1;
        }

        var line = (int)Math.Ceiling((currentIndex + 1) / (double)GroupsPerLine);
        var lines = (int)Math.Ceiling(count / (double)GroupsPerLine);
        return Math.Clamp(0.5f * visibleShare + 1 - (line - 0.5f) * (visibleShare + 1) / lines, 0, 1);
    }

    public void Init(GroupSelectorPayload payload, Action<string?>? callback, LumoGroupSelector.AmountType amountType)
    {
        (_payload, _callback) = (payload, callback);
        foreach (var button in ui.CloseButtons)
        {
            UIHelper.DetectClick(button, () => _groupSelectionSignal.Dispatch(null));
        }

        // Listens for one dispatch, so a second click while the popup is still moving out cannot
        // call back again.
        _groupSelectionSignal.AddOnce(onChoice);
        // Works on a copy of the children, because destroying them may change the collection being
        // walked.
        foreach (var child in System.Linq.Enumerable.ToArray(ui.GroupHolder.Transform.Children))
        {
            child.Owner.IsActive = false;
            child.Owner.Destroy();
        }

        foreach (var uid in payload.GroupUids)
        {
            ViewHelper.AddChild(ui.GroupHolder, ui.GroupTemplate).Add<GroupView>().Init(
                uid, payload.IsSelectable(uid), payload.AmountCalculator.GetAmount(uid), amountType, _groupSelectionSignal,
                payload.IsCurrent(uid));
        }

        StartRoutine(scrollAtEndOfFrame());
        Q.Parallel(
            CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, InTime),
            CanvasGroupTransitions.Fade.In(ui.Backdrop, OutTime)).Play();
        Swiping.Delay(this);
        _holdsSwipes = true;
    }

    /// <summary>Gives the popup another title than the chooser's own, before it is first shown.</summary>
    public void Retitle(string key) => ui.Title.Owner.Get<LabelLocalize>()!.Key = key;

    /// <summary>Closes without a choice and without calling back.</summary>
    public void Remove()
    {
        releaseSwipes();
        Q.Script(
            Q.Parallel(
                CanvasGroupTransitions.Move.Out(ui.Dialog, Vector3.UnitY, OutTime),
                CanvasGroupTransitions.Fade.Out(ui.Backdrop, OutTime)),
            Q.Delegation(() => Owner.Destroy())).Play();
    }

    protected override void OnDestroyed()
    {
        releaseSwipes();
        base.OnDestroyed();
    }

    private void onChoice(string? uid)
    {
        Remove();
        _callback?.Invoke(uid);
        releaseSwipes();
    }

    private void releaseSwipes()
    {
        if (_holdsSwipes)
        {
            _holdsSwipes = false;
            Swiping.Finish(this);
        }
    }

    private IEnumerator scrollAtEndOfFrame()
    {
        // Sizes are read after the frame's layout, when the new entries have been measured. The
        // Max below keeps an empty content from dividing by zero.
        yield return Wait.EndOfFrame;
        var scroll = ui.GroupScrollRect;
        var share = scroll.Viewport.Size.Y / Math.Max(scroll.Content.Size.Y, 1);
        var current = _payload.CurrentGroupUid is { } uid ? _payload.GroupUids.IndexOf(uid) : -1;
        scroll.VerticalPosition = InitialScroll(current, _payload.GroupUids.Count, Math.Min(share, 1));
        yield return Wait.EndOfFrame;
        scroll.ScrollsVertically = ui.GroupHolder.Transform.Size.Y > scroll.Viewport.Size.Y;
        if (!scroll.ScrollsVertically)
        {
            scroll.VerticalPosition = 0;
        }
    }
}
