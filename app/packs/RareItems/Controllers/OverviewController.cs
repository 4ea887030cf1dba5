/*
 * Fetches the rare items and keeps the last good answer. Refresh only sends the request; the
 * answer arrives at the subscriber added in PostConstruct, which replaces Info and then dispatches
 * OverviewChanged.
 */
using Engine.Injection;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;
using RareItems.Mappers;
using RareItems.Models;

namespace RareItems.Controllers;

public sealed class OverviewController : IOverviewController
{
    private const string Action = "rare_items_overview";

    [Inject] public IApi Api { get; set; }
    [Inject] public ISuspender Suspender { get; set; }

    public OverviewInfo Info { get; private set; } = new([]);
    public Signal OverviewChanged { get; } = new();

    public void Refresh()
    {
        Suspender.Delay(this);
        Api.Send(Action, ApiObject.Empty);
    }

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber(Action, onOverview);

    // A refusal leaves the list as it was; there is nothing the user could do about it.
    private void onOverview(ApiResponse response)
    {
        // Comes before the error check, so that a refused request releases the input block too.
        Suspender.Finish(this);
        if (!response.HasError)
        {
            Info = new OverviewInfoMapper().Read(response.Data);
            // Listeners read Info, so it must be replaced before this.
            OverviewChanged.Dispatch();
        }
    }
}
