using System;
using System.Collections;
using System.Numerics;
using Engine;
using Engine.Injection;
using Lumo.Gestures;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using Models.GroupSelector;

namespace Scenes.Dashboard.Views.GroupSelector;

/// <summary>The popup in which a sticker group is picked, three to a line.</summary>
public sealed class GroupSelectorView : View<GroupSelectorMapping>
{
    public const string TemplatePath = "Scenes/Dashboard/GroupSelector/GroupSelector";
    public const int GroupsPerLine = 3;

    private const float InSeconds = 0.75f;
    private const float BackdropInSeconds = 0.5f;
    private const float OutSeconds = 0.5f;

    private readonly Signal<string?> _groupSelectionSignal = new();
    private GroupSelectorPayload _payload;
    private Action<string?>? _callback;

    [Inject] public ISwiping Swiping { get; set; }

    public static GroupSelectorView CreateInstance(
        GroupSelectorPayload payload, Action<string?>? callback, LumoGroupSelector.AmountType amountType)
    {
        var view = (GroupSelectorView)ViewFactory.Create(TemplatePath, typeof(GroupSelectorView));
        view.Init(payload, callback, amountType);
        return view;
    }

    public void Init(GroupSelectorPayload payload, Action<string?>? callback, LumoGroupSelector.AmountType amountType)
    {
        (_payload, _callback) = (payload, callback);
        foreach (var close in ui.CloseButtons)
        {
            UIHelper.DetectClick(close, () => _groupSelectionSignal.Dispatch(null));
        }

        _groupSelectionSignal.AddOnce(onChoice);
        ViewHelper.EmptyTransform(ui.GroupHolder);
        foreach (var uid in payload.GroupUids)
        {
            var entry = ViewHelper.AddChild(ui.GroupHolder, ui.GroupTemplate).Add<GroupView>();
            entry.Init(uid, payload.IsSelectable(uid), payload.AmountCalculator.GetAmount(uid), amountType,
                _groupSelectionSignal, payload.IsCurrent(uid));
        }

        StartRoutine(settleScrolling());
        Q.Parallel(
            CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, InSeconds),
            CanvasGroupTransitions.Fade.In(ui.Backdrop, BackdropInSeconds)).Play();
        Swiping.Delay(this);
    }

    /// <summary>Closes without an answer.</summary>
    public void Remove() => Q.Script(
        Q.Parallel(
            CanvasGroupTransitions.Move.Out(ui.Dialog, Vector3.UnitY, OutSeconds),
            CanvasGroupTransitions.Fade.Out(ui.Backdrop, OutSeconds)),
        Q.Delegation(() => ViewHelper.Destroy(Owner))).Play();

    /// <summary>Where the scroll view starts, so that the current group's line is in sight.</summary>
    public static float InitialPosition(int currentIndex, int groupCount, float visibleFraction)
    {
        if (currentIndex < 0)
        {
            return 1;
        }

        var line = (currentIndex + GroupsPerLine) / GroupsPerLine;
        var lines = (groupCount + GroupsPerLine - 1) / GroupsPerLine;
        return Math.Clamp((0.5f * visibleFraction) + 1 - ((line - 0.5f) * (visibleFraction + 1) / lines), 0, 1);
    }

    private void onChoice(string? uid)
    {
        Remove();
        _callback?.Invoke(uid);
        Swiping.Finish(this);
    }

    private IEnumerator settleScrolling()
    {
        yield return Wait.EndOfFrame;
        var scroll = ui.GroupScrollRect;
        var current = string.IsNullOrEmpty(_payload.CurrentGroupUid) ? -1 : _payload.GroupUids.IndexOf(_payload.CurrentGroupUid);
        scroll.VerticalPosition = InitialPosition(current, _payload.GroupUids.Count, scroll.VerticalScrollbar?.Size ?? 1);
        scroll.ScrollsVertically = ui.GroupHolder.Size.Y > scroll.Viewport.Size.Y;
        if (!scroll.ScrollsVertically)
        {
            scroll.VerticalPosition = 0;
        }
    }
}
