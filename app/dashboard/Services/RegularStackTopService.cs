using System.Linq;
using Controllers;
using Engine.Injection;
using Lumo.Collections;
using Models;

namespace Services;

public sealed class RegularStackTopService : IStackTopService
{
    private readonly Comparer _comparer = new();

    [Inject] public IStackController StackController { get; set; }
    [Inject] public IStickerRepository StickerRepository { get; set; }

    public List<Sticker> TopMost(StackType stackType, int amount) =>
    [
        .. StackController.Info.GetStack(stackType).AllStickerIds
            .Select(StickerRepository.Get).OfType<Sticker>().Order(_comparer).TakeLast(amount),
    ];

    /// <summary>The stack order: what comes first in the album lies on top, and a golden sticker on its regular twin.</summary>
    public sealed class Comparer : System.Collections.Generic.IComparer<Sticker>
    {
        public int Compare(Sticker? x, Sticker? y) => rank(x).CompareTo(rank(y));

        private static (long?, bool?, long?) rank(Sticker? sticker) => (-sticker?.sort_id, sticker?.info.golden, -sticker?.id);
    }
}
