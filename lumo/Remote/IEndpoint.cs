/*
 * Gives the address to which HttpApi posts an action.
 */
namespace Lumo.Remote;

public interface IEndpoint
{
    string UrlFor(string message);
}
