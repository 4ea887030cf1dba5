/*
 * Describes a pack from its sticker ids, judged against the album at the moment of the call. Both
 * BuildInfo overloads end in buildPackEntry, which finds out for each sticker whether it is new
 * and whether it would complete its group.
 */
using System.Linq;
using Achievements.Models;
using Controllers;
using Engine.Injection;
using Lumo.Collections;
using Models;
using PackOpening.Models;
using Services;

namespace PackOpening.Factories;

public sealed class PackOpeningFactory : IPackOpeningFactory
{
    [Inject] public IStickerRepository StickerRepository { get; set; }

    [Inject] public IStackController StackController { get; set; }

    private Album Album => StackController.Info.Album;

    /// <summary>
    /// OfType drops the null that an unknown id yields, so there can be fewer entries than ids.
    /// </summary>
    public PackOpeningInfo BuildInfo(string packType, List<long> stickerIds, bool withOwnBg) =>
        new(packType, [.. stickerIds.Select(StickerRepository.Get).OfType<Sticker>().Select(buildPackEntry)], withOwnBg);

    public PackOpeningInfo BuildInfo(Achievement achievement, bool withOwnBg) =>
        BuildInfo(achievement.args.instant_pack, achievement.stickers, withOwnBg) with
        {
            CollectorPoints = achievement.collector_points,
            RareItems = achievement.rare_items,
        };

    private PackEntry buildPackEntry(Sticker sticker) => new(sticker, !Album.HasSticker(sticker.id), wouldCompleteGroup(sticker));

    /// <summary>
    /// A golden sticker is judged by its regular version: in a group of A, B and C with A and B
    /// glued in, both C and a golden C complete it. Each sticker is judged alone, so with B and C
    /// missing neither does, even if one pack brings both.
    /// </summary>
    private bool wouldCompleteGroup(Sticker sticker)
    {
        var regular = sticker.info.golden ? StickerRepository.Get(sticker.info.golden_version_of) : sticker;
        return regular is not null
            && !Album.HasSticker(regular.id)
            && StickerRepository.GetGroup(regular.group_uid) is { } group
            && group.Stickers.TrueForAll(other => other == regular || Album.HasSticker(other.id));
    }
}
