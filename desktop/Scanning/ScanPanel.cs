/*
 * Shows pictures from a webcam, a dropped file or a chosen file, and passes them to the caller's
 * look function. Build makes the panel and its element; OnLateUpdate then takes camera frames at
 * intervals, while Receive reads files. Both paths end in ShowPreview and LookAt, which runs the
 * look on a worker thread and posts the outcome back to the game loop. _isLooking lets one read or
 * look run at a time, and HasFound ends the scanning after a first find.
 */
using Engine;
using Theming;

namespace Desktop.Scanning;

/// <summary>
/// The viewfinder of the desktop's scanners: the webcam's picture where there is a webcam, and always a picture that is dropped
/// on the window or chosen. Each picture is looked at on another thread, one at a time; what is found is reported on the game's
/// thread. A dropped or chosen picture in which nothing is found says so; a camera frame stays quiet.
/// </summary>
internal sealed class ScanPanel : Component
{
    private const float ViewWidth = 900;
    private const float ViewHeight = 560;
    private const float SecondsBetweenFrames = 0.35f;
    private const float CornerLength = 72;
    private const float CornerThickness = 10;

    private readonly Func<Picture, string?> _look;
    private readonly Action<string> _found;
    private readonly string _nothingFoundKey;
    private readonly bool _keepsLooking;
    /// <summary>
    /// Null without a camera and again after destruction, which also stops OnLateUpdate from taking
    /// frames.
    /// </summary>
    private Webcam? _webcam;
    private PixelTexture? _preview;
    private RawImage _previewImage = null!;
    private SceneObject _noCamera = null!;
    private Label _status = null!;
    /// <summary>
    /// Starts at 0, so the first update with a webcam already tries for a frame.
    /// </summary>
    private float _untilNextFrame;
    /// <summary>
    /// Set before a read or look starts and cleared in its posted callback, so it spans the whole
    /// trip to the worker thread and back.
    /// </summary>
    private bool _isLooking;

    private ScanPanel(Func<Picture, string?> look, Action<string> found, string nothingFoundKey, bool keepsLooking) =>
        (_look, _found, _nothingFoundKey, _keepsLooking) = (look, found, nothingFoundKey, keepsLooking);

    /// <summary>
    /// Null where the system's dialog is not available; set while the element is built.
    /// </summary>
    public Button? ChooseButton { get; private set; }

    /// <param name="look">Runs on another thread: the text found in a picture, or null.</param>
    /// <param name="found">Runs on the game's thread: for the first find only, unless it keeps looking.</param>
    public static (VerticalGroup Element, ScanPanel Panel) Build(
        Func<Picture, string?> look, Action<string> found, string nothingFoundKey, bool keepsLooking = false)
    {
        var panel = new ScanPanel(look, found, nothingFoundKey, keepsLooking);
        // BuildElement fills the fields declared with null! before Having attaches the panel to
        // the element.
        return (panel.BuildElement().Having(panel), panel);
    }

    /// <summary>
    /// Once true, camera frames and incoming files are ignored. It stays false for a panel that
    /// keeps looking.
    /// </summary>
    public bool HasFound { get; private set; }

    protected override void OnCreated() => InputFeed.FileDropped += Receive;

    protected override void OnDestroyed()
    {
        // Undoes the subscription of OnCreated, or the feed would go on calling a destroyed panel.
        InputFeed.FileDropped -= Receive;
        _webcam?.Dispose();
        _webcam = null;
    }

    protected override void OnLateUpdate()
    {
        // The countdown runs only while there is a webcam and nothing is found, since the earlier
        // tests cut it short. At 0.1 s an update, 0.35 falls to 0.25, 0.15, 0.05 and -0.05, so the
        // fourth update takes a frame.
        if (_webcam is null || HasFound || (_untilNextFrame -= Clock.UnscaledDelta) > 0)
        {
            return;
        }

        _untilNextFrame = SecondsBetweenFrames;
        if (_webcam.TakeFrame() is { } frame)
        {
            ShowPreview(frame);
            // The preview moves on during a look, but a frame that comes meanwhile is not kept for
            // later.
            if (!_isLooking)
            {
                LookAt(frame, isFromCamera: true);
            }
        }
    }

    private VerticalGroup BuildElement()
    {
        _webcam = Webcam.Open();
        _previewImage = Kit.PictureLayer("Camera").Tuned(it => (it.Fit, it.Corners) = (Fit.Cover, 28));
        _noCamera = Kit.Column(24,
            Kit.Icon("camera-off", Palette.PaleGold, 120),
            Kit.Heading("host.scanner.no_camera").Tinted(Palette.White),
            // Without a window to open the system's dialog over, a picture can only be dropped.
            Kit.Body(PictureChooser.IsAvailable ? "host.scanner.drop_hint" : "host.scanner.drop_only_hint").Centered().Tinted(Palette.PaleGold))
            .Gathered(ChildAlignment.Center).Filling(60).Owner;
        _noCamera.IsActive = _webcam is null;
        var viewfinder = Kit.Plate(Palette.Ink, 28).Sized(ViewWidth, ViewHeight).Having(new RectClip())
            .Holding(_previewImage, _noCamera, Kit.Box(corners()).Filling(40));
        _status = Kit.Body(_webcam is null ? null : "host.scanner.camera_hint").Left().Flexible();
        ChooseButton = PictureChooser.IsAvailable ? Kit.Button("host.scanner.choose", "image") : null;
        // A null path means that nothing was chosen, and leaves the panel as it was.
        ChooseButton?.Clicked += () => PictureChooser.Choose(path =>
        {
            if (path is not null)
            {
                Receive(path);
            }
        });
        return Kit.Column(28, viewfinder, Kit.Row(24, _status, ChooseButton).Gathered(ChildAlignment.MiddleLeft));
    }

    // The marks of a viewfinder: an angle in each corner, pointing inwards.
    private static ISceneElement[] corners() =>
    [
        .. new[] { Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft }.Select(anchor =>
        {
            // An anchor coordinate of 0 gives 1, any other -1. For an anchor at (0, 0) the bars go
            // to (36, 5) and (5, 36), half their own length and thickness inwards.
            var inwards = new System.Numerics.Vector2(anchor.X == 0 ? 1 : -1, anchor.Y == 0 ? 1 : -1);
            var (along, across) = (CornerLength / 2, CornerThickness / 2);
            return Kit.Box(
                Kit.Plate(Palette.Mint, Corners.Round).Sized(CornerLength, CornerThickness).At(inwards.X * along, inwards.Y * across),
                Kit.Plate(Palette.Mint, Corners.Round).Sized(CornerThickness, CornerLength).At(inwards.X * across, inwards.Y * along))
                .CenteredOn(anchor);
        }),
    ];

    private void Receive(string path)
    {
        // A path that comes during another read or look is dropped, not queued.
        if (HasFound || _isLooking)
        {
            return;
        }

        Say("host.scanner.looking", Palette.Ink);
        // Held during the read too, so no camera look can start before this picture has had its
        // turn. The callback clears it and LookAt sets it again within the same call.
        _isLooking = true;
        Task.Run(() => Picture.Read(path)).ContinueWith(read => GameLoop.Post(() =>
        {
            _isLooking = false;
            if (read.Result is { } picture && this.Exists())
            {
                ShowPreview(picture);
                LookAt(picture, isFromCamera: false);
            }
            else
            {
                Say("host.scanner.not_a_picture", Palette.Error);
            }
        }), TaskScheduler.Default);
    }

    private void LookAt(Picture picture, bool isFromCamera)
    {
        _isLooking = true;
        Task.Run(() => _look(picture)).ContinueWith(look => GameLoop.Post(() =>
        {
            _isLooking = false;
            // The panel may have been destroyed while the look ran, so this comes before anything
            // touches the scene.
            if (!this.Exists() || HasFound)
            {
                return;
            }

            // The continuation also runs when the look threw. Result would rethrow that, so
            // success is tested first, and a failed look counts as nothing found.
            if (look.IsCompletedSuccessfully && look.Result is { } text)
            {
                // Set before _found is called, so that code run from there already sees the scan
                // as finished.
                HasFound = !_keepsLooking;
                Say(isFromCamera ? "host.scanner.camera_hint" : "host.scanner.drop_another", Palette.Ink);
                _found(text);
            }
            else if (!isFromCamera)
            {
                Say(_nothingFoundKey, Palette.Error);
            }
        }), TaskScheduler.Default);
    }

    private void ShowPreview(Picture frame)
    {
        // The texture is reused while the size stays the same; a picture of another size needs a
        // new one, which the image must then be given.
        if (_preview is null || _preview.Width != frame.Width || _preview.Height != frame.Height)
        {
            _preview = new PixelTexture(frame.Width, frame.Height);
            _previewImage.Texture = _preview;
        }

        _preview.SetPixels(frame.Rgba);
        _noCamera.IsActive = false;
    }

    private void Say(string key, Color color)
    {
        // Callbacks can arrive after the panel is destroyed, when the label must no longer be
        // touched.
        if (this.Exists())
        {
            _status.Showing(Babel.Get(key)).Tinted(color);
        }
    }

    private static Lumo.I18n.IBabel Babel => Engine.Injection.SceneContext.Current!.InjectionBinder.Get<Lumo.I18n.IBabel>();
}
