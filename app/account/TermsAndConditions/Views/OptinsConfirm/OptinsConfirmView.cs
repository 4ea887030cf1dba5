/*
 * Wraps an OptinsListView in the confirm dialog. Init has to run before Fill or ConfirmSignal is
 * used, because it creates the list.
 */
using Account.Views.Shared;
using Lumo.Signals;
using TermsAndConditions.Models;
using TermsAndConditions.Views.Shared;

namespace TermsAndConditions.Views.OptinsConfirm;

public sealed class OptinsConfirmView : RisingDialogView<OptinsConfirmMapping>
{
    private OptinsListView _list;

    public Signal<OptinsUpdate> ConfirmSignal => _list.ConfirmSignal;

    public override void Init() => _list = ui.OptinsList.AddView<OptinsListView>();

    /// <summary>
    /// The same filter decides in OptinsLoginObserver whether this dialog opens.
    /// </summary>
    public void Fill(OptinsStatusInfo info) => _list.RenderOptinStatus(info, OptinsListMode.MissingOnly);
}
