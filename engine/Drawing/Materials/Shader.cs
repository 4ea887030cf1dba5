using System.Text.RegularExpressions;
using SkiaSharp;

namespace Engine;

/// <summary>
/// An SkSL program for a <see cref="Material"/>. Its <c>half4 main(float2 uv)</c> gets (0, 0) at the graphic's top left and
/// (1, 1) at its bottom right, samples each <c>uniform shader</c> in the same way, and returns a premultiplied colour. Its
/// uniforms (float to float4, int, shader; one to a declaration) are the material's properties. The engine fills these:
/// <list type="bullet">
/// <item><c>shader _MainTex</c>: the graphic's own picture, or else the material's main texture, or else white</item>
/// <item><c>float _Time</c>: scaled game time in seconds</item>
/// <item><c>float2 _Size</c>: the graphic's size in its own units</item>
/// <item><c>float2 _Tilt</c>: how far the graphic is turned from the eye about each axis, from -1 to 1, for foil</item>
/// </list>
/// </summary>
public sealed partial class Shader
{
    internal const string MainTexture = "_MainTex";
    internal const string Time = "_Time";
    internal const string Size = "_Size";
    internal const string Tilt = "_Tilt";

    private static readonly Dictionary<string, Shader> Files = [];

    private readonly Dictionary<string, string> _types = [];

    /// <exception cref="FormatException">The program does not compile.</exception>
    public Shader(string source, string name = "shader")
    {
        Effect = SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new FormatException($"{name}: {errors}");
        foreach (Match match in Declaration().Matches(source))
        {
            _types[match.Groups["name"].Value] = match.Groups["type"].Value;
        }

        Uniforms = [.. Effect.Uniforms.Select(uniform => _types.TryGetValue(uniform, out var type)
            ? new Uniform(uniform, char.IsDigit(type[^1]) ? type[^1] - '0' : 1, type == "int")
            : throw new FormatException($"{name}: declare {uniform} on its own, as a float, a vector or an int."))];
        Textures = [.. Effect.Children];
    }

    internal SKRuntimeEffect Effect { get; }
    internal Uniform[] Uniforms { get; }
    internal string[] Textures { get; }

    /// <summary>The shared shader in an embedded file, such as "dashboard/Shaders/foil.sksl".</summary>
    public static Shader Load(string path) =>
        Files.GetValueOrDefault(path) ?? (Files[path] = new Shader(EmbeddedFiles.ReadText(path), path));

    public bool Has(string property) => _types.ContainsKey(property);

    [GeneratedRegex(@"\buniform\s+(?<type>(float|half)[234]?|int|shader)\s+(?<name>\w+)\s*;")]
    private static partial Regex Declaration();

    internal readonly record struct Uniform(string Name, int Length, bool IsWhole);
}
