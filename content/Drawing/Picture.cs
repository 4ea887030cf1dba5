namespace Tournament.Drawing;

/// <summary>SVG markup in a box of its own units. It refers to the art library's pieces by id.</summary>
internal sealed record Picture(int Width, int Height, string Markup)
{
    /// <summary>The picture lying on its side, its top to the left.</summary>
    public Picture TurnedLeft() => new(Height, Width, Markup.Transformed($"translate(0 {Width}) rotate(-90)"));
}
