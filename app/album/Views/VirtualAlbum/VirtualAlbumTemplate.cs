/*
 * Builds the album section's scene: a layer with the close, turn and contents buttons and the save
 * indicator, followed by the three popups. Build stores each control in the mapping as it creates
 * it, which is how the view later reaches them. The turn buttons are placed by the canvas width at
 * the moment of building, while the contents button carries the group selector.
 */
using Engine;
using Scenes.Dashboard.Views.VirtualAlbum.Album;
using Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;
using Theming;

namespace Scenes.Dashboard.Views.VirtualAlbum;

internal static class VirtualAlbumTemplate
{
    private const float SideMargin = 40;
    private const float TurnButtonSize = 112;
    private const float ContentsWidth = 660;

    [ResourcePath("Scenes/Dashboard/Section - VirtualAlbum")]
    public static SceneObject Build() => Kit.Section<VirtualAlbumMapping>(ui =>
    [
        ui.Dialog = Kit.Layer(
            ui.CloseButton = Kit.RoundButton("close-thick", ButtonStyle.Berry, 100).Named("CloseButton").At(Anchor.TopRight, -34, -24),
            ui.PreviousButton = turnButton("chevron-left", "PreviousButton", -1),
            ui.NextButton = turnButton("chevron-right", "NextButton", 1),
            contents(ui).At(Anchor.Bottom, 0, 22),
            ui.SaveIndicator = Kit.Pill(Palette.Green, 84,
                    Kit.Icon("check-bold", Palette.White, 46), Kit.Text(TextStyle.Button, "album.saved").Tinted(Palette.White))
                .Named("SaveIndicator").At(Anchor.Top, 0, -40).AsGroup()).Named("Dialog").AsGroup(),
        ui.SingleSlot = AlbumPopupsTemplate.SingleSlot(),
        ui.SingleSticker = AlbumPopupsTemplate.SingleSticker(),
        ui.MyTaveloPopup = AlbumPopupsTemplate.MyTaveloPopup(),
    ]);

    /// <summary>
    /// Beside the book where the screen leaves room for it; on narrower screens the book reaches the edges, so the button
    /// stands beside the contents button below it instead.
    /// </summary>
    private static Button turnButton(string icon, string name, int side)
    {
        var button = Kit.RoundButton(icon, ButtonStyle.Paper, TurnButtonSize).Named(name);
        // Each side needs the margin and the button, 40 + 112 = 152, so the canvas must be at
        // least 304 wider than the shown book.
        var hasRoomBeside = Canvas.Size.X >= AlbumTemplate.ShownWidth + (2 * (SideMargin + TurnButtonSize));
        // Multiplying by side mirrors one formula for both buttons. Beside the book, the left one
        // sits at +40 and the right one at -40, both inwards. Below it, the centres lie (660 +
        // 112) / 2 + 40 = 426 from the middle, which leaves a gap of 40 to the contents button.
        return hasRoomBeside
            ? button.At(side < 0 ? Anchor.Left : Anchor.Right, side * -SideMargin, 0)
            : button.At(Anchor.Bottom, side * ((ContentsWidth + TurnButtonSize) / 2 + SideMargin), 14);
    }

    /// <summary>The button that names the chapter shown and opens the contents; a long name takes two lines at full size.</summary>
    internal static Button contents(VirtualAlbumMapping ui)
    {
        var style = ButtonStyle.Gold;
        var flag = Kit.Flag(74);
        // The smallest font size equals the normal one, so a long name has to wrap instead of
        // shrinking.
        var label = Kit.Text(TextStyle.Button).Left().Tinted(style.Print).Tuned(it => (it.LineHeight, it.MinFontSize) = (1.05f, TextStyle.Button.Size));
        var face = Kit.Plate(style.Face, 26).Filling().Tuned(it => it.Shadow = Shadow.Drop(style.Lip, 0, 8))
            .Holding(Kit.Row(18, Kit.Icon("view-grid", style.Print, 50), flag, label.Flexible()).Padded(34, 0).Filling());
        var button = Kit.Pressable(face).Named("GroupSelectorButton").Sized(ContentsWidth, Kit.ButtonHeight);
        // The selector receives the same label and flag that stand on the button, so choosing a
        // chapter can change what the button shows.
        ui.GroupSelector = button.Owner.Add(new LumoGroupSelector
        {
            Button = button,
            Label = label,
            GroupIcon = flag,
            ChooserTitleKey = "album.contents.title",
        });
        return button;
    }
}
