using Engine;
using Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;
using Theming;

namespace Scenes.Dashboard.Views.VirtualAlbum;

internal static class VirtualAlbumTemplate
{
    private const float SideMargin = 40;
    private const float TurnButtonSize = 112;
    private const float ContentsWidth = 520;

    [ResourcePath("Scenes/Dashboard/Section - VirtualAlbum")]
    public static SceneObject Build() => Kit.Section<VirtualAlbumMapping>(ui =>
    [
        ui.Dialog = Kit.Layer(
            ui.CloseButton = Kit.RoundButton("close-thick", ButtonStyle.Berry, 100).Named("CloseButton").At(Anchor.TopRight, -34, -24),
            ui.PreviousButton = Kit.RoundButton("chevron-left", ButtonStyle.Paper, TurnButtonSize).Named("PreviousButton")
                .At(Anchor.Left, SideMargin, 0),
            ui.NextButton = Kit.RoundButton("chevron-right", ButtonStyle.Paper, TurnButtonSize).Named("NextButton")
                .At(Anchor.Right, -SideMargin, 0),
            contents(ui).At(Anchor.Bottom, 0, 22),
            ui.SaveIndicator = Kit.Pill(Palette.Green, 84,
                    Kit.Icon("check-bold", Palette.White, 46), Kit.Text(TextStyle.Button, "album.saved").Tinted(Palette.White))
                .Named("SaveIndicator").At(Anchor.Top, 0, -40).AsGroup()).Named("Dialog").AsGroup(),
        ui.SingleSlot = AlbumPopupsTemplate.SingleSlot(),
        ui.SingleSticker = AlbumPopupsTemplate.SingleSticker(),
        ui.MyTaveloPopup = AlbumPopupsTemplate.MyTaveloPopup(),
    ]);

    private static Button contents(VirtualAlbumMapping ui)
    {
        var style = ButtonStyle.Gold;
        var flag = Kit.Flag(74);
        var label = Kit.Text(TextStyle.Button).OneLine().Left().Tinted(style.Print).Tuned(it => it.MinFontSize = 24);
        var face = Kit.Plate(style.Face, 26).Filling().Tuned(it => it.Shadow = Shadow.Drop(style.Lip, 0, 8))
            .Holding(Kit.Row(18, Kit.Icon("view-grid", style.Print, 50), flag, label.Flexible()).Padded(34, 0).Filling());
        var button = Kit.Pressable(face).Named("GroupSelectorButton").Sized(ContentsWidth, Kit.ButtonHeight);
        ui.GroupSelector = button.Owner.Add(new LumoGroupSelector { Button = button, Label = label, GroupIcon = flag });
        return button;
    }
}
