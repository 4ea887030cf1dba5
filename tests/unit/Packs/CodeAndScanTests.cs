/*
 * Tests scanning and two smaller pieces of pack and shop logic. The constructor binds a scanner
 * device and a camera permission that the test controls, with the real scanner service and scan
 * controller on top of them. Scans are then played by dispatching device messages or by answering
 * the pending server request, and the outcome is read from the trace.
 */
using System;
using System.Collections.Generic;
using Discounts.Models;
using Discounts.Models.Mapper;
using Lumo.Hardware;
using Qr.Models;
using Scanner.Controllers;
using Scenes.Dashboard.Views.VirtualMagicCube;
using Services;
using UnitTests.CollectionTests;

namespace UnitTests.PacksTests;

public sealed class CodeAndScanTests : CollectionTest
{
    private readonly Qr.Services.NullScannerService _device = new();
    private readonly Permission _camera = new();

    public CodeAndScanTests()
    {
        Binder.BindValue<Qr.Services.IScannerService>(_device);
        Binder.BindValue<IEnsurePermission>(_camera);
        Binder.BindSingleton<IScannerService, QrScannerService>();
        Binder.BindSingleton<IScanController, ScanController>();
    }

    [Fact]
    public void The_qr_scanner_serves_its_latest_caller_and_a_refused_camera_closes_it_once()
    {
        var scanner = Binder.Get<IScannerService>();
        scanner.Init(text => Trace.Add($"first {text}"), name => Trace.Add($"first {name}"));
        // A second Init replaces both callbacks of the first, so no line starting with "first" may
        // appear.
        scanner.Init(text => Trace.Add($"second {text}"), name => Trace.Add($"second {name}"));
        _device.ScannerMessage.Dispatch("code/AB12");
        // With the camera refused, Scan ends in the abort callback, and the caller hears of the
        // closing exactly once.
        _camera.IsGranted = false;
        scanner.Scan("Scanning");

        AssertTrace("second code/AB12", $"second {ScannerEvent.Closed}");
    }

    /// <summary>
    /// Without a context in the answer nothing was named, so "scanned" is missing. An error is
    /// reported first and then treated as a scan without reward.
    /// </summary>
    [Theory]
    [InlineData("{'object_uid': 'cover', 'context': 'tavelo_covers'}", "ScanSuccess tavelo_covers cover", "scanned")]
    [InlineData("{'object_uid': 'cover'}", "ScanButNoReward")]
    [InlineData("{'error': 'object_already_scanned'}", "error object_already_scanned", "ScanButNoReward")]
    public void A_scan_closes_the_screen_only_when_the_server_names_what_was_scanned(string answer, params string[] trace)
    {
        var scans = Binder.Get<IScanController>();
        scans.ScannedSignal.AddListener(() => Trace.Add("scanned"));
        scans.ErrorSignal.AddListener(error => Trace.Add($"error {error.message}"));
        scans.ScanObject("cover", "tavelo_covers");
        // The screen is blocked from the request until its answer arrives.
        Assert.True(Suspender.IsBlocked);
        // Drops what sending the request wrote, leaving only the effects of the reply.
        Trace.Clear();

        Reply("scan_object", answer);

        AssertTrace(trace);
        Assert.False(Suspender.IsBlocked);
    }

    [Fact]
    public void The_cube_leaves_out_one_copy_of_each_sticker_that_an_instant_pack_shows()
    {
        // The first achievement has an instant pack, so one 7 and the 9 are taken out and the
        // other 7 stays. The second has none, so its 5 is kept.
        var run = new VirtualMagicCubeMediator.UnlockRun { StickerIds = [5, 7, 7, 9] };
        run.Feed(new Achievements.Models.Achievement { stickers = [7, 9], args = new() { instant_pack = "premium" } });
        run.Feed(new Achievements.Models.Achievement { stickers = [5] });
        Assert.Equal([5, 7], run.Complete().StickerIds);
    }

    /// <summary>
    /// With both discounts present the row one wins, although only the other is unlocked. An empty
    /// list gives no discount at all, which the null-conditional reads below turn into two nulls.
    /// </summary>
    [Theory]
    [InlineData("[{'type': 'mytavelo_row', 'code': 'R'}, {'type': 'mytavelo_bra', 'unlocked': true, 'code': 'B'}]", false, "R")]
    [InlineData("[{'type': 'mytavelo_bra', 'unlocked': true, 'code': 'B'}]", true, "B")]
    [InlineData("[]", null, null)]
    public void The_shop_discount_is_that_of_the_world_before_that_of_brazil(string discounts, bool? unlocked, string? code)
    {
        var shop = new SummaryInfoMapper().Read(Object($"{{'discounts': {discounts}}}")).PublisherShopDiscount;
        Assert.Equal((unlocked, code), (shop?.unlocked, shop?.code));
    }

    private sealed class Permission : IEnsurePermission
    {
        public bool IsGranted { get; set; } = true;

        /// <summary>
        /// Calls exactly one of the two callbacks, before Run returns, so tests need not wait for
        /// an answer from the user.
        /// </summary>
        public void Run(UserPermission permission, Action onGranted, Action onAborted) => (IsGranted ? onGranted : onAborted)();
    }
}
