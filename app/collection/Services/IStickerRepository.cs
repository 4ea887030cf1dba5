using Lumo.Collections;
using Models;

namespace Services;

/// <summary>The read-only catalogue. Its lists are shared and in catalogue order; a failed look-up gives null.</summary>
public interface IStickerRepository
{
    /// <summary>False when the catalogue could not be read. It is empty then, and the game is about to start over.</summary>
    bool IsLoaded { get; }

    List<Sticker> All();

    List<Group> Groups();

    Sticker? Get(long id);

    Group? GetGroup(string? uid);

    Country? GetCountry(string? uid);

    GoldenRule? GetGoldenRuleForAlbumSlot(long albumSlot);
}
