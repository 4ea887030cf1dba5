namespace Engine;

/// <summary>Fades, disables or lets the pointer through its object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of each graphic. Invisible graphics still take hits.</summary>
    public float Alpha
    {
        get;
        set
        {
            ThrowIfDestroyed();
            field = Scalar.Clamp01(value);
        }
    } = 1;

    public bool Interactable { get; set; } = true;
    public bool BlocksHits { get; set; } = true;

    /// <summary>Whether no group on or above the object has switched its widgets off.</summary>
    public static bool AllowsInteraction(SceneObject widget) =>
        widget.Get<CanvasGroup>() is not { Enabled: true, Interactable: false }
        && (widget.Transform.Parent is not { } parent || AllowsInteraction(parent.Owner));
}
