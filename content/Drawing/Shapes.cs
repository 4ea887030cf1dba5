/*
 * Builds SVG markup as plain strings. Some methods write a single element, while the extension
 * methods wrap finished markup in a group, so calls can be chained and each later one acts on the
 * result of those before it. Ids given to Use and ClippedBy are found by ArtLibrary, which adds
 * the pieces to the document.
 */
namespace Tournament.Drawing;

/// <summary>Builders of SVG markup. A piece takes its base colour from "fill" and its shade from "color".</summary>
internal static class Shapes
{
    /// <summary>
    /// A colour left null writes no attribute, so the piece inherits that colour from the markup
    /// around it.
    /// </summary>
    public static string Use(string id, string? fill = null, string? shade = null) =>
        $"<use href='#{id}'{Attribute("fill", fill)}{Attribute("color", shade)}/>";

    public static string Box(double x, double y, double width, double height, string fill, double radius = 0) =>
        $"<rect x='{x:0.##}' y='{y:0.##}' width='{width:0.##}' height='{height:0.##}' rx='{radius}' fill='{fill}'/>";

    public static string Disc(double x, double y, double radius, string fill) =>
        $"<circle cx='{x:0.##}' cy='{y:0.##}' r='{radius:0.##}' fill='{fill}'/>";

    public static string Shape(string path, string fill) => $"<path d='{path}' fill='{fill}'/>";

    /// <summary>
    /// The stroke straddles the radius: radius 10 and width 4 cover the band from 8 to 12.
    /// </summary>
    public static string Ring(double x, double y, double radius, string colour, double width) =>
        $"<circle cx='{x}' cy='{y}' r='{radius}' fill='none' stroke='{colour}' stroke-width='{width}'/>";

    public static string Repeat(int count, Func<int, string> draw) => string.Concat(Enumerable.Range(0, count).Select(draw));

    public static string Transformed(this string markup, string transform) => $"<g transform='{transform}'>{markup}</g>";

    /// <summary>
    /// SVG applies the list from right to left: the markup is scaled and turned about its own
    /// origin, which then lands on x, y.
    /// </summary>
    public static string At(this string markup, double x, double y, double scale = 1, double degrees = 0) =>
        markup.Transformed($"translate({x:0.##} {y:0.##}) rotate({degrees:0.##}) scale({scale:0.###})");

    /// <summary>
    /// The clip lies outside earlier transforms, so moving the markup first slides it behind a
    /// fixed window; moving it afterwards takes the window along.
    /// </summary>
    public static string ClippedBy(this string markup, string id) => $"<g clip-path='url(#{id})'>{markup}</g>";

    /// <summary>A coloured edge around a piece's filled shapes, like the margin of a die-cut sticker.</summary>
    public static string Outlined(this string markup, string colour, double width) =>
        $"<g stroke='{colour}' stroke-width='{width * 2}' stroke-linejoin='round'>{markup}</g>{markup}";

    /// <summary>
    /// Opacity on the group fades it as one image, so overlapping shapes do not show through each
    /// other.
    /// </summary>
    public static string Faded(this string markup, double opacity) => $"<g opacity='{opacity:0.##}'>{markup}</g>";

    private static string Attribute(string name, string? value) => value is null ? "" : $" {name}='{value}'";
}
