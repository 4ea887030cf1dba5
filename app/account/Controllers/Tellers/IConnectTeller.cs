/*
 * Sends the request that connects a guest to a federation account.
 */
namespace Account.Controllers.Tellers;

public interface IConnectTeller
{
    void WithOrbel(string jwt, string accessToken);
}
