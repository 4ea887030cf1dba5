/*
 * Sends the log-in and log-out requests; replies arrive through the API's dispatcher instead.
 */
namespace Account.Controllers.Tellers;

public interface ISessionTeller
{
    void LoginViaAccessToken(string accessToken);

    void LoginViaCredentials(string login, string password);

    void LoginViaDevice(string? refToken);

    void LoginViaOrbel(string jwt, string? refToken);

    void Disconnect(string accessToken);
}
