using Account.Controllers;
using Account.Models;
using Engine.Injection;
using Lumo.Sections;
using Services;

namespace Account.Views.StartConnect;

/// <summary>Notes that the guest wants to connect, and leaves for the sign-in scene, which takes it from there.</summary>
public sealed class StartConnectMediator : SectionMediator<StartConnectView>
{
    private StartConnectPayload? _payload;

    [Inject] public IStrategyController StrategyController { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }

    protected override void Init(object? data) => _payload = data as StartConnectPayload;

    protected override void Prepare()
    {
        StrategyController.StartConnect(_payload?.Variant ?? ConnectVariant.Default);
        LevelLoader.LoadSignin();
    }
}
