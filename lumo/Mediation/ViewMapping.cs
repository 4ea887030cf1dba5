using Engine;

namespace Lumo.Mediation;

/// <summary>Holds the references to a template's widgets, and no logic. Its view keeps it as "ui".</summary>
public abstract class ViewMapping : Component
{
    public bool ActiveSelf
    {
        get => Owner.IsActive;
        set => Owner.IsActive = value;
    }

    public T AddView<T>() where T : Component, new() => Owner.Add<T>();
}
