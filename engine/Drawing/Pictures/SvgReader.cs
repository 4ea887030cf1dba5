using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Engine;

/// <summary>Turns SVG text into something that Skia can play back.</summary>
internal static partial class SvgReader
{
    // The SVG library keeps shared tables that it does not guard.
    private static readonly Lock OneAtATime = new();

    /// <summary>The drawing's size, from its root element alone.</summary>
    public static Vector2 Measure(string svg)
    {
        using var reader = Open(svg);
        reader.MoveToContent();
        var viewBox = Numbers(reader.GetAttribute("viewBox"));
        var size = viewBox.Length == 4
            ? viewBox[2..]
            : Numbers($"{reader.GetAttribute("width")} {reader.GetAttribute("height")}");
        return reader.LocalName == "svg" && size is [> 0, > 0]
            ? new Vector2(size[0], size[1])
            : throw new XmlException("The text is not an SVG drawing with a viewBox or a size.");
    }

    /// <summary>The drawing, from (0, 0) to its size. Any thread may call this.</summary>
    public static SKPicture Record(string svg, Vector2 size)
    {
        using var reader = Open(svg);
        var root = XElement.Load(reader, LoadOptions.PreserveWhitespace);
        root.SetAttributeValue("width", size.X);
        root.SetAttributeValue("height", size.Y);
        StripUnsupported(root);
        lock (OneAtATime)
        {
            using var document = new SKSvg();
            document.Settings.TypefaceProviders = [new RobotoProvider()];
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
            if (document.FromSvg(root.ToString(SaveOptions.DisableFormatting)) is { } picture)
            {
                canvas.DrawPicture(picture);
            }

            return recorder.EndRecording();
        }
    }

    private static XmlReader Open(string svg) => XmlReader.Create(
        new StringReader(svg.TrimStart('\uFEFF')), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });

    // A filtered group loses its clips and its opacity, and a drawing must not make us open files or addresses.
    private static void StripUnsupported(XElement root)
    {
        root.Descendants().Where(element => element.Name.LocalName == "filter").Remove();
        foreach (var attribute in root.DescendantsAndSelf().Attributes().ToList())
        {
            var (name, value) = (attribute.Name.LocalName, attribute.Value);
            var isInternal = value.StartsWith('#') || value.StartsWith("data:", StringComparison.Ordinal);
            if (name == "filter" || (name == "href" && !isInternal))
            {
                attribute.Remove();
            }
            else if (name == "style")
            {
                attribute.Value = FilterDeclaration().Replace(value, "");
            }
        }
    }

    private static float[] Numbers(string? text) =>
        [.. Number().Matches(text ?? "").Select(match => float.Parse(match.ValueSpan, CultureInfo.InvariantCulture))];

    [GeneratedRegex(@"-?[0-9]*\.?[0-9]+")]
    private static partial Regex Number();

    [GeneratedRegex(@"(?<![\w-])filter\s*:[^;]*;?")]
    private static partial Regex FilterDeclaration();

    /// <summary>Answers every family with the game's own font. Each face is new, and the library's to keep.</summary>
    private sealed class RobotoProvider : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            FontFace.Of((FontWeight)weight, slant != SKFontStyleSlant.Upright).CreateTypeface();
    }
}
