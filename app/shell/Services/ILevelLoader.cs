using Lumo.Signals;

namespace Services;

/// <summary>Changes the scene. A loader belongs to one scene and loads at most one other.</summary>
public interface ILevelLoader
{
    /// <summary>Raised before the load starts: the moment to drop subscriptions.</summary>
    Signal LeaveLevel { get; }

    void LoadMain();

    void LoadCommunicationError();

    void LoadGameOver();

    void LoadVersionMismatch();

    void LoadDownload();

    void LoadSignin();

    void LoadDashboard();

    void LoadOfflineMode();
}
