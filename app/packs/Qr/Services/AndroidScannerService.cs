using Engine;
using Engine.Platform;
using Lumo.Signals;

namespace Qr.Services;

/// <summary>Stands for the scanner on its own object, to which the machine's scanner screen sends its messages.</summary>
public sealed class AndroidScannerService : Component, IScannerService
{
    public const string ObjectName = "CodeScannerBridge";

    public Signal<string> ScannerMessage { get; } = new();
    public Signal<string> ScannerEvent { get; } = new();

    public static AndroidScannerService Create() => new SceneObject(ObjectName).Add<AndroidScannerService>();

    public void Launch() => PlatformServices.Get<ICodeScannerBridge>().LaunchScanner(receive);

    public void onScannerMessage(string? text)
    {
        if (text is not null)
        {
            ScannerMessage.Dispatch(text);
        }
    }

    public void onScannerEvent(string? name)
    {
        if (name is not null)
        {
            ScannerEvent.Dispatch(name);
        }
    }

    // Messages for an object that has gone with its scene are lost.
    private void receive(string method, string? argument)
    {
        if (!this.Exists())
        {
            return;
        }

        if (method == nameof(onScannerMessage))
        {
            onScannerMessage(argument);
        }
        else if (method == nameof(onScannerEvent))
        {
            onScannerEvent(argument);
        }
    }
}
