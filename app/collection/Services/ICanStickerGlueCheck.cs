using Models;

namespace Services;

public interface ICanStickerGlueCheck
{
    /// <summary>Whether the user is a guest and has to connect an account before gluing this sticker.</summary>
    bool RequiresRegistration(Sticker? sticker);
}
