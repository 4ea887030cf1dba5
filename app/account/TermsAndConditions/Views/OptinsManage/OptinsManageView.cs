/*
 * Wraps an OptinsListView in the manage dialog and adds a way to close it. Init creates the list,
 * so it has to run before Fill.
 */
using Account.Views.Shared;
using Lumo.Signals;
using TermsAndConditions.Models;
using TermsAndConditions.Views.Shared;

namespace TermsAndConditions.Views.OptinsManage;

public sealed class OptinsManageView : RisingDialogView<OptinsManageMapping>
{
    private OptinsListView _list;

    public Signal<OptinsUpdate> ConfirmSignal => _list.ConfirmSignal;
    public Signal CloseSignal { get; } = new();

    public override void Init()
    {
        _list = ui.OptinsList.AddView<OptinsListView>();
        ui.CloseButton.Clicked += CloseSignal.Dispatch;
    }

    /// <summary>
    /// All covers the explicit opt-ins, answered or not; a mandatory one that is not explicit does
    /// not appear.
    /// </summary>
    public void Fill(OptinsStatusInfo info) => _list.RenderOptinStatus(info, OptinsListMode.All);
}
