/*
 * Sends the id of a received swap and reports back through one of two callbacks: the reply mapped
 * to an ExecutedSwapInfo, or an Error made from the reply's "error" entry. Nothing else of the
 * swap is sent.
 */
using System;
using Lumo.Remote;
using Models;
using Swap.Mapper;
using Swap.Models;

namespace Swap.Rpc;

/// <summary>Executes one received swap, with input blocked until the answer.</summary>
public sealed class ExecuteSwap() : ApiRpcCall<ExecutedSwapInfo>(Action, suspend: true)
{
    public const string Action = "execute_received_swap";

    private readonly ExecutedSwapInfoMapper _mapper = new();

    public void Execute(SwapInfo swap, Action<ExecutedSwapInfo> onDone, Action<Error> onError) =>
        Execute(new ApiObject { ["id"] = swap.id }, onDone, reply => onError(new Error(reply["error"])));

    protected override ExecutedSwapInfo TransformResponse(ApiObject data) => _mapper.Read(data);
}
