/*
 * Carries what to scan and which texts to show from AppEntry to the mediator.
 */
using Scanner.Models;

namespace Scanner.Views.ObjectScanner;

public sealed record ObjectScannerPayload(ScanContext Context, ScanMode Mode);
