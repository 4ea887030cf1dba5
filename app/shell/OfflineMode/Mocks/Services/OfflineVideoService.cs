using Services;

namespace OfflineMode.Mocks.Services;

/// <summary>Videos come from the server, so offline none plays.</summary>
public sealed class OfflineVideoService : IVideoService
{
    public void Play(string? url)
    {
    }
}
