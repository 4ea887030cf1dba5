using Engine.Injection;

namespace Lumo.Mediation;

public abstract class View : ViewBase
{
    /// <summary>Set before the mediator is removed. Callbacks that may arrive late test it first.</summary>
    public bool IsDestroyed { get; protected set; }

    protected override void OnDestroyed()
    {
        IsDestroyed = true;
        base.OnDestroyed();
    }
}

/// <summary>A view with the mapping that its object carries.</summary>
public abstract class View<TMapping> : View where TMapping : ViewMapping
{
    protected TMapping ui => field ??= Require<TMapping>();
}
