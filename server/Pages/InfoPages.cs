/*
 * Serves pages whose content does not depend on a collector. Each action hands Layout.Article a
 * name, which selects the title and text by key, and adds links or a picture where needed. Welcome
 * also answers the code addresses held in the QR pictures, but does not read the code, so opening
 * one redeems nothing.
 */
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Packs;
using AlbumServer.Rewards;
using AlbumServer.Wire;
using Microsoft.AspNetCore.Http;

namespace AlbumServer.Pages;

/// <summary>The pages that are the same for everyone.</summary>
[Service]
internal sealed class InfoPages(Layout layout, Visit visit)
{
    private const int PictureWidth = 400;

    // Opened in a real browser, where the game's message links would lead nowhere.
    [Page("")]
    [Page(Paths.Welcome)]
    [Page("code/{code}")]
    public IResult Welcome() => layout.Article("welcome", Layout.List(layout.SamplesLink()));

    /// <summary>
    /// The samples are linked twice: as a plain page link, and as an open-url message that asks the
    /// game to open the address.
    /// </summary>
    [Page(Paths.Rules)]
    public IResult Rules() => layout.Article("rules", Layout.List(
        layout.SamplesLink(),
        layout.MessageLink("open-url", "server.samples.open_in_browser", ("url", visit.PageUrl(Paths.Samples))),
        layout.MessageLink("share", "server.page.invite", ("action", "game")),
        layout.CloseLink()));

    /// <summary>
    /// The code is passed into the text from PackCode.Hidden, so the page follows a change there.
    /// PackCode.Find accepts it although the samples list lacks it.
    /// </summary>
    [Page(Paths.Faq)]
    public IResult Faq() => layout.Article(
        "faq",
        layout.Paragraphs("server.faq.hidden_code", ("code", PackCode.Hidden.Text)),
        Layout.List(
            layout.MessageLink("open-url", "server.contact.title", ("url", visit.PageUrl(Paths.Contact))),
            layout.MessageLink("share", "server.page.invite", ("action", "game")),
            layout.CloseLink()));

    /// <summary>
    /// Each uid needs a text under server.rare_item, so a new rare item needs one too.
    /// </summary>
    [Page(Paths.Prizes)]
    public IResult Prizes() => layout.Article(
        "prizes",
        Layout.List(RareItems.Uids.Select(uid => Html.Of($"{visit.Text($"server.rare_item.{uid}")}"))),
        Illustration("prizes/ball.webp"),
        Layout.List(layout.CloseLink()));

    [Page(Paths.CompletedAlbum)]
    public IResult CompletedAlbum() => layout.Article("completed_album", Illustration("prizes/cup.webp"));

    [Page(Paths.Shop)]
    public IResult Shop() => layout.Article("shop", Illustration("ads/store.webp"));

    [Page(Paths.ChallengeTerms)]
    public IResult ChallengeTerms() => layout.Article("challenge_terms", Layout.List(layout.CloseLink()));

    [Page(Paths.Terms)]
    public IResult Terms() => layout.Article("terms");

    [Page(Paths.Privacy)]
    public IResult Privacy() => layout.Article("privacy");

    [Page(Paths.Accessibility)]
    public IResult Accessibility() => layout.Article("accessibility");

    [Page(Paths.Contact)]
    public IResult Contact() => layout.Article("contact");

    /// <summary>
    /// The empty description marks the picture as decoration for screen readers.
    /// </summary>
    private Html Illustration(string asset) => Html.Of($"<p>{Layout.Picture(visit.AssetUrl(asset), "", PictureWidth)}</p>");
}
