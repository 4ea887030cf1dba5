namespace Engine;

/// <summary>A value that each particle draws evenly from between two bounds. One number is a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float constant) => new(constant, constant);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.Min * factor, range.Max * factor);
}
