/*
 * Builds a dialog that previews the shared subject, text and address beside an album cover.
 * Copying fills the clipboard and leaves the panel open; the close button passes onClosed to
 * Close, so the sharer hears of the closing and not of whether anything was copied.
 */
using Desktop.Dialogs;
using Engine;
using Social.Services.Share;
using Theming;

namespace Desktop.Sharing;

/// <summary>Shows a share as the message it will make, and puts it on the clipboard.</summary>
internal sealed class SharePanel(ShareItem item, Action onClosed) : HostDialog
{
    private const float Width = 1240;

    /// <summary>
    /// Both buttons are null until Build has run.
    /// </summary>
    public Button CopyButton { get; private set; } = null!;
    public Button CloseButton { get; private set; } = null!;

    protected override ISceneElement Build()
    {
        // Kept in a variable because the copy handler later turns this same caption into the
        // confirmation.
        var hint = Kit.Caption().Showing(Babel.Get("host.share.hint")).Flexible();
        (CopyButton, CloseButton) = (Kit.PrimaryButton("host.share.copy", "content-copy"), Kit.CloseButton());
        CloseButton.Clicked += () => Close(onClosed);
        CopyButton.Clicked += () =>
        {
            // Trim removes the line break left over when one part is missing: no text and the
            // address "u" give "\nu", which becomes "u".
            Clipboard.Text = $"{item.Text}\n{item.Url}".Trim();
            hint.Showing(Babel.Get("host.share.copied")).Tinted(Palette.Green);
        };
        return Kit.Dialog("general.share", Preview(), Kit.Row(hint, CopyButton), CloseButton).Wide(Width);
    }

    private Shape Preview() => Kit.Plate(Palette.White, 24).Tuned(it => it.Stroke = new(Palette.Sand, 3))
        .Having(new HorizontalGroup { Spacing = 44, Padding = new(36), Alignment = ChildAlignment.MiddleLeft })
        .Holding(
            Kit.AlbumCover(280).Turned(4),
            Kit.Column(14,
                Kit.Heading().Left().Tinted(Palette.Purple).Showing(item.Subject ?? ""),
                Kit.Body().Showing(item.Text ?? ""),
                Kit.Caption().Tinted(Palette.Green).Showing(item.Url ?? "")).Flexible());
}
