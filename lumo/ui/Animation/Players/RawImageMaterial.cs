using Engine;

namespace Lumo.Animation;

/// <summary>The material of the raw image on this object, for those who animate it.</summary>
public sealed class RawImageMaterial : Component
{
    /// <summary>Gives the image a copy, so that other users of its material are not animated along.</summary>
    public bool UseOwnMaterial;

    public Material? Material { get; private set; }

    protected override void OnCreated()
    {
        var image = Require<RawImage>();
        Material = image.Material = UseOwnMaterial ? image.Material?.Copy() : image.Material;
    }
}
