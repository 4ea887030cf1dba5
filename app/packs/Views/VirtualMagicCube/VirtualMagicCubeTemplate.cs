/*
 * Builds the code section: a dialog on the right with forms for typing, scanning or using a
 * prefilled code, a reward note in the same place, twinkles around the cube, and a marker for
 * where the cube is to stand. Each form is a part with its own mapping, filled in while its tree
 * is built. VirtualMagicCubeView reads these mappings to decide which forms show and to move the
 * cube to the marker.
 */
using System.Numerics;
using Engine;
using Lumo.Particles;
using Lumo.Scripts.Particles;
using Scenes.Dashboard.Views.VirtualMagicCube.EnterCode;
using Scenes.Dashboard.Views.VirtualMagicCube.ScanCode;
using Theming;

namespace Scenes.Dashboard.Views.VirtualMagicCube;

internal static class VirtualMagicCubeTemplate
{
    /// <summary>
    /// Also sets the dialog's place: its centre is -1080 / 2 - 150 = -690 from the right anchor,
    /// which leaves 150 free beside it. The reward note is centred on the same x.
    /// </summary>
    private const float Width = 1080;
    /// <summary>
    /// Limits typing only; a scanned code does not pass through the input field.
    /// </summary>
    private const int LongestCode = 40;
    /// <summary>
    /// Less than Width, so that the note stays 140 inside the window's former edges on either side.
    /// </summary>
    private const float NoteWidth = 800;

    /// <summary>Where the cube is seen on the screen while the window stands beside it, from the middle.</summary>
    private static readonly Vector2 CubeOnScreen = new(-640, -160);

    /// <summary>The middle of the cube's figure as it is seen beside the window, from the middle of the screen.</summary>
    private static readonly Vector2 CubeFigureOnScreen = new(-485, -50);

    /// <summary>
    /// The assignments within the tree fill the mapping as the children are made. The reward note
    /// starts at alpha 0 and lets hits through, as it lies over the window's place and would
    /// otherwise take its clicks. The marker's position is converted from a screen point, because
    /// the cube is moved in the plane of its own camera.
    /// </summary>
    [ResourcePath("Scenes/Dashboard/Section - VirtualMagicCube")]
    public static SceneObject Build() => Kit.Section<VirtualMagicCubeMapping>(ui =>
    [
        ui.ShineSfx = shine(),
        ui.Window = Kit.Dialog(ui.TitleLabel = Kit.Title(),
            ui.EnterAndScanCodeGo = Kit.Column(36,
                ui.EnterCode = enterCode(),
                or(),
                ui.ScanCode = scanCode()).Owner,
            ui.PreEnteredCode = preEnteredCode(),
            ui.iOSTextInfo = hint("gift", "desk.packs.code_hint").Owner,
            ui.iOSReviewInfo = hint("cube-outline", "desk.packs.review_info").Owner,
            ui.CloseButton = Kit.CloseButton()).Wide(Width).CenteredOn(Anchor.Right, -Width / 2 - 150, 40),
        // Beside the cube, where the window stood, and low enough to keep clear of the packs that fly out of it.
        ui.RewardNote = Kit.Column(4,
                Kit.Title("desk.packs.code_accepted").Centered(),
                Kit.Text(TextStyle.Strong, "desk.packs.code_reward").Tinted(Palette.White))
            .Named("RewardNote").Wide(NoteWidth).Hugging(false, true).CenteredOn(Anchor.Right, -Width / 2 - 150, CubeFigureOnScreen.Y - 60).AsGroup()
            .Tuned(note => (note.Alpha, note.BlocksHits) = (0, false)),
        ui.InMarkerVirtualMagicCube = Kit.Box().Named("CubeMarker").Floating()
            .Tuned(it => it.Position = DashboardScene.SeenFromMagicCube(CubeOnScreen)),
    ]);

    // Twinkles around the cube for as long as the window stands beside it.
    private static SimpleAnimatedDecorMapping shine()
    {
        // Fills the decor that holds it, so the decor's 560 square sets the area of the twinkles.
        var twinkles = Kit.Make(ParticleEmitter.Sparkles(8, Palette.White, Palette.Gold, Palette.PaleGold)).Filling();
        var decor = Kit.Make(new Decor { Particles = [twinkles], Duration = 0.4f }, "Shine")
            .Sized(560).At(CubeFigureOnScreen.X, CubeFigureOnScreen.Y).Holding(twinkles);
        // The decor and its slide are stored separately because the view activates and builds in
        // the one while it plays the other.
        return decor.Owner.Add(new SimpleAnimatedDecorMapping { Decor = decor, AnimationPlayer = decor.SlidingIn(0, -40) });
    }

    /// <summary>
    /// The input is the flexible part of its row and takes the width that the redeem button leaves.
    /// </summary>
    private static EnterCodeMapping enterCode() => Kit.Part<EnterCodeMapping>(ui =>
    [
        Kit.Row(20, Kit.Emblem("keyboard", Palette.Purple, 72), Kit.Heading("desk.packs.enter_code").Left().Flexible()),
        Kit.Row(24,
            (ui.CodeInput = Kit.Field("desk.packs.code_placeholder").Tuned(it => it.MaxLength = LongestCode))
                .Tall(Kit.FieldHeight).Flexible(),
            ui.RedeemButton = Kit.PrimaryButton("desk.packs.redeem", "check-bold")),
    ]).Having(new VerticalGroup { Spacing = 20, ExpandsWidth = true }).Hugging(false, true);

    /// <summary>
    /// CodeLabel and RedeemButton stay unset here. ScanCodeView skips them when they are null, and
    /// the mediator redeems without a click once the scanner closes.
    /// </summary>
    private static ScanCodeMapping scanCode() => Kit.Part<ScanCodeMapping>(ui =>
    [
        Kit.Row(20, Kit.Emblem("qrcode-scan", Palette.Teal, 72), Kit.Heading("desk.packs.scan_code").Left().Flexible()),
        Kit.Row(24,
            Kit.Body("desk.packs.scan_code_info").Flexible(),
            ui.ScanButton = Kit.Button("desk.packs.scan", "qrcode-scan")),
    ]).Having(new VerticalGroup { Spacing = 20, ExpandsWidth = true }).Hugging(false, true);

    /// <summary>
    /// The plate has a fixed height of 120, so the code is kept to one line and cannot wrap out of
    /// it.
    /// </summary>
    private static PreEnteredCodeMapping preEnteredCode() => Kit.Part<PreEnteredCodeMapping>(ui =>
    [
        Kit.Body("desk.packs.prefilled_info"),
        Kit.Plate(Palette.Sand, 24).Tall(120).Holding(
            Kit.Row(24,
                    Kit.Icon("ticket-confirmation", Palette.Berry, 64),
                    ui.CodeLabel = Kit.Title().Left().OneLine().Tinted(Palette.Berry).Flexible())
                .Padded(36, 0).Filling()),
        Kit.Row(ui.RedeemButton = Kit.PrimaryButton("desk.prefill.use", "check-bold")).Gathered(ChildAlignment.MiddleRight),
    ]).Having(new VerticalGroup { Spacing = 24, ExpandsWidth = true }).Hugging(false, true);

    /// <summary>
    /// The two flexible dividers share the width left over, which keeps the caption in the middle.
    /// No mapping field points to this row, so it shows and hides with the column around it.
    /// </summary>
    private static HorizontalGroup or() => Kit.Row(24,
        Kit.Divider().Flexible(), Kit.Caption("desk.packs.or").Hugging(), Kit.Divider().Flexible())
        .Gathered(ChildAlignment.Center);

    /// <summary>
    /// Callers store the row's Owner, so switching that one object hides the emblem and text
    /// together.
    /// </summary>
    private static HorizontalGroup hint(string icon, string key) =>
        Kit.Row(28, Kit.Emblem(icon, Palette.Purple, 96), Kit.Body(key).Flexible()).Gathered(ChildAlignment.MiddleLeft);
}
