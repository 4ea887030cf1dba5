using Engine;

namespace FastForward.PostProcessing;

/// <summary>Hands the streak settings to the full-screen effect each frame, and switches it on and off with them.</summary>
public sealed class FastForwardRenderer : Component
{
    public const string ShaderPath = "swap/FastForward/PostProcessing/streaks.sksl";

    public FastForwardEffectSettings Settings { get; set; } = new();

    public ScreenEffect Effect { get; set; }

    protected override void OnLateUpdate()
    {
        Effect.Enabled = Settings.Enabled;
        if (Effect.Material is not { } material)
        {
            return;
        }

        material.SetTexture("_ChannelPackedTexture", Settings.ChannelPackedTexture);
        material.SetTexture("_Mask", Settings.Mask);
        material.SetFloat("_LinesAmount", Settings.LinesAmount);
        material.SetFloat("_LinesAngle", Settings.LineAngle);
        material.SetFloat("_Speed", Settings.Speed);
        material.SetFloat("_Blend", Settings.Blend);
    }
}
