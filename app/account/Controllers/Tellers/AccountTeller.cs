using Controllers.Tellers;
using Engine.Injection;
using Lumo.Remote;

namespace Account.Controllers.Tellers;

/// <summary>Builds the requests that open a session: the client info, the credentials, the device model, any referral.</summary>
public abstract class AccountTeller : TellerWithClientInfo
{
    [Inject] public IMobileApi Api { get; set; }

    protected void Send(string message, ApiObject credentials, string? refToken = null)
    {
        var request = ClientInfo;
        request.Merge(credentials);
        request["device_model"] = DeviceService.DeviceModel;
        if (!string.IsNullOrEmpty(refToken))
        {
            request["ref_token"] = refToken;
        }

        Api.Send(message, request);
    }
}
