namespace Engine.Platform;

/// <summary>A running web request, which a routine polls or yields. All but the progress is valid once it is done.</summary>
public interface ITransfer : IPending
{
    /// <summary>The share of the reply's body received, 0 to 1. Without an announced length it stays 0 until the end.</summary>
    float Progress { get; }

    /// <summary>Why no whole reply arrived or was stored; null when one did, whatever its status.</summary>
    string? Error { get; }

    int Status { get; }

    /// <summary>One text a header name; several "Set-Cookie" headers are joined by ";".</summary>
    IReadOnlyDictionary<string, string> Headers { get; }

    byte[] Bytes { get; }

    string Text { get; }
}
