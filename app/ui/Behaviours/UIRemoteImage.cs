/*
 * Render puts the template's picture back, remembers the address and asks the texture manager for
 * the new picture. The answer comes to onArrival, which shows it only if that address is still the
 * wanted one.
 */
using Assets.Services;
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;

namespace Behaviours;

/// <summary>Shows a picture from the web on its raw image, and what the template put there until that has come.</summary>
public sealed class UIRemoteImage : View
{
    private Texture? _defaultTexture;
    private string _url = "";

    [Inject]
    public ITextureManager TextureManager { get; set; }

    public Signal TextureReadySignal { get; } = new();

    private RawImage Image => field ??= Require<RawImage>();

    [PostConstruct]
    public void PostConstruct() => _defaultTexture = Image.Texture;

    public void Render(string? url)
    {
        if (url == _url)
        {
            return;
        }

        Clear();
        if (!string.IsNullOrEmpty(url))
        {
            // Set before the request, so that a picture delivered during the call already matches.
            _url = url;
            TextureManager.GetRemoteTexture(url, texture => onArrival(url, texture));
        }
    }

    public void Clear()
    {
        _url = "";
        Image.Texture = _defaultTexture;
    }

    private void onArrival(string requestedUrl, Texture texture)
    {
        // After Render("a") and Render("b"), a late "a" is dropped. Clear empties the address and
        // so drops a pending picture too.
        if (!IsDestroyed && requestedUrl == _url)
        {
            Image.Texture = texture;
            TextureReadySignal.Dispatch();
        }
    }
}
