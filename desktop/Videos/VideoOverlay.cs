/*
 * Downloads a whole clip, then shows it in a loop with a progress bar. OnStart sets FetchAndPlay
 * going, which waits for the transfer and either hands the clip to Play or closes the overlay.
 * Each way of closing written here ends in the receiver's OnVideoClose, the counterpart of the
 * OnVideoOpen that DesktopVideoBridge sends before it opens the overlay.
 */
using System.Collections;
using Desktop.Dialogs;
using Engine;
using Engine.Platform;
using Theming;
using Video;

namespace Desktop.Videos;

/// <summary>Fetches a clip and loops it until it is closed. However it ends, the receiver hears of the close.</summary>
internal sealed class VideoOverlay(string url, IVideoReceiver receiver) : HostDialog
{
    private const float ScreenWidth = 1600;
    private const float ScreenHeight = 900;
    private const float FrameWidth = 20;
    private const float BarHeight = 96;

    private RawImage _picture = null!;
    private Transform _spinner = null!;
    private Slider _progress = null!;

    public Button CloseButton { get; private set; } = null!;

    protected override ISceneElement Build()
    {
        _picture = Kit.Make(new RawImage { Fit = Fit.Contain, Corners = 22 }, "Video").Filling();
        (_spinner, _progress) = (Kit.Spinner(), Kit.ProgressBar());
        CloseButton = Kit.RoundButton("close-thick").CenteredOn(Anchor.TopRight, -10, -10);
        CloseButton.Clicked += () => Close(receiver.OnVideoClose);
        // The panel comes to 1640 by 1016: the picture with a frame of 20 at the left, right and
        // top, and 96 below for the bar. Those 96 are the bar's 54 with a gap of 21 on either
        // side, so change these numbers together.
        return Kit.Panel().Sized(ScreenWidth + 2 * FrameWidth, ScreenHeight + FrameWidth + BarHeight).Holding(
            Kit.Plate(Palette.Ink, 22).AlongTop(ScreenHeight, FrameWidth, FrameWidth).Holding(_picture, _spinner),
            _progress.AlongBottom(54, gap: 21, margin: 60),
            CloseButton);
    }

    protected override void OnStart() => StartRoutine(FetchAndPlay());

    private IEnumerator FetchAndPlay()
    {
        var transfer = PlatformServices.Web.Send(new TransferRequest(url));
        yield return transfer;
        // Any status but 200 counts as a failure, even other successful ones.
        if (transfer.Error is not null || transfer.Status != 200)
        {
            CloseAfter(() => receiver.OnVideoError("host.video.failed"));
        }
        else if (AnimatedTexture.Open(transfer.Bytes) is { } clip)
        {
            yield return Play(clip);
        }
        else
        {
            // The bytes arrived but are no clip that can be played here, so the system gets the
            // link. This can happen because the bridge also sends addresses without an extension,
            // whose format is unknown until fetched.
            CloseAfter(() => PlatformServices.Links.Open(url));
        }
    }

    private IEnumerator Play(AnimatedTexture clip)
    {
        _spinner.Hidden();
        _picture.Texture = clip;
        // Closing is what ends the loop; the clip itself starts over for as long as the overlay
        // stays open.
        while (!IsClosing)
        {
            // The remainder carries the overshoot into the next round: in a clip of 2 seconds, 1.9
            // plus a step of 0.2 gives 0.1. It also keeps the progress below 1.
            clip.Time = (clip.Time + Clock.UnscaledDelta) % clip.Duration;
            _progress.Value = clip.Time / clip.Duration;
            yield return null;
        }
    }

    /// <summary>
    /// The last step runs before OnVideoClose, so the receiver hears of an error first and of the
    /// close after it. It goes through Log.Guard because the close has to follow whatever the step
    /// does.
    /// </summary>
    private void CloseAfter(Action lastStep) => Close(() =>
    {
        Log.Guard(lastStep);
        receiver.OnVideoClose();
    });
}
