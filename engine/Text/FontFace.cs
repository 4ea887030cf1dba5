using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Engine;

public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    Bold = 700,
    Black = 900,
}

/// <summary>One cut of Roboto. Its measures are in ems.</summary>
internal sealed class FontFace
{
    public const float Ascent = 0.928f;
    public const float Descent = 0.244f;

    private static readonly ConcurrentDictionary<(FontWeight, bool), Lazy<FontFace>> Faces = [];

    // With a glyph for each letter, a caret can stand anywhere and letters can be spaced.
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig")];

    private readonly SKData _data;
    private readonly Font _shaper;
    private readonly float _unitsPerEm;
    private SKFont? _font;

    private FontFace(FontWeight weight, bool isItalic)
    {
        var cut = !isItalic ? $"{weight}" : weight == FontWeight.Regular ? "Italic" : $"{weight}Italic";
        using var file = typeof(FontFace).Assembly.GetManifestResourceStream($"Fonts/Roboto-{cut}.ttf")!;
        _data = SKData.Create(file);
        using var blob = new Blob(_data.Data, (int)_data.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        _shaper = new Font(face);
        _shaper.SetFunctionsOpenType();
        _unitsPerEm = face.UnitsPerEm;
    }

    /// <summary>The cut nearest to any weight. Any thread may call this.</summary>
    public static FontFace Of(FontWeight weight, bool isItalic)
    {
        var nearest = (int)weight switch
        {
            < 450 => FontWeight.Regular,
            < 600 => FontWeight.Medium,
            < 800 => FontWeight.Bold,
            _ => FontWeight.Black,
        };
        return Faces.GetOrAdd((nearest, isItalic), static key => new(() => new FontFace(key.Item1, key.Item2))).Value;
    }

    public SKTypeface CreateTypeface() => SKTypeface.FromData(_data);

    /// <summary>The shared font, set to a size until the next call.</summary>
    public SKFont AtSize(float size)
    {
        _font ??= new SKFont(CreateTypeface())
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
        };
        _font.Size = size;
        return _font;
    }

    /// <summary>Appends the glyphs of a stretch of text, and adds each one's advance to that of its character.</summary>
    public void Shape(string text, int start, int length, List<Glyph> glyphs, Span<float> advances)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer, NoLigatures);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var character = (int)infos[i].Cluster;
            if (!char.IsControl(text[character]))
            {
                var (x, y) = (positions[i].XOffset / _unitsPerEm, positions[i].YOffset / _unitsPerEm);
                var offset = new SKPoint(advances[character] + x, -y);
                glyphs.Add(new Glyph((ushort)infos[i].Codepoint, character, offset));
                advances[character] += positions[i].XAdvance / _unitsPerEm;
            }
        }
    }
}

/// <summary>A glyph, with the index of its character and its offset in ems from where that character starts.</summary>
internal readonly record struct Glyph(ushort Id, int Character, SKPoint Offset);
