namespace Behaviours;

/// <summary>Shrinks wrappers on screens narrower than the one they were laid out for.</summary>
public sealed class ScreenRatioScaler : AspectScaler
{
    public float FullScaleRatio = 16f / 9;
    public float MaxScale = 1;
    public float MinScale;

    protected override float ScaleFor(float aspect) => float.Clamp(aspect / FullScaleRatio, MinScale, MaxScale);
}
