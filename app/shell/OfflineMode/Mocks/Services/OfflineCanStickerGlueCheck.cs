using Models;
using Services;

namespace OfflineMode.Mocks.Services;

/// <summary>Nothing is glued offline, so nothing asks for an account.</summary>
public sealed class OfflineCanStickerGlueCheck : ICanStickerGlueCheck
{
    public bool RequiresRegistration(Sticker? sticker) => false;
}
