/*
 * Ties a request to the next reply under the same action and hands the outcome to one of two
 * callbacks. Subclasses supply the action name and turn the reply's data into ResultT.
 */
using System;
using Engine.Injection;

namespace Lumo.Remote;

/// <summary>Sends one kind of action and turns its next reply into a typed result.</summary>
public abstract class ApiRpcCall<ResultT>(string action, bool suspend)
{
    [Inject]
    public IApi Api { get; set; }

    [Inject]
    public IApiCallHelper ApiCallHelper { get; set; }

    public void Execute(ApiObject data, Action<ResultT> onDone, Action<ApiObject> onError)
    {
        // The subscription must come before the send, or a reply published during Send would be
        // missed. Replies are matched by action alone, so two overlapping calls of one action both
        // take the first reply.
        ApiCallHelper.OnNext(action, onReply, suspend);
        Api.Send(action, data);

        void onReply(ApiResponse response)
        {
            // An error reply skips TransformResponse, so subclasses only read data without an
            // error.
            if (response.HasError)
            {
                onError(response.Data);
            }
            else
            {
                onDone(TransformResponse(response.Data));
            }
        }
    }

    protected abstract ResultT TransformResponse(ApiObject data);
}
