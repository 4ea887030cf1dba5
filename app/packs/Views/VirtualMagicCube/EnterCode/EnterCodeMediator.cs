/*
 * Redeems the code the view holds at the moment its signal fires, and writes offered or emptied
 * codes back into it.
 */
namespace Scenes.Dashboard.Views.VirtualMagicCube.EnterCode;

public sealed class EnterCodeMediator : AbstractCodeRedeemMediator<IEnterCodeView>
{
    protected override void Init()
    {
        base.Init();
        Listeners.Register(View.RedeemSignal, () => RedeemCode(View.Code));
    }

    protected override void UpdateCode(string code) => View.Code = code;
}
