using System;
using Assets.Services;
using Challenges.Models;
using Engine.Injection;

namespace Challenges.Views.Challenge.Prize;

/// <summary>The prize with its picture from the network. The picture before stays until the new one is there.</summary>
public sealed class PrizeTextureView : BasePrizeView<PrizeTextureMapping>
{
    private string? _wanted;

    [Inject] public ITextureManager TextureManager { get; set; }

    public override void Render(ChallengePrize prize)
    {
        base.Render(prize);
        var address = AddressOf(prize.image_url!, () => AppConfig.Build.CurrentConfig.BootServer);
        _wanted = address;

        // A picture that comes after the section has gone, or after another was asked for, is not wanted any more.
        TextureManager.GetRemoteTexture(address, texture =>
        {
            if (!IsDestroyed && _wanted == address)
            {
                ui.PrizeImage.Texture = texture;
            }
        });
    }

    /// <summary>An absolute address as it is; anything else is a path on the boot server.</summary>
    public static string AddressOf(string imageUrl, Func<string> bootServer) =>
        imageUrl.StartsWith("http", StringComparison.Ordinal) ? imageUrl : $"{bootServer().TrimEnd('/')}/{imageUrl}";
}
