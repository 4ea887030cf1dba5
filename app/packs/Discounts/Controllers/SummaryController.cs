/*
 * Fetches the collector's discount summary and shares it. Refresh sends the request, the answer
 * comes back through the subscriber that PostConstruct adds, and SummaryChanged tells listeners to
 * read Info again.
 */
using Discounts.Models;
using Discounts.Models.Mapper;
using Engine.Injection;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;

namespace Discounts.Controllers;

public interface ISummaryController
{
    /// <summary>Empty until the server has answered.</summary>
    SummaryInfo Info { get; }

    Signal SummaryChanged { get; }

    void Refresh();
}

/// <summary>The collector's points and discount codes. A refused request changes nothing and shows nothing.</summary>
public sealed class SummaryController : ISummaryController
{
    private const string Action = "discount_summary";

    [Inject] public IApi Api { get; set; }
    [Inject] public ISuspender Suspender { get; set; }

    public SummaryInfo Info { get; } = new();
    public Signal SummaryChanged { get; } = new();

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber(Action, onAnswer);

    public void Refresh()
    {
        Suspender.Delay(this);
        Api.Send(Action, ApiObject.Empty);
    }

    private void onAnswer(ApiResponse response)
    {
        // Comes before the error check, so that a refused request lifts the suspension that
        // Refresh set as well.
        Suspender.Finish(this);
        if (response.HasError)
        {
            return;
        }

        // Info stays the same object and has its contents replaced, so whoever holds it sees the
        // new values.
        var summary = new SummaryInfoMapper().Read(response.Data);
        (Info.current_collector_points, Info.discounts) = (summary.current_collector_points, summary.discounts);
        SummaryChanged.Dispatch();
    }
}
