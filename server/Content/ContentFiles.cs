/*
 * Reads JSON from the content folder and serves its hosted and packaged subfolders over HTTP. The
 * constructor loads the manifest first, because ReadListed needs it to turn a key into the
 * packaged file's actual path. Property names are matched in snake case, so PosSlot is read from
 * pos_slot.
 */
using System.Text.Json;
using AlbumServer.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.FileProviders;

namespace AlbumServer.Content;

/// <summary>The built content beside the program, as content/README.md lays it out.</summary>
[Service(ServiceLifetime.Singleton)]
internal sealed class ContentFiles
{
    public const string UrlPath = "assets";
    public const string ManifestName = "manifest.json";

    private static readonly JsonSerializerOptions SnakeCase = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    private readonly string _folder;
    private readonly Dictionary<string, string> _manifest;

    public ContentFiles(ServerOptions options)
    {
        _folder = Path.GetFullPath(options.ContentFolder);
        _manifest = Read<Dictionary<string, string>>($"hosted/{ManifestName}");
    }

    /// <summary>
    /// Nothing is cached: each call reads and parses the file again, so callers keep the result.
    /// </summary>
    public T Read<T>(string path) => JsonSerializer.Deserialize<T>(File.ReadAllBytes(Path.Combine(_folder, path)), SnakeCase)!;

    /// <summary>Reads a packaged file by its key in the manifest.</summary>
    public T ReadListed<T>(string key) => Read<T>($"packaged/{_manifest[key]}");

    /// <summary>
    /// Both folders share one URL space; where a path exists in both, hosted wins because it comes
    /// first.
    /// </summary>
    public void Serve(IApplicationBuilder app) => app.UseStaticFiles(new StaticFileOptions
    {
        RequestPath = $"/{UrlPath}",
        ServeUnknownFileTypes = true,
        DefaultContentType = "application/octet-stream",
        FileProvider = new CompositeFileProvider(
            new PhysicalFileProvider(Path.Combine(_folder, "hosted")),
            new PhysicalFileProvider(Path.Combine(_folder, "packaged"))),
    });
}
