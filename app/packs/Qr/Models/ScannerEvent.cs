/*
 * Names the two values that the scanner sends through IScannerService.ScannerEvent; they must
 * match its messages exactly.
 */
namespace Qr.Models;

public static class ScannerEvent
{
    public const string Opened = "EVENT_OPENED";
    public const string Closed = "EVENT_CLOSED";
}
