namespace Lumo.Timing;

public interface ITimeService
{
    /// <summary>Real seconds, which also count while the game is in the background.</summary>
    float SecondsSinceStartup { get; }
}
