using Lumo.Signals;
using Scanner.Models;

namespace Scanner.Services;

public interface IArScanner
{
    void Start(ScanContext context, ScanMode mode);

    void Stop();

    /// <summary>With the uid of what was seen, and whether it was found.</summary>
    Signal<string, bool> DetectSignal { get; }
}

public sealed class NullArScanner : IArScanner
{
    public Signal<string, bool> DetectSignal { get; } = new();

    public void Start(ScanContext context, ScanMode mode) { }

    public void Stop() { }
}
