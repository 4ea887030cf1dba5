using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A shader with values for its properties; unset ones are zero. Without a shader it shows its main texture.</summary>
public sealed class Material(Shader? shader = null)
{
    private Dictionary<string, Vector4> _values = [];
    private Dictionary<string, Texture?> _textures = [];
    private int _version;

    /// <summary>A material of the shader in an embedded file.</summary>
    public Material(string shaderPath) : this(Shader.Load(shaderPath))
    {
    }

    public string Name { get; set; } = "";
    public Shader? Shader => shader;

    /// <summary>Used where the graphic has no picture of its own.</summary>
    public Texture? MainTexture
    {
        get => GetTexture(Shader.MainTexture);
        set => SetTexture(Shader.MainTexture, value);
    }

    /// <summary>Slides the main texture, in fractions of its size with y up. It repeats.</summary>
    public Vector2 TextureOffset { get; set => (field, _version) = (value, _version + 1); }

    /// <summary>How many times the main texture fits across and up.</summary>
    public Vector2 TextureScale { get; set => (field, _version) = (value, _version + 1); } = Vector2.One;

    /// <summary>Whether the shader declares the property, or it has been given a value.</summary>
    public bool Has(string property) =>
        shader?.Has(property) == true || _values.ContainsKey(property) || _textures.ContainsKey(property);

    public float GetFloat(string property) => GetVector(property).X;

    public Vector4 GetVector(string property) => _values.GetValueOrDefault(property);

    public Color GetColor(string property)
    {
        var value = GetVector(property);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(string property) => _textures.GetValueOrDefault(property);

    public Material SetFloat(string property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    /// <summary>The shader gets the colour with straight alpha.</summary>
    public Material SetColor(string property, Color value) =>
        SetVector(property, new Vector4(value.R, value.G, value.B, value.A));

    public Material SetVector(string property, Vector4 value)
    {
        _values[property] = value;
        _version++;
        return this;
    }

    public Material SetTexture(string property, Texture? value)
    {
        _textures[property] = value;
        _version++;
        return this;
    }

    public Material Copy()
    {
        var copy = new Material(shader) { Name = Name };
        copy.CopyPropertiesFrom(this);
        return copy;
    }

    public void CopyPropertiesFrom(Material other)
    {
        (_values, _textures) = (new(other._values), new(other._textures));
        (TextureOffset, TextureScale) = (other.TextureOffset, other.TextureScale);
        _version++;
    }

    /// <summary>Adds what a material shows to a graphic's look: a shader that reads the time changes in every frame.</summary>
    internal static void AddLook(Material? material, ref HashCode look)
    {
        if (material is null)
        {
            return;
        }

        look.Add(material);
        look.Add(material._version);
        foreach (var texture in material._textures.Values)
        {
            look.Add(texture?.Version);
        }

        if (!Graphic.LooksAtRest && material.Shader?.Has(Shader.Time) == true)
        {
            look.Add(Clock.Time);
        }
    }
}
