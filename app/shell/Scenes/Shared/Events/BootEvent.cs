namespace Scenes.Shared.Events;

public static class BootEvent
{
    /// <summary>Raised by a scene's last start command, when every module has been constructed.</summary>
    public const string Done = "BOOT_EVENT_DONE";
}
