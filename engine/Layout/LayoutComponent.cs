namespace Engine;

/// <summary>A component whose presence and settings change the layout around it.</summary>
public abstract class LayoutComponent : Component
{
    protected override void OnEnabled() => LayoutPass.MarkDirty(this);

    protected override void OnDisabled() => LayoutPass.MarkDirty(this);

    /// <summary>For setters: stores a setting and, if that changed it, asks for a layout.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            LayoutPass.MarkDirty(this);
        }
    }
}

/// <summary>A component that sizes its own rectangle, before any group on the same object places the children.</summary>
public abstract class Fitter : LayoutComponent
{
    protected internal abstract void Fit(Axis axis);
}
