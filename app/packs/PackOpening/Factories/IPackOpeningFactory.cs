using Achievements.Models;
using Lumo.Collections;
using PackOpening.Models;

namespace PackOpening.Factories;

/// <summary>Describes a pack against the album as it is now. A sticker id that the catalogue lacks is left out.</summary>
public interface IPackOpeningFactory
{
    PackOpeningInfo BuildInfo(string packType, List<long> stickerIds, bool withOwnBg);

    /// <summary>The achievement's instant pack, with its points and rare items.</summary>
    PackOpeningInfo BuildInfo(Achievement achievement, bool withOwnBg);
}
