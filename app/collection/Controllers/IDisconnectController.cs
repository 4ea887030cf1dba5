namespace Controllers;

public interface IDisconnectController
{
    /// <summary>Reloads the dashboard, which connects to the server anew.</summary>
    void OnDisconnect();
}
