namespace Lumo.Timing;

public interface IBeatFactory
{
    /// <summary>A beat that outlives scene loads and has not begun.</summary>
    IBeat BuildBeat();

    void KillBeat(IBeat beat);
}
