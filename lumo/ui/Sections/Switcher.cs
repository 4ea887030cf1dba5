using System;
using Engine.Injection;
using Lumo.Logging;
using Lumo.Queues;
using Lumo.Signals;
using Lumo.Suspending;

namespace Lumo.Sections;

public sealed class Switcher : ISwitcher
{
    private readonly RouteMap _map = new();
    private readonly RouteHistory _history = new();
    private readonly Logger _logger = new("Switcher");
    private readonly DelayObject _suspendWhileSwitching = new("SuspendWhileSwitching");
    private readonly DelayObject _suspendWhilePreparing = new("SuspendWhilePreparing");
    private readonly SceneContext? _context = SceneContext.Current;
    private readonly System.Collections.Generic.Queue<Action> _waitingSwitches = new();
    private int _runningSwitches;

    [Inject] public ISuspender Suspender { get; set; }

    public SwitchSignals Signals { get; } = new();
    public RouteEntry? Current { get; private set; }
    public RouteEntry? Last { get; private set; }
    public RouteHistoryEntry? CurrentHistoryEntry => _history.Peek();

    /// <summary>Whether a switch is running or waiting for its turn.</summary>
    public bool IsSwitching => _runningSwitches > 0;

    // Steps outlive their scene, and the screens of one that has ended must not turn up in the next.
    private bool HasSceneEnded => SceneContext.Current != _context;

    public RouteEntry Map(string key, ISection section) => _map.Add(key, section);

    public bool Has(string key) => _map.Has(key);

    public bool ContainsInHistory(string key) => _history.Contains(key);

    public void ReplaceCurrent(string target, object? data = null) => _history.ReplaceCurrent(target, data);

    public void To(string target, object? data = null)
    {
        if (isMapped(target))
        {
            play(_history.Peek(), target, data);
        }
    }

    public void RootAndTo(string target, object? data = null, object? rootData = null)
    {
        if (!isMapped(target))
        {
            return;
        }

        var root = _map.Root;
        var from = _history.Peek();
        _history.Clear();
        if (target != root.Name)
        {
            _history.Add(root.Name, rootData);
        }

        play(from, target, data);
    }

    public void ForgetAndTo(string target, object? data = null)
    {
        if (isMapped(target))
        {
            play(_history.Pop(), target, data);
        }
    }

    public void Back()
    {
        var from = _history.Pop();
        if (_history.Pop() is { } previous && isMapped(previous.Name))
        {
            play(from, previous.Name, previous.Data);
        }
    }

    private bool isMapped(string target)
    {
        if (!_map.Has(target))
        {
            _logger.Warn("No route defined for: " + target);
        }

        return _map.Has(target);
    }

    // Switches take turns. One that started while another was under way would take out the screen that the other was
    // taking out already, and the other's screen would stay, live, under its own.
    private void play(RouteHistoryEntry? from, string target, object? data)
    {
        if (HasSceneEnded)
        {
            return;
        }

        _runningSwitches++;
        if (_runningSwitches > 1)
        {
            _waitingSwitches.Enqueue(() => run(from, target, data));
            return;
        }

        run(from, target, data);
    }

    private void run(RouteHistoryEntry? from, string target, object? data)
    {
        _logger.Log(() => "Switch to: " + target);
        Last = Current;
        Q.Script(
            Q.Delegation(() => Suspender.Delay(_suspendWhileSwitching)),

            // A switch asked for by an incoming screen lets the running one finish first. That takes a turn of the loop, not
            // time, so the next frame may begin as soon as this one is shown.
            Q.Yielding(Engine.Wait.NextTurn),
            Last is null ? Q.Base(true) : unlessSceneEnded(buildOut(Last, from, target)),
            unlessSceneEnded(buildIn(_map.Get(target), data)),
            Q.Delegation(() => Suspender.Finish(_suspendWhileSwitching))).Play(() =>
        {
            _runningSwitches--;
            if (_waitingSwitches.Count > 0)
            {
                _waitingSwitches.Dequeue()();
            }
        });
    }

    private Script buildOut(RouteEntry route, RouteHistoryEntry? from, string target)
    {
        return Q.Script(announce(Signals.FromStart), route.Section.Out(), announce(Signals.FromFinish));

        Delegation announce(Signal<string, string> signal) =>
            Q.Delegation(from is null ? null : () => signal.Dispatch(from.Name, target));
    }

    private Script buildIn(RouteEntry route, object? data)
    {
        var show = Q.Script(
            Q.Delegation(() => enter(route, data)),
            route.Section.In(),
            unlessSceneEnded(Q.Delegation(() => Signals.ToFinish.Dispatch(route.Name))));

        // The old screen is gone by then, so a failure leaves the next switch nothing to take out.
        var giveUp = Q.Delegation(() => Current = null);
        return Q.Script(
            Q.Delegation(() => Suspender.Delay(_suspendWhilePreparing)),
            route.Section.Prepare(route.Name, data),
            Q.Delegation(() => Suspender.Finish(_suspendWhilePreparing)),
            Q.Lazy(() => route.Section.IsPrepared ? show : giveUp));
    }

    private void enter(RouteEntry route, object? data)
    {
        _history.Add(route.Name, data);
        Current = route;
        Signals.ToStart.Dispatch(route.Name);
    }

    private Lazy unlessSceneEnded(IQueueable step) => Q.Lazy(() => HasSceneEnded ? Q.Base(true) : step);
}
