/*
 * Gives the address at which HttpMobileApi requests a message.
 */
namespace Lumo.Remote;

public interface IMobileEndpoint
{
    string UrlFor(string message);
}
