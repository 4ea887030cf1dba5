using Models;

namespace Lumo.Remote;

public static class RemoteExtensions
{
    /// <summary>The error of a failed reply; null for a good one.</summary>
    public static Error? GetError(this ApiResponse response) => response.HasError ? new Error(response.Data["error"]) : null;
}
