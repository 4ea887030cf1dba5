namespace Controllers;

public interface IConnectController
{
    /// <summary>Greets the server, and shows the desk once it has answered.</summary>
    void Startup();
}
