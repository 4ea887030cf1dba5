/*
 * Changes the scene, once per loader. The public methods hand a scene name to load, which stops
 * the tweens, raises LeaveLevel and starts a routine that holds the suspender while the scene
 * loads.
 */
using System.Collections;
using Engine;
using Engine.Injection;
using Lumo.Async;
using Lumo.Logging;
using Lumo.Signals;
using Lumo.Suspending;

namespace Services;

public sealed class EngineLevelLoader : ILevelLoader
{
    private readonly Logger _logger = new(nameof(EngineLevelLoader));
    /// <summary>
    /// Not reset here, so after LoadMain a call to LoadSignin is logged and dropped.
    /// </summary>
    private bool _hasBeenUsed;

    [Inject] public ISuspender Suspender { get; set; }

    public Signal LeaveLevel { get; } = new();

    public void LoadMain() => load("Main");

    public void LoadCommunicationError() => load("CommunicationError");

    public void LoadGameOver() => load("GameOver");

    public void LoadVersionMismatch() => load("VersionMismatch");

    public void LoadDownload() => load("Download");

    public void LoadSignin() => load("Signin");

    public void LoadDashboard() => load("Dashboard");

    public void LoadOfflineMode() => load("OfflineMode");

    private void load(string scene)
    {
        if (_hasBeenUsed)
        {
            _logger.Warn(() => $"One loader was called more than once; it must not load \"{scene}\" after another scene.");
            return;
        }

        // Set before LeaveLevel is dispatched, so a listener that asks for another scene is turned
        // away.
        _hasBeenUsed = true;
        Tweens.KillAll();
        LeaveLevel.Dispatch();
        RoutineStarter.Instance.Add(loadBlocking(scene));
    }

    private IEnumerator loadBlocking(string scene)
    {
        // Delay and Finish get the same object, this, which ties the end of the suspension to its
        // start.
        Suspender.Delay(this);
        yield return SceneLoader.Load(scene);
        Suspender.Finish(this);
    }
}
