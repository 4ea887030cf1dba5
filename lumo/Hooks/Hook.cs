using System;
using Lumo.Collections;

namespace Lumo.Hooks;

/// <summary>Steps are used up as they finish, except for the last one, which a second run repeats.</summary>
public class Hook : IHook
{
    private readonly List<HookAction> _actions = [];

    public void Add(HookAction action) => _actions.Add(action);

    public void Prepend(HookAction action) => _actions.Insert(0, action);

    public void Run(Action onFinishCallback)
    {
        if (_actions.IsEmpty)
        {
            onFinishCallback();
            return;
        }

        _actions[0](_actions.Count == 1 ? onFinishCallback : runRest);

        void runRest()
        {
            _actions.RemoveAt(0);
            Run(onFinishCallback);
        }
    }
}
