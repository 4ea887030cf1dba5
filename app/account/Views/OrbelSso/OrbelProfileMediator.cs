using Engine.Injection;
using Lumo.Sections;
using Orbel.Controllers;
using Orbel.Services;
using Services;

namespace Account.Views.OrbelSso;

public sealed class OrbelProfileMediator : SectionMediator<OrbelProfileView>
{
    [Inject] public IOrbelProfile Profile { get; set; }
    [Inject] public IOrbelSyncController SyncController { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }

    protected override void Init(object? data)
    {
        // Signing in again is what brings the changed profile into the session.
        EarlyListeners.Register(SyncController.SyncedSignal, LevelLoader.LoadSignin);
        Listeners
            .Register(View.CancelSignal, Switcher.Back)
            .Register(View.ContinueSignal, () => Profile.OpenProfile(onProfileClosed));
    }

    private void onProfileClosed(ProfileUpdateCallbackType outcome)
    {
        if (outcome == ProfileUpdateCallbackType.Update)
        {
            SyncController.Sync();
        }
    }
}
