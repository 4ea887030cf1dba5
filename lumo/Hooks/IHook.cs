using System;

namespace Lumo.Hooks;

/// <summary>A step of a hook. It must call its continuation once, also when it fails.</summary>
public delegate void HookAction(Action done);

/// <summary>Lets several features hold up a flow, one after another, without the flow knowing them.</summary>
public interface IHook
{
    void Add(HookAction action);

    void Run(Action onFinishCallback);

    void Prepend(HookAction action);
}
