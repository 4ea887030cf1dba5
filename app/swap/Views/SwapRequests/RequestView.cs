/*
 * Switches one slot between its locked, free and filled child views. PostConstruct attaches all
 * three and starts with the locked one; after that, each render method updates all three, so that
 * one shows at a time.
 */
using Engine.Injection;
using Lumo.Mediation;
using Swap.Views.SwapRequests.SwapRequest;

namespace Swap.Views.SwapRequests;

/// <summary>One slot of the requests screen.</summary>
public sealed class RequestView : View<RequestMapping>
{
    private EmptyView _empty;
    private CreateView _create;
    private ActiveView _active;

    [PostConstruct]
    public void PostConstruct()
    {
        _empty = ui.Empty.AddView<EmptyView>();
        _create = ui.Create.AddView<CreateView>();
        _active = ui.Active.AddView<ActiveView>();
        RenderEmpty();
    }

    public void RenderEmpty() => show(empty: true, create: false, interactable: false);

    public void RenderCreate() => show(empty: false, create: true, interactable: true);

    /// <summary>
    /// Looks like a free slot, but its button takes no clicks.
    /// </summary>
    public void RenderCreateNonInteractable() => show(empty: false, create: true, interactable: false);

    public void RenderActive(Models.SwapRequest request)
    {
        _empty.Show(false);
        _create.Show(false, false);
        _active.Render(request);
    }

    /// <summary>
    /// Covers the states without a request; hiding the active view also makes it forget the request
    /// it held.
    /// </summary>
    private void show(bool empty, bool create, bool interactable)
    {
        _empty.Show(empty);
        _create.Show(create, interactable);
        _active.Hide();
    }
}
