/*
 * Builds the storage-check screen in code, together with the small template that stands for the
 * packaged content. Build puts a control and its dialog into a scene. LoadTestling hands out the
 * template of BuildTestling only while the packaged manifest exists, so null tells the caller that
 * the content cannot be reached.
 */
using Assets.Models;
using Engine;
using Engine.Platform;
using Scenes.Shared;
using Theming;

namespace ObbCheck;

internal static class ObbCheckScene
{
    [SceneName("ObbCheck")]
    public static SceneObject Build()
    {
        var ui = new ObbCheckControl { HighlightColor = Palette.Error };
        var scene = StartupKit.Scene(ui);
        // The assignments inside the arguments run before Poster does, so the caption line below
        // can already read both buttons.
        ui.Dialog = StartupKit.Poster(Palette.Berry, "unplugged",
            ui.TitleText = StartupKit.Headline(),
            Kit.Column(ui.Info1Text = Kit.Body(), ui.Info2Text = Kit.Body().Rich()),
            ui.PermissionButton = Kit.PrimaryButton(),
            ui.RestartButton = Kit.Button()).AsGroup();
        (ui.BtnGrantAccessText, ui.BtnLeaveText) = (ui.PermissionButton.CaptionLabel, ui.RestartButton.CaptionLabel);
        scene.GetInChildren<Canvas>(includeInactive: true)!.Holding(ui.Dialog);
        return scene;
    }

    /// <summary>Templates are code, so this one stands for the packaged content and is missing when that is.</summary>
    public static Template? LoadTestling() =>
        PlatformServices.Files.Exists(PlatformServices.Files.PackageAddress + Manifest.LocalName)
            ? Resources.Load<Template>(ObbCheckControl.TestTemplate)
            : null;

    [ResourcePath(ObbCheckControl.TestTemplate)]
    public static SceneObject BuildTestling() => new("Testling");
}
