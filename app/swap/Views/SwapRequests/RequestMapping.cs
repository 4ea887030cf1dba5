using Lumo.Mediation;
using Swap.Views.SwapRequests.SwapRequest;

namespace Swap.Views.SwapRequests;

/// <summary>One slot: nothing, a way to create a request, or a request.</summary>
public sealed class RequestMapping : ViewMapping
{
    public EmptyMapping Empty;
    public CreateMapping Create;
    public ActiveMapping Active;
}
