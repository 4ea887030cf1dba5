namespace Behaviours;

/// <summary>Shrinks wrappers on screens wider than the one they were laid out for.</summary>
public sealed class ScreenRatioWideScaler : AspectScaler
{
    public float HighestFullScaleRatio = 16f / 9;

    protected override float ScaleFor(float aspect) => float.Min(1, 1.6f - 0.6f * aspect / HighestFullScaleRatio);
}
