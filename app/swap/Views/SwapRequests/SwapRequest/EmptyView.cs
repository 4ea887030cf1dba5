using Lumo.Mediation;

namespace Swap.Views.SwapRequests.SwapRequest;

/// <summary>A slot that cannot be used.</summary>
public sealed class EmptyView : View<EmptyMapping>
{
    public void Show(bool isShown) => ui.ActiveSelf = isShown;
}
