/*
 * Turns a texture, or a material's program with its uniforms and textures, into one cached Skia
 * shader. For first lets Use fit the arrays to the program, then has each Sampler refresh its
 * texture, and calls Rebuild only if a texture, a uniform value or the target differs from the
 * last time. Without a program the single sampler's shader is itself the result. The returned
 * shader belongs to this object and lasts until a later call replaces it or Dispose runs.
 */
using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The Skia shader that fills one graphic from a texture or a material. It is made again only when an input changes.
/// </summary>
internal sealed class SurfaceShader : IDisposable
{
    /// <summary>
    /// Shared by all samplers, so none may dispose it; they dispose only their own _shader.
    /// </summary>
    private static readonly SKShader White = SKShader.CreateColor(SKColors.White);

    private Shader? _program;
    private Vector4[] _values = [];
    /// <summary>
    /// One for each of the program's textures, in the same order, or a single one when there is no
    /// program.
    /// </summary>
    private Sampler[] _samplers = [new()];
    private SKRuntimeEffectUniforms? _uniforms;
    private SKRuntimeEffectChildren? _children;
    private SKShader? _shader;
    private SKRect _target;

    /// <summary>Null while a texture that it needs is not ready.</summary>
    /// <param name="window">The part of the main texture, in fractions, that is laid onto the target.</param>
    public SKShader? For(Painter painter, Graphic graphic, Material? material, Texture? picture, SKRect window, SKRect target) =>
        For(painter.PixelSize(target), graphic, material, picture, window, target, painter.Gpu, painter.IsFresh);

    /// <summary>The same for a target of so many pixels. Without a graphic it is seen head-on.</summary>
    /// <param name="surface">The graphics card that the shader is drawn on, if it is known.</param>
    /// <param name="isFresh">Whether it is for a fresh frame, whose textures are made for it alone.</param>
    public SKShader? For(Vector2 pixels, Graphic? graphic, Material? material, Texture? picture, SKRect window, SKRect target,
        GRRecordingContext? surface = null, bool isFresh = false)
    {
        Use(material?.Shader);
        var main = picture ?? material?.MainTexture;
        window = material is null ? window : window.Part(new Rect(material.TextureOffset, material.TextureScale).ToWindow());
        if (_program is null)
        {
            return _samplers[0].Update(main, window, target, pixels, surface, isFresh, out _) ? _samplers[0].Shader : null;
        }

        var isStale = _shader is null || target != _target;
        for (var i = 0; i < _samplers.Length; i++)
        {
            var name = _program.Textures[i];
            var (texture, part) = name == Shader.MainTexture
                ? (main, window)
                : (material!.GetTexture(name), SkiaConversions.UnitSquare);
            // Samplers fill the unit square, since the program samples in uv from 0 to 1; Rebuild
            // then maps that square onto the target. A target that only moves therefore leaves
            // them as they are.
            if (!_samplers[i].Update(texture, part, SkiaConversions.UnitSquare, pixels, surface, isFresh, out var hasChanged))
            {
                // Samplers before this one may have changed already and will not report it again.
                // Forgetting the target makes the next call with a real one stale, so their new
                // shaders still reach the program.
                _target = default;
                return null;
            }

            isStale |= hasChanged;
        }

        for (var i = 0; i < _values.Length; i++)
        {
            var value = ValueOf(_program.Uniforms[i].Name, graphic, material!, target);
            isStale |= value != _values[i];
            _values[i] = value;
        }

        return isStale ? Rebuild(_program, target) : _shader;
    }

    /// <summary>Lets go of everything; it can be used again afterwards.</summary>
    public void Dispose()
    {
        _shader?.Dispose();
        _uniforms?.Dispose();
        Array.ForEach(_samplers, sampler => sampler.Dispose());
        (_shader, _uniforms, _children) = (null, null, null);
    }

    private static Vector4 ValueOf(string uniform, Graphic? graphic, Material material, SKRect target) => uniform switch
    {
        Shader.Time => new Vector4(Clock.Time),
        Shader.Size => new Vector4(target.Width, target.Height, 0, 0),
        Shader.Tilt => graphic is null ? Vector4.Zero : TiltOf(graphic),
        _ => material.GetVector(uniform),
    };

    private static Vector4 TiltOf(Graphic graphic)
    {
        // The conjugate turns the line of sight into the graphic's own axes. Unrotated and seen
        // along (0.6, 0, 0.8), it gives a tilt of (0.6, 0); seen head-on, x and y are 0.
        var sight = (graphic.Transform.Position - Projection.Of(graphic.Owner).Eye).Direction;
        return new Vector4(Vector3.Transform(sight, Quaternion.Conjugate(graphic.Transform.Rotation)), 0);
    }

    private void Use(Shader? program)
    {
        // The uniforms and children are bound to one effect, so another program needs them
        // dropped. This also clears _shader, which forces a rebuild.
        if (program != _program)
        {
            Dispose();
            _program = program;
            _values = new Vector4[program?.Uniforms.Length ?? 0];
            _samplers = [.. Enumerable.Range(0, program?.Textures.Length ?? 1).Select(_ => new Sampler())];
        }
    }

    private SKShader Rebuild(Shader program, SKRect target)
    {
        _uniforms ??= new SKRuntimeEffectUniforms(program.Effect);
        _children ??= new SKRuntimeEffectChildren(program.Effect);
        Span<float> floats = stackalloc float[4];
        for (var i = 0; i < _values.Length; i++)
        {
            var uniform = program.Uniforms[i];
            // CopyTo needs room for all four floats; only as many as the uniform declares are
            // passed on, and an int drops its fraction, 2.9 becoming 2.
            _values[i].CopyTo(floats);
            _uniforms[uniform.Name] = uniform switch
            {
                { IsWhole: true } => (SKRuntimeEffectUniform)(int)floats[0],
                { Length: 1 } => (SKRuntimeEffectUniform)floats[0],
                _ => floats[..uniform.Length],
            };
        }

        for (var i = 0; i < _samplers.Length; i++)
        {
            _children.Add(program.Textures[i], _samplers[i].Shader);
        }

        // This ends the shader handed out before, so callers must ask again for each draw. A paint
        // already holding it keeps its own reference.
        _shader?.Dispose();
        _target = target;
        return _shader = program.Effect.ToShader(_uniforms, _children, SkiaConversions.UnitSquare.MapOnto(target));
    }

    /// <summary>One texture as a shader; white when there is none.</summary>
    private sealed class Sampler : IDisposable
    {
        private (SKImage? Image, SKRect Window, SKRect Target, bool HasMipmaps) _inputs;
        private SKShader? _shader;

        public SKShader Shader => _shader ?? White;

        /// <summary>False while the texture is not ready.</summary>
        public bool Update(Texture? texture, SKRect window, SKRect target, Vector2 pixels, GRRecordingContext? surface, bool isFresh,
            out bool hasChanged)
        {
            // The size that the whole picture would have at this scale: a quarter of its width
            // across 100 pixels makes 400. Abs allows for a flipped window of negative size.
            var wholePixels = pixels / Vector2.Abs(new Vector2(window.Width, window.Height));
            var image = texture?.ImageFor(wholePixels, isFresh);
            var sampling = image is null ? default : Painter.SamplingFor(image, wholePixels);
            image = image is null ? image : ShrunkenPictures.For(ImageCache.OnSurface(image, surface, sampling, isFresh), surface, sampling, isFresh);
            var inputs = (image, window, target, sampling.Mipmap != SKMipmapMode.None);
            hasChanged = inputs != _inputs;
            if (hasChanged)
            {
                // Clamping keeps the opposite edge from bleeding in at the border. A window
                // reaching outside the picture, as with a texture scale of 2, repeats it.
                var tiling = SkiaConversions.UnitSquare.Contains(window) ? SKShaderTileMode.Clamp : SKShaderTileMode.Repeat;
                _shader?.Dispose();
                _shader = image?.ToShader(tiling, tiling, sampling, image.Bounds().Part(window).MapOnto(target));
                _inputs = inputs;
            }

            // No texture counts as ready and shows white; a texture without an image yet does not.
            return texture is null || image is not null;
        }

        public void Dispose()
        {
            // The inputs must go too, or the same image would seem unchanged at the next Update
            // and white would stay in its place.
            _shader?.Dispose();
            (_shader, _inputs) = (null, default);
        }
    }
}
