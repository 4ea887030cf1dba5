using System;
using Lumo.Collections;

namespace Swap.Models;

public sealed class SwapRequestControllerInfo
{
    public const string GuestSingleRequest = "guest_single_request";
    public const string GuestNoRequest = "guest_no_request";

    public List<SwapRequest> swap_requests { get; } = [];
    public bool is_in_team { get; set; }

    /// <summary>How far a guest may go: one of the two guest states, or "unrestricted".</summary>
    public string state { get; set; } = "";

    public SwapRequest? FindSwapRequest(string? id) => swap_requests.Find(request => sameId(request, id));

    /// <summary>A request with a known id takes the place of the old one.</summary>
    public void AddSwapRequest(SwapRequest request)
    {
        var index = swap_requests.FindIndex(known => sameId(known, request.id));
        if (index >= 0)
        {
            swap_requests[index] = request;
        }
        else
        {
            swap_requests.Add(request);
        }
    }

    public void RemoveSwapRequest(SwapRequest request)
    {
        if (FindSwapRequest(request.id) is { } found)
        {
            swap_requests.Remove(found);
        }
    }

    private static bool sameId(SwapRequest request, string? id) => string.Equals(request.id, id, StringComparison.Ordinal);
}
