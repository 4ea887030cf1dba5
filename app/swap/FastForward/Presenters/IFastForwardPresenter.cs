namespace FastForward.Presenters;

public interface IFastForwardPresenter
{
    /// <summary>True speeds the game clock up, false brings it back.</summary>
    void Play(bool play);
}
