namespace Scanner.Models;

/// <summary>What the server says was scanned.</summary>
public sealed class ScanObject
{
    public string uid { get; init; } = "";
    public string context { get; init; } = "";

    public bool IsValid => uid.Length > 0 && context.Length > 0;
}
