/*
 * Lays out the scanner dialog: a camera area on the left, and beside it the info text, the two
 * state indicators, the claim button and the debug line. The parts are stored in
 * ObjectScannerMapping for the view to drive.
 */
using Engine;
using Scanner.Services;
using Theming;

namespace Scanner.Views.ObjectScanner;

internal static class ObjectScannerTemplate
{
    /// <summary>
    /// Camera and row gap take 900 + 48 of the 1720, leaving at most 772 for the column of texts.
    /// </summary>
    private const float Width = 1720;
    private const float CameraWidth = 900;
    private const float CameraHeight = 700;

    /// <summary>
    /// Bindings maps the section to this same path; change both together.
    /// </summary>
    [ResourcePath("Scanner/Section - ObjectScanner")]
    public static SceneObject Build() => Kit.Section<ObjectScannerMapping>(ui =>
    [
        Kit.Backdrop(),
        ui.Dialog = Kit.Dialog(ui.SubTitle = Kit.Title(),
            Kit.Row(48,
                Kit.Box().Named("Camera").Sized(CameraWidth, CameraHeight).Tuned(it => it.Owner.Tag = ArSessionFactory.CameraPlaceTag),
                Kit.Column(36,
                    ui.InfoLabel = Kit.Body().Left(),
                    ui.SearchingIndicator = indicator(Palette.Purple, "magnify-scan", "scan.searching").Owner,
                    ui.FoundIndicator = indicator(Palette.Green, "check-bold", "scan.found").Owner,
                    Kit.VerticalSpacer(),
                    useButton(ui),
                    ui.DebugLabel = Kit.Caption().Left().Tinted(Palette.Muted)).Flexible().Tall(CameraHeight))
                .Gathered(ChildAlignment.TopLeft),
            ui.CloseButton = Kit.CloseButton()).Wide(Width),
    ]);

    /// <summary>
    /// Stores both the button and its caption, since the view switches the one and sets the text of
    /// the other.
    /// </summary>
    private static Button useButton(ObjectScannerMapping ui)
    {
        var button = Kit.PrimaryButton(icon: "gift");
        ui.UseButton = button;
        ui.UnlockLabel = button.CaptionLabel;
        return button;
    }

    private static HorizontalGroup indicator(Color color, string icon, string key) =>
        Kit.Row(24, Kit.Emblem(icon, color, 84), Kit.Heading(key).Left().Tinted(color).Flexible()).Gathered(ChildAlignment.MiddleLeft);
}
