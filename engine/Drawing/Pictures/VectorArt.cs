using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text;
using Material.Icons;
using SkiaSharp;

namespace Engine;

/// <summary>An SVG drawing or an icon: a texture that is sharp at any size.</summary>
public sealed class VectorArt : Texture
{
    private const int IconSize = 24;

    private static readonly Dictionary<string, VectorArt> Files = [];
    private static readonly Dictionary<string, VectorArt> Icons = [];

    // Several thousand icons are named. The runtime's own table of an enum's names may be let go at any full collection and
    // read again from the assembly at the next lookup, which takes several milliseconds of the frame that shows a new icon.
    private static readonly Lazy<Dictionary<string, MaterialIconKind>> IconKinds = new(ReadIconKinds);

    private readonly Lazy<SKPicture> _picture;
    private readonly VectorRasters _rasters;
    private readonly string _source;
    private readonly Vector2 _box;
    private bool _isPrepared;

    // Whether it is read in turn with the drawings of the first screens, and how long reading it took, in milliseconds.
    private bool _isReadInTurn;
    private double _readingTime;

    // The table is read on another thread as soon as the first drawing is made, so that the first icon seldom waits for it.
    static VectorArt() => Task.Run(() => IconKinds.Value);

    /// <param name="source">What the drawing is made from, in full: its rasters are kept under a key made from it.</param>
    private VectorArt(Vector2 size, string source, Func<SKPicture> record) : base((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y))
    {
        _picture = new Lazy<SKPicture>(() =>
        {
            var started = Stopwatch.GetTimestamp();
            var picture = record();
            _readingTime = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            return picture;
        });
        _rasters = new VectorRasters(
            pixels => ImageCache.RenderInBands(pixels.Width, pixels.Height, canvas =>
            {
                canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
                canvas.DrawPicture(_picture.Value);
            }),
            () => Key,
            () => _isReadInTurn ? _readingTime : 0);
        (_source, _box) = (source, size);
    }

    // A new build may read or draw drawings differently, so it keeps rasters of its own.
    private static Guid BuildId => typeof(VectorArt).Assembly.ManifestModule.ModuleVersionId;

    internal override bool IsOpaque => _rasters.IsOpaque;

    /// <summary>The name under which its rasters are kept from one start to the next.</summary>
    internal string Key => field ??= VectorRasterStore.KeyOf(
        string.Create(CultureInfo.InvariantCulture, $"{BuildId} {_box.X} {_box.Y} {_source}"));

    /// <summary>Whether the drawing has been read into a picture, which its first rasterising would otherwise wait for.</summary>
    internal bool IsRecorded => _picture.IsValueCreated;

    /// <summary>How many times it has been rasterised.</summary>
    internal int RasterCount => _rasters.Made;

    /// <summary>How many of its rasters live frames waited for while they were made in them.</summary>
    internal int RastersMadeInFrames => _rasters.MadeInFrames;

    /// <summary>Waits for the raster being made off the frame, if any.</summary>
    internal void FinishOffTheFrame() => _rasters.FinishOffTheFrame();

    /// <summary>The shared drawing in an embedded file, such as "ui/Art/ball.svg". It is named after the file.</summary>
    public static VectorArt Load(string path) => Files.GetValueOrDefault(path)
        ?? (Files[path] = FromText(EmbeddedFiles.ReadText(path), Path.GetFileNameWithoutExtension(path)));

    /// <exception cref="System.Xml.XmlException">The text is no SVG drawing.</exception>
    public static VectorArt FromText(string svg, string name = "")
    {
        var size = SvgReader.Measure(svg);
        return new VectorArt(size, svg, () => SvgReader.Record(svg, size)) { Name = name };
    }

    /// <inheritdoc cref="FromText"/>
    public static VectorArt FromBytes(byte[] svg, string name = "") => FromText(Encoding.UTF8.GetString(svg), name);

    /// <summary>A white Material Design icon by its name, such as "close" or "chevron-left", to be tinted.</summary>
    public static VectorArt Icon(string name) => Icons.GetValueOrDefault(name) ?? (Icons[name] = CreateIcon(name));

    /// <summary>The path data of a Material Design icon in its 24 × 24 box, for drawings that place icons themselves.</summary>
    public static string IconPath(string name) => MaterialIconDataProvider.GetData(IconKind(name));

    /// <summary>A white figure from SVG path data in a box of that size, to be tinted.</summary>
    public static VectorArt FromPath(string pathData, float width, float height) =>
        new(new Vector2(width, height), pathData, () => RecordPath(pathData, width, height));

    /// <summary>
    /// Reads drawings on one other thread, one after another in the given order, so that the first is ready as soon as it
    /// can be: read side by side, they would all be late. Those of which an earlier start kept a raster are likely to be
    /// shown without being read, so they go last, and what was kept of them is read on a thread of its own.
    /// </summary>
    public static void PrepareInTurn(IEnumerable<VectorArt> drawings)
    {
        // Each goes after the one before, however that ended: a fault is kept by the lazy value, and reported when drawn.
        Task turn = Task.CompletedTask;
        var isKept = (VectorArt art) => VectorRasterStore.Folder is not null && VectorRasterStore.HasAny(art.Key);
        var unprepared = drawings.Where(art => !art._isPrepared).ToList();
        var kept = unprepared.Where(isKept).ToList();
        foreach (var art in unprepared.Except(kept).Concat(kept))
        {
            (art._isPrepared, art._isReadInTurn) = (true, true);
            turn = turn.ContinueWith(_ => art._picture.Value, TaskScheduler.Default);
        }

        // What was kept of them is read meanwhile, beside the drawings.
        VectorRasterStore.ReadAhead(kept.Select(art => art.Key));
    }

    public override void Unload() => _rasters.Clear();

    internal override void KeepInUse() => _rasters.KeepInUse();

    internal override SKImage? ImageFor(Vector2 shownPixels, bool isFresh = false) => _rasters.For(shownPixels, isFresh);

    /// <summary>Tells it the size at which a piece that is still growing will probably come to rest.</summary>
    internal void Expect(Vector2 restingPixels) => _rasters.Expected = restingPixels;

    /// <summary>The size at which it was last told that it will probably come to rest.</summary>
    internal Vector2 Expected => _rasters.Expected;

    internal override void Prepare()
    {
        if (!_isPrepared)
        {
            _isPrepared = true;

            // A fault is kept by the lazy value, and reported when the art is drawn.
            Task.Run(() => _picture.Value);
        }

        _rasters.Prepare();
    }

    private static VectorArt CreateIcon(string name)
    {
        var kind = IconKind(name);
        var data = MaterialIconDataProvider.GetData(kind);
        return new(new Vector2(IconSize), data, () => RecordPath(data, IconSize, IconSize)) { Name = name };
    }

    private static MaterialIconKind IconKind(string name) => IconKinds.Value.TryGetValue(name.Replace("-", ""), out var kind)
        ? kind
        : throw new ArgumentException($"There is no icon \"{name}\".", nameof(name));

    // Of names that differ only in case, the first in the order of their values is taken, as the enum's own parsing does.
    private static Dictionary<string, MaterialIconKind> ReadIconKinds()
    {
        var (names, kinds) = (Enum.GetNames<MaterialIconKind>(), Enum.GetValues<MaterialIconKind>());
        var byName = new Dictionary<string, MaterialIconKind>(names.Length, StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < names.Length; i++)
        {
            byName.TryAdd(names[i], kinds[i]);
        }

        return byName;
    }

    private static SKPicture RecordPath(string pathData, float width, float height)
    {
        using var path = SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"\"{pathData}\" is not a path.");
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(width, height)).DrawPath(path, paint);
        return recorder.EndRecording();
    }
}
