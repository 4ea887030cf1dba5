/*
 * Takes the player from the confirm button through the tracking authorization and the consent
 * kit's first layer, then applies the decisions and loads the Main scene.
 */
using System.Collections.Generic;
using Engine.Injection;
using Engine.Platform;
using Lumo.Queues;
using Lumo.Sections;
using Services;
using Services.Consent;
using Tracking.Services;

namespace Scenes.Initial.Views;

public sealed class PrivacyMediator : SectionMediator<PrivacyView>
{
    private const float SecondsBeforeLeaving = 0.1f;

    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public ITrackingAuthorization TrackingAuthorization { get; set; }
    [Inject] public ConsentApplier ConsentApplier { get; set; }

    protected override void Init(object? data) => Listeners.Register(View.ConfirmSignal, onConfirm);

    private void onConfirm()
    {
        // Dropped first, so a second press cannot start another request.
        removeAllListeners();
        // The authorization's answer is discarded, so the consent layer follows a refusal too.
        TrackingAuthorization.RequestAuthorization(_ => PlatformServices.Get<IConsentKit>().ShowFirstLayer(onDecided));
    }

    private void onDecided(IReadOnlyList<ServiceConsent> consents)
    {
        ConsentApplier.Apply(consents);
        // LoadMain is the callback of the whole script, so the scene changes after the pause and
        // the fade-out.
        Q.Script(Q.Timeout(SecondsBeforeLeaving), View.FadeOut()).Play(LevelLoader.LoadMain);
    }
}
