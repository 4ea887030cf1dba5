/*
 * Blends the material from one texture to the following one, with the wait of the base class
 * between two fades. _textureIndex remembers where the running fade started.
 */
using Engine;

namespace Billboard.Views;

/// <summary>Cross-fades through its textures.</summary>
public sealed class FadingBillboardView : BillboardView<FadingBillboardMapping>
{
    public const string FadeToTextureId = "_FadeToTex";
    public const string FadeInterpolatorId = "_FadeInterpolator";

    private int _textureIndex;

    protected override float WaitSeconds => ui.ShowTime;

    protected override Tween BuildFirst() => buildFadeAnimation(ui.StartTextureIndex, ui.FadeStartDuration);

    /// <summary>
    /// Starts on the texture the last fade ended on, so the picture does not jump. With three
    /// textures, a fade from 2 ends on 0, and the next one starts at 0.
    /// </summary>
    protected override Tween BuildNext() => buildFadeAnimation(following(_textureIndex), ui.FadeDuration);

    private int following(int index) => (index + 1) % ui.Textures.Length;

    private Tween buildFadeAnimation(int fromIndex, float duration)
    {
        _textureIndex = fromIndex;
        ui.Material.MainTexture = ui.Textures[fromIndex];
        ui.Material.SetTexture(FadeToTextureId, ui.Textures[following(fromIndex)]).SetFloat(FadeInterpolatorId, 0);
        return Tweens.Between(0, 1, duration, share => ui.Material.SetFloat(FadeInterpolatorId, share)).WithEase(ui.FadeEase);
    }
}
