/*
 * Sends the member's profile requests and turns the replies into signals. A request first delays
 * through the suspender, and its reply finishes that delay before going to the error signal or to
 * the handler of its message. Status replies refresh the one shared Info object; update replies go
 * out as a new UpdateResult.
 */
using System;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;
using Models;
using Profile.Models;

namespace Profile.Controllers;

public sealed class ProfileController : IProfileController
{
    [Inject] public IMobileApi Api { get; set; }
    [Inject] public ISuspender Suspender { get; set; }

    /// <summary>
    /// One instance lives as long as the controller and is updated in place, so holders of it see
    /// later values without fetching it again.
    /// </summary>
    public ProfileStatus Info { get; } = new();
    public Signal<Error> ErrorSignal { get; } = new();
    public Signal<UpdateResult> UpdateProfileSignal { get; } = new();
    public Signal<ProfileStatus> ProfileStatusSignal { get; } = new();

    public void RetrieveProfileStatus()
    {
        Suspender.Delay(this);
        Api.Send(Message.Mobile.Profile.Status);
    }

    public void UpdateProfile(Dictionary<string, string> fields)
    {
        var data = new ApiObject();
        fields.ForEach((name, value) => data[name] = value);
        Suspender.Delay(this);
        Api.Send(Message.Mobile.Profile.Update, data);
    }

    /// <summary>
    /// Has to run once Api is injected and before a request is sent, or the reply finds no
    /// subscriber.
    /// </summary>
    [PostConstruct]
    private void subscribe()
    {
        on(Message.Mobile.Profile.Status, onStatus);
        on(Message.Mobile.Profile.Update, data => UpdateProfileSignal.Dispatch(new UpdateResult(data)));
    }

    private void on(string message, Action<ApiObject> handle) => Api.Dispatcher.AddSubscriber(message, response =>
    {
        // Comes before the error check so that a failed reply ends the delay as well.
        Suspender.Finish(this);
        if (response.GetError() is { } error)
        {
            ErrorSignal.Dispatch(error);
        }
        else
        {
            handle(response.Data);
        }
    });

    private void onStatus(ApiObject data)
    {
        // Updated before the dispatch, so listeners that read Info already see the new status.
        Info.Update(data);
        ProfileStatusSignal.Dispatch(Info);
    }
}
