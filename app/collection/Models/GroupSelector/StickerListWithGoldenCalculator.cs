using System.Collections.Generic;
using System.Linq;
using Services;

namespace Models.GroupSelector;

/// <summary>Counts a golden sticker for its regular team, unless its regular twin is in the list too.</summary>
public sealed class StickerListWithGoldenCalculator(IStickerRepository repository) : StickerListCalculator
{
    public override void Update(IEnumerable<Sticker?> stickers)
    {
        var present = stickers.OfType<Sticker>().ToList();
        var regularIds = present.Where(sticker => !sticker.info.golden).Select(sticker => sticker.id).ToHashSet();
        base.Update(present.Where(sticker => !sticker.info.golden || !regularIds.Contains(sticker.info.golden_version_of)));
    }

    protected override string groupUidFromSticker(Sticker sticker) =>
        sticker.info.golden ? repository.GetGroup(sticker.group_uid)?.golden_version_of ?? "" : sticker.group_uid;
}
