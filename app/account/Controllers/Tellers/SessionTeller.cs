/*
 * Turns each kind of log-in into a message with its own credentials, which AccountTeller completes
 * with client info and device model.
 */
using Lumo.Remote;

namespace Account.Controllers.Tellers;

public sealed class SessionTeller : AccountTeller, ISessionTeller
{
    private const string DeviceKey = "device_unique_identifier";

    public void LoginViaAccessToken(string accessToken) =>
        Send(Message.Mobile.Session.LoginViaAccessToken, new() { ["access_token"] = accessToken });

    public void LoginViaCredentials(string login, string password) =>
        Send(Message.Mobile.Session.LoginViaCredentials, new() { ["login"] = login, ["password"] = password });

    /// <summary>
    /// A null or empty refToken is left out of the request by Send.
    /// </summary>
    public void LoginViaDevice(string? refToken) =>
        Send(Message.Mobile.Session.LoginViaDevice, new() { [DeviceKey] = DeviceService.UniqueIdentifier }, refToken);

    public void LoginViaOrbel(string jwt, string? refToken) =>
        Send(Message.Mobile.Session.LoginViaOrbel, new() { ["jwt"] = jwt }, refToken);

    /// <summary>
    /// Goes to the API directly, so it carries the device identifier and token without client info
    /// or device model.
    /// </summary>
    public void Disconnect(string accessToken) => Api.Send(
        Message.Mobile.Session.Disconnect,
        new ApiObject { [DeviceKey] = DeviceService.UniqueIdentifier, ["access_token"] = accessToken });
}
