/*
 * Walks the property list every frame and sends one public field's current value to the material
 * for each entry, chosen by the entry's type and its place in the list. The place counts across
 * all types: a Color entry at index 2 reads color_2, even if it is the first colour in the list.
 */
using System;
using System.Numerics;
using Engine;

namespace Lumo.Animation;

/// <summary>
/// Copies animated values into the properties of the <see cref="RawImageMaterial"/> on this object, every frame. The property at
/// index i takes the value numbered i of its type.
/// </summary>
public sealed class RawMaterialAnimationInterface : Component
{
    public Property[] properties = [];
    public float float_0, float_1, float_2, float_3, float_4;
    public Vector4 vector_0, vector_1, vector_2, vector_3, vector_4;
    public Color color_0, color_1, color_2, color_3, color_4;

    private RawImageMaterial _imageMaterial;

    public enum PropertyTypes
    {
        Float,
        Vector,
        Color,
    }

    protected override void OnStart() => _imageMaterial = Require<RawImageMaterial>();

    protected override void OnUpdate()
    {
        // The material is read anew on each pass; while there is none, the loop ends and nothing
        // is set.
        for (var i = 0; i < properties.Length && _imageMaterial.Material is { } material; i++)
        {
            var (type, name) = properties[i];
            _ = type switch
            {
                PropertyTypes.Float => material.SetFloat(name, pick(i, 0f, float_0, float_1, float_2, float_3, float_4)),
                PropertyTypes.Vector =>
                    material.SetVector(name, pick(i, default, vector_0, vector_1, vector_2, vector_3, vector_4)),
                _ => material.SetColor(name, pick(i, Color.White, color_0, color_1, color_2, color_3, color_4)),
            };
        }
    }

    /// <summary>
    /// An index past the five fields yields the caller's fallback: 0, a zero vector or white.
    /// </summary>
    private static T pick<T>(int index, T otherwise, params ReadOnlySpan<T> values) =>
        index < values.Length ? values[index] : otherwise;

    public readonly record struct Property(PropertyTypes PropertyType, string PropertyName);
}
