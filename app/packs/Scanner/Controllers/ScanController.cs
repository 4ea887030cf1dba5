/*
 * Sends a scan to the server and turns the answer into signals and tracking events. ScanObject
 * suspends under this object as the key and sends; onAnswer, subscribed once after injection,
 * lifts the suspension and reports the outcome.
 */
using Engine.Injection;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;
using Models;
using Scanner.Mapper;
using Tracking.Signals;

namespace Scanner.Controllers;

/// <summary>Claims a scanned object. What it brings comes from the server by its own ways.</summary>
public sealed class ScanController : IScanController
{
    private const string Action = "scan_object";

    [Inject] public IApi Api { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public ITracker Tracker { get; set; }

    public Signal ScannedSignal { get; } = new();
    public Signal<Error> ErrorSignal { get; } = new();

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber(Action, onAnswer);

    public void ScanObject(string uid, string context)
    {
        // Suspending comes before the send, so that the matching Finish in onAnswer has something
        // to end.
        Suspender.Delay(this);
        Api.Send(Action, new ApiObject { ["object_uid"] = uid, ["context"] = context });
    }

    private void onAnswer(ApiResponse response)
    {
        // Finish runs ahead of the checks so that each outcome below, errors included, ends the
        // suspension.
        Suspender.Finish(this);
        if (response.GetError() is { } error)
        {
            ErrorSignal.Dispatch(error);
            Tracker.ScanButNoReward();
            return;
        }

        // An answer without an error still counts as a success only when both uid and context are
        // non-empty.
        var scanned = new ScanObjectMapper().Read(response.Data);
        if (scanned.IsValid)
        {
            Tracker.ScanSuccess(scanned.context, scanned.uid);
            ScannedSignal.Dispatch();
        }
        else
        {
            Tracker.ScanButNoReward();
        }
    }
}
