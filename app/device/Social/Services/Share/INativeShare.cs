using Lumo.Signals;

namespace Social.Services.Share;

public interface INativeShare
{
    /// <summary>The share sheet has been closed.</summary>
    Signal DoneSignal { get; }

    void Share(ShareItem item);
}
