/*
 * Shows the sample codes with their QR pictures, the objects to scan and the login of the
 * simulated team. Samples puts all of it on one page, while ScanObjects shows the objects alone.
 * The table's pictures are fetched from Qr by separate requests.
 */
using AlbumServer.Hosting;
using AlbumServer.Packs;
using AlbumServer.Swaps;
using AlbumServer.Wire;
using Microsoft.AspNetCore.Http;

namespace AlbumServer.Pages;

/// <summary>What stands in for the paper world: pack codes, their QR pictures and the things to scan.</summary>
[Service]
internal sealed class SamplePages(CodeActions codes, ScanTargets targets, ServerSettings settings, Layout layout, Visit visit)
{
    /// <summary>
    /// The picture is drawn 480 pixels wide and scaled down by the browser.
    /// </summary>
    private const int QrWidth = 120;
    private const int TargetWidth = 260;

    [Page(Paths.Samples)]
    public IResult Samples() => layout.Article(
        "samples",
        Layout.Table([visit.Text("server.samples.code"), visit.Text("server.samples.worth"), "QR"], PackCode.Samples.Select(Row)),
        Html.Of($"<h2>{visit.Text("server.scan_objects.title")}</h2>{layout.Paragraphs("server.scan_objects.text")}{Targets()}"),
        layout.Paragraphs(
            "server.samples.team", ("uid", SimulatedCollectors.TeamUid), ("password", settings.SimulatedTeamPassword)));

    [Page(Paths.ScanObjects)]
    public IResult ScanObjects() => layout.Article(
        "scan_objects",
        Targets(),
        Layout.List(
            layout.MessageLink("open-url", "server.samples.open_in_browser", ("url", visit.PageUrl(Paths.Samples))),
            layout.CloseLink()));

    [Page(Paths.Samples + "/qr/{code}.png")]
    public IResult Qr(Input request)
    {
        // Only an exact sample text gets a picture. The hidden code is refused like an unknown
        // one, so its existence is not given away here.
        var code = PackCode.Samples.FirstOrDefault(sample => sample.Text == request["code"].Text());
        Refusal.If(code is null, Errors.UnknownRequest);
        return Results.Bytes(QrPicture.Png(visit.Url($"code/{code.Text}")), "image/png");
    }

    private object[] Row(PackCode code)
    {
        // A premium code can be worth 0 packs, as GOLDEN26 is, so it gets its own wording.
        var prize = visit.Text(code.IsPremium ? "server.samples.premium_pack" : "server.samples.packs", ("amount", code.Packs));
        // Promotion codes are settled first and need no query. A single code such as 7KQ4-M2XD
        // reads as spent once any collector has redeemed it.
        var use = code.IsMultiCode ? "once_each" : codes.IsSpent(code) ? "spent" : "single_use";
        return
        [
            Html.Of($"<code>{code.Text}</code>"),
            $"{prize} ({visit.Text($"server.samples.{use}")})",
            Layout.Picture(visit.Url($"{Paths.Samples}/qr/{code.Text}.png"), code.Text, QrWidth),
        ];
    }

    /// <summary>
    /// All includes the cans, which are filtered out here because the game offers no way to scan
    /// them.
    /// </summary>
    private Html Targets() => Html.Of($"{targets.All.Where(target => ScanTargets.Offered.Contains(target.Context)).Select(Target)}");

    private Html Target(ScanTarget target)
    {
        var name = visit.Text($"server.scan_objects.{target.Context}");
        var picture = Layout.Picture(visit.AssetUrl($"targets/{target.Context}/{target.Uid}.png"), name, TargetWidth);
        return Html.Of($"<h3>{name}</h3><p>{picture}</p>");
    }
}
