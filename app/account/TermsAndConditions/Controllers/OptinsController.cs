/*
 * Sends the two opt-in requests and turns their responses into signals. PollStatus and Answer
 * suspend and send; the response comes back through the subscribers added after injection, where
 * succeeded ends the suspension and shows an error if there is one. Good status data goes into the
 * shared Info, and the result of an answer goes out through Answered.
 */
using System;
using Engine.Injection;
using Lumo.Notifications;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;
using TermsAndConditions.Models;
using TermsAndConditions.Models.Mapper;

namespace TermsAndConditions.Controllers;

public sealed class OptinsController : IOptinsController
{
    private const string StatusMessage = "optins/status";
    private const string AnswerMessage = "optins/answer";

    /// <summary>
    /// Kept in a field because the response arrives in a separate subscriber. A later PollStatus
    /// overwrites it, even with null.
    /// </summary>
    private Action? _afterStatusError;

    [Inject(OptinsStatusInfo.GLOBAL)] public OptinsStatusInfo Info { get; set; }
    [Inject] public IMobileApi Api { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public INotifier Notifier { get; set; }

    public Signal StatusChanged { get; } = new();
    public Signal<AnswerInfo> Answered { get; } = new();

    public void PollStatus(Action? afterError = null)
    {
        _afterStatusError = afterError;
        Suspender.Delay(this);
        Api.Send(StatusMessage);
    }

    public void Answer(OptinsUpdate update)
    {
        Suspender.Delay(this);
        Api.SendStructured(AnswerMessage, new OptinsUpdateMapper().Write(update));
    }

    /// <summary>
    /// Needs Api, which is injected through a property and so is not yet set in a constructor.
    /// </summary>
    [PostConstruct]
    private void subscribe()
    {
        Api.Dispatcher.AddSubscriber(StatusMessage, handleStatus);
        Api.Dispatcher.AddSubscriber(AnswerMessage, handleAnswer);
    }

    private void handleStatus(ApiResponse response)
    {
        if (succeeded(response, _afterStatusError))
        {
            // Changes the shared instance before the signal goes out, so listeners that read Info
            // see the new list.
            Info.Update(new OptinStatusInfoMapper().Read(response.Data));
            StatusChanged.Dispatch();
        }
    }

    private void handleAnswer(ApiResponse response)
    {
        if (succeeded(response, afterError: null))
        {
            // A response without an error can still carry success as false, so listeners check it.
            Answered.Dispatch(new AnswerInfoMapper().Read(response.Data));
        }
    }

    private bool succeeded(ApiResponse response, Action? afterError)
    {
        // Stands before the error check so that the suspension ends on failure too.
        Suspender.Finish(this);
        if (response.HasError)
        {
            Notifier.ShowError(response.GetError(), afterError);
        }

        return !response.HasError;
    }
}
