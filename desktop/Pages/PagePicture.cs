using System.Collections;
using Engine;
using Engine.Platform;
using Theming;

namespace Desktop.Pages;

/// <summary>Fetches the picture for the raw image on its object, and sizes that. One that cannot be had takes no room.</summary>
internal sealed class PagePicture(Func<ITransfer?> fetch, int? statedWidth) : Component
{
    private const float UnitsPerPixel = 1.6f;
    private const float Widest = 1000;

    protected override void OnStart() => StartRoutine(Loading());

    private IEnumerator Loading()
    {
        var transfer = fetch();
        yield return transfer;
        if (transfer is { Error: null, Status: 200 } && Texture.Decode(transfer.Bytes) is { } texture)
        {
            var width = Math.Clamp((statedWidth ?? texture.Width) * UnitsPerPixel, 1, Widest);
            Require<RawImage>().Sized(width, width / texture.Aspect).Texture = texture;
        }
    }
}
