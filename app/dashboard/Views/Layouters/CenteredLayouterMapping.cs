using Engine;

namespace Scenes.Dashboard.Views.Layouters;

public sealed class CenteredLayouterMapping : LayouterMapping
{
    /// <summary>Its position is the centre of the layout, and its width the room there is.</summary>
    public Transform LayoutLine;

    public bool ScaleToFit;
    public float MinScale = 0.1f;
    public float MaxScale = 1;

    /// <summary>The gap that fitting leaves, as a fraction of the average width.</summary>
    public float MinSpacing = 0.15f;

    /// <summary>Holds unless <see cref="ScaleToFit"/> is on.</summary>
    public float FixedScale = 1;

    /// <summary>The gap where there is room for it, as a fraction of the first layoutable's unturned width.</summary>
    public float MaxSpacing = 1;

    /// <summary>Degrees; holds unless the induced rotation is used.</summary>
    public float CustomRotation;
}
