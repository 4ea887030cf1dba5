/*
 * Starts and stops picture scanning by bringing up the recognition kit and handing the rest to
 * ArSessionFactory.
 */
using Engine.Platform;
using Lumo.Signals;
using Scanner.Models;

namespace Scanner.Services;

public sealed class ArTargetScanner : IArScanner
{
    /// <summary>
    /// Static, because the kit is brought up once a process, however many scanners are made.
    /// </summary>
    private static bool _isKitUp;

    public Signal<string, bool> DetectSignal { get; } = new();

    public void Start(ScanContext context, ScanMode mode)
    {
        if (!_isKitUp)
        {
            PlatformServices.Get<IRecognitionKit>().BringUp();
            _isKitUp = true;
        }

        ArSessionFactory.Create(context, mode, DetectSignal);
    }

    public void Stop() => ArSessionFactory.Remove();
}
