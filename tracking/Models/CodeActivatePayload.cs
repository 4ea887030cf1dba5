namespace Tracking.Models;

/// <summary>An accepted pack code. A multi code has an owner, a single one a market.</summary>
public sealed class CodeActivatePayload
{
    public string? code { get; set; }
    public bool is_multi_code { get; set; }
    public string? market { get; set; }
    public string? owner { get; set; }
}
