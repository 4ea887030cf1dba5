using System.Globalization;
using Assets.Services;
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;
using Models;

namespace Behaviours;

/// <summary>Shows a sticker's picture on its raw image, and what the template put there until that has loaded.</summary>
public sealed class UIStickerImage : View
{
    public UIStickerBackground Background;

    private Sticker? _sticker;
    private Texture? _loadedTexture;
    private Texture? _defaultTexture;

    /// <summary>False while a load has yet to be started.</summary>
    private bool _isTextured = true;

    [Inject]
    public IAssetManager AssetManager { get; set; }

    public Signal<Texture> TextureLoadedSignal { get; } = new();

    /// <summary>Tells when it starts waiting for its sticker's picture, and when that has come, as <see cref="IsWaiting"/> does.</summary>
    public Signal<bool> WaitingSignal { get; } = new();

    public Sticker? Sticker
    {
        get => _sticker;
        set
        {
            if (value is null)
            {
                Clear();
                return;
            }

            _isTextured &= haveSamePicture(_sticker, value);
            _sticker = value;
            if (_loadedTexture is not null)
            {
                show(_loadedTexture);
            }
        }
    }

    public Texture? GetTexture => Image.Texture;

    /// <summary>Whether it shows what the template put there while its sticker's picture is on its way.</summary>
    public bool IsWaiting => _sticker is not null && _loadedTexture is null;
    public bool IsTextureNullOrDefault => GetTexture is null || GetTexture == _defaultTexture;

    private RawImage Image => field ??= Require<RawImage>();

    [PostConstruct]
    public void PostConstruct() => _defaultTexture = Image.Texture;

    public void Clear()
    {
        (_sticker, _loadedTexture, _isTextured) = (null, null, true);
        (Image.Texture, Image.Material) = (_defaultTexture, null);
    }

    /// <summary>Lets go of the picture, which is then loaded again.</summary>
    public void ClearTexture()
    {
        (_loadedTexture, _isTextured) = (null, false);
        Image.Texture = _defaultTexture;
        if (_sticker is not { is_shiny: true })
        {
            Background.Clear();
        }

        WaitingSignal.Dispatch(IsWaiting);
    }

    /// <summary>Takes over the other's sticker with its picture, if that has loaded.</summary>
    public void PassStickerImage(UIStickerImage? other)
    {
        if (!other.Exists() || other.IsTextureNullOrDefault)
        {
            return;
        }

        Background.Render(other.Sticker);
        _loadedTexture = other.GetTexture;
        Sticker = other.Sticker;
        _isTextured = true;
    }

    // Late in the frame, so that a picture that is at hand is there before anything is drawn.
    protected override void OnLateUpdate()
    {
        if (_isTextured)
        {
            return;
        }

        ClearTexture();
        _isTextured = true;
        if (_sticker is { } sticker)
        {
            var bundleKey = AppConfig.Assets.BundleKey(sticker.image.slice_uid);
            var name = sticker.image.slice_index.ToString(CultureInfo.InvariantCulture);
            AssetManager.GetTexture(AssetType.StickerImages, bundleKey, name, texture => onArrival(sticker, texture));
        }
    }

    private static bool haveSamePicture(Sticker? one, Sticker other) =>
        one?.group_uid == other.group_uid && one.index_in_group == other.index_in_group;

    private void onArrival(Sticker requested, Texture texture)
    {
        // Cards are reused: this one may have another sticker by now.
        if (!IsDestroyed && haveSamePicture(_sticker, requested))
        {
            _loadedTexture = texture;
            Background.Render(_sticker);
            show(texture);
        }
    }

    private void show(Texture texture)
    {
        Image.Texture = texture;
        TextureLoadedSignal.Dispatch(texture);
        WaitingSignal.Dispatch(false);
    }
}
