/*
 * Carries out checking in and asking for statuses for any kind of key; a subclass supplies the
 * action names, payload keys and tuple mapper. PostConstruct must have run before a request, as it
 * makes the signals and subscribes the two handlers that answer through them.
 */
using Challenges.Mapper;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Notifications;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;
using Models;

namespace Challenges.Controllers;

/// <summary>
/// Blocks input from each request until the first reply of either action: the controller is one token for all its requests.
/// </summary>
public abstract class CheckInController<TKey, TStatus>(
    string checkInAction, string checkInKey, string statusAction, string statusKey, StatusTupleMapper<TStatus> mapper)
    : ICheckInController<TKey, TStatus>
{
    [Inject]
    public IApi Api { get; set; }

    [Inject]
    public ISuspender Suspender { get; set; }

    public Signal<bool, Error?> CheckInSignal { get; private set; }
    public Signal<List<TStatus>> StatusSignal { get; private set; }

    [PostConstruct]
    public void PostConstruct()
    {
        (CheckInSignal, StatusSignal) = (new(), new());
        Api.Dispatcher.AddSubscriber(checkInAction, onCheckIn);
        Api.Dispatcher.AddSubscriber(statusAction, onStatus);
    }

    public void CheckIn(TKey key) => send(checkInAction, new ApiObject { [checkInKey] = key });

    public void GetStatus(List<TKey> keys) =>
        send(statusAction, new ApiObject { [statusKey] = keys.ConvertAll(key => (object?)key) });

    private void send(string action, ApiObject data)
    {
        // The block starts before sending, so that even an immediate reply finds it in place to
        // lift.
        Suspender.Delay(this);
        Api.Send(action, data);
    }

    private void onCheckIn(ApiResponse response)
    {
        // Comes before the error is looked at, so a failed check-in releases the input too.
        Suspender.Finish(this);
        var error = response.GetError();
        CheckInSignal.Dispatch(error is null, error);
    }

    private void onStatus(ApiResponse response)
    {
        Suspender.Finish(this);
        // An empty list still raises the signal, which lets the album's cache note that its
        // pending keys have no status.
        if (response.Data.Get("status") is List<object?> tuples)
        {
            StatusSignal.Dispatch(mapper.ReadList(tuples));
        }
    }
}
