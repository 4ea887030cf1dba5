namespace Engine;

/// <summary>Shows an SVG drawing or an icon, whole and in proportion unless <see cref="Picture.Fit"/> says otherwise.</summary>
public sealed class VectorImage : Picture
{
    public VectorImage() => Fit = Fit.Contain;

    /// <summary>Shows an embedded file, such as "ui/Art/ball.svg".</summary>
    public VectorImage(string path) : this() => Art = VectorArt.Load(path);

    public VectorArt? Art { get; set => ChangeSource(ref field, value); }

    private protected override Texture? Source => Art;

    /// <summary>Shows a Material Design icon, such as "close" or "chevron-left".</summary>
    public static VectorImage Icon(string name, Color color) => new() { Art = VectorArt.Icon(name), Color = color };
}
