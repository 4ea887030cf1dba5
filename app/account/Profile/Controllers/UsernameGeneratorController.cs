/*
 * Fetches sets of proposed usernames, submits the chosen one and keeps up to one earlier set to go
 * back to. Request and Update send a message, and the replies change the latest set and raise
 * signals, on which listeners read Info again. The flag _isHistoric decides which of the two sets
 * Info returns.
 */
using Engine.Injection;
using Lumo.Remote;
using Lumo.Remote.Mapping;
using Lumo.Signals;
using Lumo.Suspending;
using Models;
using Profile.Models;

namespace Profile.Controllers;

public sealed class UsernameGeneratorController : IUsernameGeneratorController
{
    private UsernameGeneratorInfo _latestInfo = new();
    private UsernameGeneratorInfo? _historicInfo;
    /// <summary>
    /// True only while _historicInfo is set, which is what lets Info return it without a null
    /// check.
    /// </summary>
    private bool _isHistoric;
    private bool _hasInfo;

    [Inject] public IMobileApi Api { get; set; }
    [Inject] public ISuspender Suspender { get; set; }

    public UsernameGeneratorInfo Info => _isHistoric ? _historicInfo! : _latestInfo;
    public Signal RetrieveSignal { get; } = new();
    public Signal UpdateSignal { get; } = new();
    public Signal<Error> ErrorSignal { get; } = new();
    public bool CanSwitchToHistoric => !_isHistoric && _historicInfo is not null;
    public bool CanSwitchToLatest => _isHistoric;

    public void SwitchToHistoric() => switchIf(CanSwitchToHistoric);

    public void SwitchToLatest() => switchIf(CanSwitchToLatest);

    public void Request(int amount)
    {
        // The shown set becomes the historic one, and a fresh object takes the reply, because
        // onRetrieve overwrites _latestInfo in place. While the historic set is showing nothing
        // moves: it stays historic and the reply replaces the latest set.
        if (!_isHistoric && _hasInfo)
        {
            (_historicInfo, _latestInfo) = (_latestInfo, new UsernameGeneratorInfo());
        }

        _isHistoric = false;
        // Runs after the swap, so it also tests the set just moved. A set with alternatives comes
        // from a refused choice and is not kept for going back.
        _historicInfo = _historicInfo is { hasAlternatives: true } ? null : _historicInfo;
        send(Message.Mobile.UsernameGenerator.Retrieve, new() { ["amount"] = amount });
    }

    /// <summary>
    /// The set on screen becomes the latest one and the other is dropped. Info is read before the
    /// flag is cleared, so a choice made from the historic set keeps that set.
    /// </summary>
    public void Update(string username, int amountAlternatives)
    {
        (_latestInfo, _historicInfo, _isHistoric) = (Info, null, false);
        _latestInfo.chosen_username = username;
        send(Message.Mobile.UsernameGenerator.Update, new() { ["username"] = username, ["amount_alternatives"] = amountAlternatives });
    }

    [PostConstruct]
    private void subscribe()
    {
        Api.Dispatcher.AddSubscriber(Message.Mobile.UsernameGenerator.Retrieve, onRetrieve);
        Api.Dispatcher.AddSubscriber(Message.Mobile.UsernameGenerator.Update, onUpdate);
    }

    private void send(string message, ApiObject data)
    {
        Suspender.Delay(this);
        Api.Send(message, data);
    }

    private void switchIf(bool isAllowed)
    {
        if (isAllowed)
        {
            _isHistoric = !_isHistoric;
            RetrieveSignal.Dispatch();
        }
    }

    private void onRetrieve(ApiResponse response)
    {
        Suspender.Finish(this);
        if (response.GetError() is { } error)
        {
            ErrorSignal.Dispatch(error);
            return;
        }

        _latestInfo.Update(response.Data);
        _hasInfo = true;
        RetrieveSignal.Dispatch();
    }

    private void onUpdate(ApiResponse response)
    {
        Suspender.Finish(this);
        if (response.GetError() is not { } error)
        {
            UpdateSignal.Dispatch();
            return;
        }

        ErrorSignal.Dispatch(error);
        // A refusal carries replacement names, which go into the set on screen; the signal then
        // has it drawn again. Without a list the alternatives are empty and the earlier proposals
        // show.
        _latestInfo.alternatives = Reader.Lists.String(response.Data, "alternatives", null) ?? [];
        RetrieveSignal.Dispatch();
    }
}
