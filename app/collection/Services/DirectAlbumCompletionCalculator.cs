/*
 * Measures album progress against the repository's current sticker count, which is read anew on
 * each use.
 */
using System;
using Engine.Injection;

namespace Services;

public sealed class DirectAlbumCompletionCalculator : IAlbumCompletionCalculator
{
    [Inject]
    public IStickerRepository Repo { get; set; }

    public int Total => Repo.All().Count;

    public bool Completed(int amount) => amount >= Total;

    /// <summary>
    /// Of 300 stickers, 1 rounds to 0 but gives 1, and 299 rounds to 100 but gives 99.
    /// </summary>
    public int Relative(int amount) => (int)MathF.Round((float)amount / Total * 100, MidpointRounding.ToEven) switch
    {
        <= 0 when amount > 0 => 1,
        >= 100 when amount < Total => 99,
        var rounded => rounded,
    };
}
