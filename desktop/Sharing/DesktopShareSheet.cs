/*
 * Opens a new SharePanel for each share, passing onClosed along.
 */
using Social.Services.Share;

namespace Desktop.Sharing;

public sealed class DesktopShareSheet : IShareSheet
{
    public void Share(ShareItem item, Action onClosed) => new SharePanel(item, onClosed).Open();
}
