/*
 * Runs the attribution kit from a single scene object that outlives scene loads. StartTracking
 * sets the kit up on first use and StopTracking withdraws consent and stops it. Deep links from
 * the kit go into a queue, and OnUpdate hands them to whoever listens to the current signal.
 */
using Engine;
using Engine.Injection;
using Engine.Platform;
using Lumo.Collections;
using Lumo.Signals;

namespace Tracking.Trackers.Attribution.Services;

/// <summary>Drives the attribution kit. There is one for the process; each context that injects it gets a new signal.</summary>
public sealed class AttributionService : Component, IAttributionService
{
    private static AttributionService? _instance;

    private readonly Queue<DeepLinkEvent> _unheardLinks = [];
    private bool _initialized;

    /// <summary>
    /// Exists is tested rather than null alone, so a new object is made when the stored one no
    /// longer exists.
    /// </summary>
    public static AttributionService Instance => _instance.Exists()
        ? _instance
        : _instance = new SceneObject("_AttributionService") { SurvivesSceneLoads = true }.Add<AttributionService>();

    [Inject] public IPlugin Plugin { get; set; }

    public Signal<DeepLinkEvent> DeepLinkReceivedSignal { get; private set; } = new();

    private static IAttributionKit Kit => PlatformServices.Get<IAttributionKit>();

    /// <summary>
    /// A new signal drops the previous context's listeners, while links still queued are kept for
    /// the new ones.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() => DeepLinkReceivedSignal = new();

    public void StartTracking()
    {
        // Must come first, since the calls below need a kit that has its keys and link callback.
        initializeOnce();
        Kit.SetObservingTransactions(true);
        Kit.Start();
        Kit.SetConsentData(consent(isGranted: true));
    }

    public void StopTracking()
    {
        Kit.SetConsentData(consent(isGranted: false));
        Kit.SetObservingTransactions(false);
        Kit.Stop();
    }

    public void SetCustomerId(string id) => Kit.SetCustomerUserId(id);

    public void TrackEvent(string eventName, Dictionary<string, string> eventValues) => Kit.SendEvent(eventName, eventValues);

    // The kit starts as the first scene is left, so the launch link arrives between scenes and has to wait for the next one.
    protected override void OnUpdate()
    {
        // Listeners are checked before Dequeue, so no link is taken out while nobody listens. The
        // check is repeated for each link: if the only listener leaves after the first of two, the
        // second stays queued.
        while (DeepLinkReceivedSignal.HasListeners && _unheardLinks.Dequeue() is { } link)
        {
            DeepLinkReceivedSignal.Dispatch(link);
        }
    }

    private static AttributionConsent consent(bool isGranted) =>
        new(IsSubjectToRegulation: true, DataUsage: isGranted, AdsPersonalization: isGranted, AdStorage: isGranted);

    /// <summary>
    /// The flag lives on the shared instance, so stopping and starting again does not initialize
    /// the kit twice.
    /// </summary>
    private void initializeOnce()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        var setup = new AttributionSetup(Plugin.DevKey, Plugin.AppleAppId, Plugin.Debug, CollectsAdIdentifiers: false);
        Kit.Initialize(setup, onAttributionDeepLinkReceived);
    }

    private void onAttributionDeepLinkReceived(DeepLinkEvent link)
    {
        if (Plugin.Debug)
        {
            Log.Write($"AttributionService, onAttributionDeepLinkReceived: {link.Status}");
        }

        // Queued even when listeners exist; OnUpdate is the one place that dispatches.
        _unheardLinks.Add(link);
    }
}
