namespace Models;

/// <summary>Why no pack can be opened just now, and for how long.</summary>
public sealed record WaitForPackInfo(string Reason, long CountdownSeconds);
