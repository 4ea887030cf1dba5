/*
 * Gives analytics its level and application signals, and tells whether a sticker is golden. The
 * repository for that is fetched at the first question and then kept.
 */
using Engine.Injection;
using Lumo.Signals;
using Tracking.Trackers.Analytics.Services;
using Utils;

namespace Services;

public sealed class AnalyticsTrackingPlugin : IPlugin
{
    private IStickerRepository? _repository;
    /// <summary>
    /// Tells "not looked up yet" from "looked up but not bound", as the repository is null in both
    /// cases.
    /// </summary>
    private bool _hasLookedUpRepository;

    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public IApplicationSignals ApplicationSignals { get; set; }
    [Inject] public InjectionBinder InjectionBinder { get; set; }

    public Signal LeaveLevelSignal => LevelLoader.LeaveLevel;
    public Signal ApplicationPauseSignal => ApplicationSignals.PauseSignal;
    public Signal ApplicationResumeSignal => ApplicationSignals.ResumeSignal;

    /// <summary>
    /// False also when there is no repository or it returns no sticker.
    /// </summary>
    public bool IsGoldenSticker(long stickerId) => repository()?.Get(stickerId) is { info.golden: true };

    // Not injected: making the repository reads the catalogue, which the early scenes have not downloaded yet.
    private IStickerRepository? repository()
    {
        if (!_hasLookedUpRepository)
        {
            // Set whatever the outcome, so the first question must come after the repository is
            // bound.
            _hasLookedUpRepository = true;
            _repository = InjectionBinder.IsBound<IStickerRepository>() ? InjectionBinder.Get<IStickerRepository>() : null;
        }

        return _repository;
    }
}
