/*
 * Claims scanned objects at the server and reports the outcome through signals, not return values.
 */
using Lumo.Signals;
using Models;

namespace Scanner.Controllers;

public interface IScanController
{
    /// <summary>The server rewarded the scan.</summary>
    Signal ScannedSignal { get; }

    Signal<Error> ErrorSignal { get; }

    void ScanObject(string uid, string context);
}
