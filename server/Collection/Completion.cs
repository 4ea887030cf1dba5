namespace AlbumServer.Collection;

internal readonly record struct Completion(int Collected, int Total)
{
    public bool IsComplete => Collected >= Total;

    /// <summary>Rounded as the game does: in single precision, halves to even, and 0 and 100 only when exact.</summary>
    public int Percent =>
        Collected == 0 ? 0 : IsComplete ? 100 : Math.Clamp((int)MathF.Round((float)Collected / Total * 100), 1, 99);
}
