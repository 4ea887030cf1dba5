namespace Services;

public interface IAlbumCompletionCalculator
{
    /// <summary>The number of stickers in the catalogue.</summary>
    int Total { get; }

    bool Completed(int amount);

    /// <summary>In per cent: never 0 once a sticker is glued, and never 100 before the last one is.</summary>
    int Relative(int amount);
}
