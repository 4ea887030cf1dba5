using Engine;

namespace FastForward.PostProcessing;

/// <summary>The tuning of the streaks drawn over the screen while the clock runs fast.</summary>
public sealed class FastForwardEffectSettings
{
    public Texture? ChannelPackedTexture { get; set; }
    public Texture? Mask { get; set; }
    public int LinesAmount { get; set; } = 3;

    /// <summary>Degrees from the horizontal.</summary>
    public float LineAngle { get; set; }

    public float Speed { get; set; } = 4;

    /// <summary>0 shows nothing, 1 the streaks in full.</summary>
    public float Blend { get; set; }

    public bool Enabled { get; set; }
}
