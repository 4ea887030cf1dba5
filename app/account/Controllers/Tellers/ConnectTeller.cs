/*
 * Builds the connect request, with client info and device model added by AccountTeller.
 */
namespace Account.Controllers.Tellers;

public sealed class ConnectTeller : AccountTeller, IConnectTeller
{
    public void WithOrbel(string jwt, string accessToken) =>
        Send(Message.Mobile.Connect.WithOrbel, new() { ["jwt"] = jwt, ["access_token"] = accessToken });
}
