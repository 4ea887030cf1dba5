using Controllers;
using Engine.Injection;
using Lumo.Sections;
using Services;

namespace Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>A way of giving a code: it starts with the offered one, and is emptied by every successful unlock.</summary>
public abstract class AbstractCodeRedeemMediator<TView> : SubSectionMediator<TView> where TView : class, ISubSectionView
{
    [Inject] public IPackUnlocker PackUnlocker { get; set; }
    [Inject] public IPrefilledCodeController PrefilledCodeController { get; set; }

    protected override void Init() => EarlyListeners.Register(PackUnlocker.UnlockSignal, () => UpdateCode(""));

    protected override void Prepare() => UpdateCode(PrefilledCodeController.CurrentCode);

    protected abstract void UpdateCode(string code);

    protected void RedeemCode(string code) => PackUnlocker.RedeemCode(code);
}
