namespace Services;

public interface IVideoService
{
    /// <summary>Plays a video over the game. An empty address is ignored.</summary>
    void Play(string? url);
}
