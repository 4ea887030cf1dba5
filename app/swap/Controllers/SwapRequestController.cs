using Engine.Injection;
using Lumo.Collections;
using Lumo.Remote;
using Lumo.Remote.Mapping;
using Lumo.Signals;
using Models;
using Swap.Mapper;
using Swap.Models;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Swap.Controllers;

/// <summary>Fetches, saves and deletes the user's standing swap requests.</summary>
public sealed class SwapRequestController
{
    private const string ListAction = "swap_requests";
    private const string SaveAction = "update_swap_request";
    private const string DeleteAction = "delete_swap_request";
    private const string RequestsKey = "swap_requests";

    private readonly SwapRequestMapper _requestMapper = new();
    private SwapRequest? _swapRequestInDeletion;

    [Inject] public IApi Api { get; set; }

    public SwapRequestControllerInfo Info { get; } = new();
    public Signal GetSwapRequestsSignal { get; } = new();

    /// <summary>Whether it worked, and the error when it did not.</summary>
    public Signal<bool, Error?> SaveSwapRequestsSignal { get; } = new();

    /// <summary>Whether it worked, and the error when it did not.</summary>
    public Signal<bool, Error?> DeleteSwapRequestsSignal { get; } = new();

    /// <summary>The error of the last list reply, null when it was a good one.</summary>
    public Error? LastListError { get; private set; }

    [PostConstruct]
    public void PostConstruct()
    {
        Api.Dispatcher.AddSubscriber(ListAction, setSwapRequests);
        Api.Dispatcher.AddSubscriber(SaveAction, processUpdateSwapRequest);
        Api.Dispatcher.AddSubscriber(DeleteAction, processDeleteSwapRequest);
    }

    public void GetSwapRequests() => Api.Send(ListAction, ApiObject.Empty);

    /// <summary>Creates a request that has no id yet, and updates one that has.</summary>
    public void SaveSwapRequest(SwapRequest request) => Api.Send(SaveAction, new ApiObject(_requestMapper.Write(request)));

    public void DeleteSwapRequest(SwapRequest request)
    {
        _swapRequestInDeletion = request;
        Api.Send(DeleteAction, new ApiObject { ["id"] = request.id });
    }

    // A failed reply reads as no requests at all, and the section also shows its error.
    private void setSwapRequests(ApiResponse response)
    {
        LastListError = response.GetError();
        Info.swap_requests.Clear();
        Info.is_in_team = Reader.Bool(response.Data, "is_in_team");
        Info.state = Reader.String(response.Data, "state") ?? "";
        if (response.Data.Get(RequestsKey) is List<object?> requests)
        {
            requests.ForEach(request => Info.AddSwapRequest(_requestMapper.Read(request as Map)));
        }

        GetSwapRequestsSignal.Dispatch();
    }

    private void processUpdateSwapRequest(ApiResponse response)
    {
        if (response.GetError() is { } error)
        {
            SaveSwapRequestsSignal.Dispatch(false, error);
            return;
        }

        Info.AddSwapRequest(_requestMapper.Read(response.Data));
        SaveSwapRequestsSignal.Dispatch(true, null);
    }

    private void processDeleteSwapRequest(ApiResponse response)
    {
        if (_swapRequestInDeletion is not { } request)
        {
            return;
        }

        _swapRequestInDeletion = null;
        if (response.GetError() is { } error)
        {
            DeleteSwapRequestsSignal.Dispatch(false, error);
            return;
        }

        Info.RemoveSwapRequest(request);
        DeleteSwapRequestsSignal.Dispatch(true, null);
    }
}
