/*
 * Tells the game, before any log-in, which version is required and where the action endpoint, the
 * content and its manifest are. The replies need only the settings and the visit, never a
 * collector.
 */
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Wire;

namespace AlbumServer.Boot;

/// <summary>What the game asks before anyone is signed in.</summary>
[Service]
internal sealed class BootMessages(Visit visit, ServerSettings settings)
{
    [Message("version")]
    public object Version() => new { version = settings.RequiredVersion };

    /// <summary>
    /// While the game is not over, game_over is null; afterwards it carries the farewell's texts,
    /// and the addresses are still sent.
    /// </summary>
    [Message("boot")]
    public object Boot() => new
    {
        api = new { endpoint = visit.Url(ActionEndpoint.Path) },
        assets = new { host = visit.AssetUrl(""), manifest = visit.AssetUrl(ContentFiles.ManifestName) },
        locales = new { available = Translations.Locales },
        features = new { qr_code = true, enter_code = true, enter_code_hint = true },
        game_over = settings.GameOver ? Farewell() : null,
    };

    private object Farewell() => new
    {
        title = visit.Text("server.game_over.title"),
        text = visit.Text("server.game_over.text"),
        button_text = visit.Text("server.page.close"),
        url = "",
    };
}
