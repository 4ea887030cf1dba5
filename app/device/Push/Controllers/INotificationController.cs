namespace Push.Controllers;

public interface INotificationController
{
    /// <summary>Asks for the permission and tells the server the device's token, which is empty without it.</summary>
    void RegisterDeviceToken();

    void ClearAll();
}
