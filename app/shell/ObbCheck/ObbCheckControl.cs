/*
 * Tries to load a test template from the packaged content and opens the next scene if that works.
 * If not, a dialog offers to quit or to grant storage access. The grant button leads through
 * checkForPermission to a request or the app settings, and checkAgainLater looks at the result
 * after a pause. Each path that finds the permission granted runs the load test again, so the
 * permission alone does not open the next scene.
 */
using System.Collections;
using System.Runtime.InteropServices;
using Engine;
using Engine.Platform;

namespace ObbCheck;

/// <summary>The first scene: goes on if the packaged content can be read, and otherwise offers to grant storage access.</summary>
public sealed class ObbCheckControl : Component
{
    public const string TestTemplate = "ObbCheck/Testling";

    private const string NextScene = "Initial";
    private const float RecheckSeconds = 1;

    public CanvasGroup Dialog;
    public Button RestartButton;
    public Button PermissionButton;
    public Label TitleText;
    public Label Info1Text;
    public Label Info2Text;
    public Label BtnLeaveText;
    public Label BtnGrantAccessText;
    public Color HighlightColor;

    /// <summary>
    /// Set by the first request and not reset, so later clicks without the permission open the app
    /// settings instead of asking again.
    /// </summary>
    private bool _hasRequestedPermission;

    private static bool IsPermitted => PlatformServices.Permissions.IsGranted(PermissionNames.Storage);

    protected override void OnCreated()
    {
        // Stays hidden unless the check in OnStart fails.
        Dialog.Owner.IsActive = false;
        var device = PlatformServices.Device;
        Log.Write($"""
            Model: {device.Model}
            Operating system: {device.OperatingSystem}
            Processor: {RuntimeInformation.ProcessArchitecture}
            Language: {device.Language}
            """);
        PermissionButton.Clicked += checkForPermission;
        RestartButton.Clicked += leave;
        TitleText.Text = ObbCheckTranslations.Title;
        Info1Text.Text = ObbCheckTranslations.Info1;
        Info2Text.Text = ObbCheckTranslations.Info2;
        BtnLeaveText.Text = ObbCheckTranslations.BtnLeave;
        BtnGrantAccessText.Text = ObbCheckTranslations.BtnGrantAccess;
    }

    protected override void OnStart() => performObbCheck();

    private static void log(string message) => Log.Write($"[OBB] {message}");

    private static void leave()
    {
        log("User has chosen to restart, quiting now");
        PlatformServices.Application.Quit();
    }

    private static void openSettings()
    {
        log("Opening settings");
        Log.Guard(PlatformServices.Permissions.OpenAppSettings);
    }

    private void performObbCheck()
    {
        log("Performing OBB check");
        // A null template means that the content cannot be read. This can also happen after the
        // permission is granted, and then the dialog comes back.
        if (ObbCheckScene.LoadTestling() is null)
        {
            log("Check failed. Expansion file couldn't be loaded. Starting workaround.");
            showDialog();
            return;
        }

        log("Check success, continue to next scene");
        SceneLoader.Load(NextScene);
    }

    /// <summary>
    /// Also makes the buttons usable again, which checkForPermission has switched off.
    /// </summary>
    private void showDialog() => Dialog.Owner.IsActive = Dialog.Interactable = true;

    private void checkForPermission()
    {
        // Keeps further clicks from starting a second request or routine while this one is
        // waiting.
        Dialog.Interactable = false;
        // Also catches a permission that was granted in the settings after the last recheck had
        // already failed.
        if (IsPermitted)
        {
            log("Permission granted");
            performObbCheck();
            return;
        }

        if (_hasRequestedPermission)
        {
            openSettings();
        }
        else
        {
            log("Requesting permission");
            _hasRequestedPermission = true;
            PlatformServices.Permissions.Request(PermissionNames.Storage);
        }

        // Neither the request nor the settings page hands a result back here, so the permission is
        // looked up again after RecheckSeconds.
        StartRoutine(checkAgainLater());
    }

    private IEnumerator checkAgainLater()
    {
        log("Waiting for late permission check");
        yield return Wait.Seconds(RecheckSeconds);
        log("Wait over, now check again for permission");
        // Looks only once. If the user takes longer than the pause, the dialog returns with its
        // second hint highlighted, and the next click checks again.
        if (IsPermitted)
        {
            log("Permission now granted");
            performObbCheck();
        }
        else
        {
            log("Permission still not granted");
            Info2Text.Color = HighlightColor;
            showDialog();
        }
    }
}
