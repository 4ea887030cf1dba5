using AlbumServer.Content;
using AlbumServer.Hosting;
using Microsoft.AspNetCore.Http;

namespace AlbumServer.Wire;

/// <summary>The HTTP request being answered: its language, and the address under which it reached us.</summary>
[Service]
internal sealed class Visit(Translations translations)
{
    public HttpContext Http { get; private set; } = null!;

    public string Locale { get; private set; } = Translations.DefaultLocale;

    /// <summary>Built from the request, because the port may differ at each start. Never store one.</summary>
    public string Url(string path) => $"{Http.Request.Scheme}://{Http.Request.Host}/{path}";

    public string PageUrl(string path) => Url($"{path}?locale={Locale}");

    public string AssetUrl(string path) => Url($"{ContentFiles.UrlPath}/{path}");

    public string FlagUrl(string country) => AssetUrl($"flags/{country}.png");

    public string GroupName(string groupUid) => Text(Translations.GroupKey(groupUid));

    public string Text(string key, params (string Name, object Value)[] arguments) => translations.Get(Locale, key, arguments);

    /// <summary>Reads the path's values, the query and the form, or a JSON body in their place.</summary>
    public async Task<Input> ReadAsync(HttpContext http)
    {
        Http = http;
        var request = http.Request;
        var fields = request.Query.ToDictionary(field => field.Key, field => field.Value.ToString());
        try
        {
            if (request.HasJsonContentType())
            {
                using var body = new StreamReader(request.Body);
                return Input.Parse(await body.ReadToEndAsync(http.RequestAborted));
            }

            foreach (var field in request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty)
            {
                fields[field.Key] = field.Value.ToString();
            }
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or NotSupportedException
            or OperationCanceledException)
        {
            throw new Refusal(Errors.BadRequest);
        }

        foreach (var (key, value) in request.RouteValues)
        {
            fields[key] = value?.ToString() ?? "";
        }

        // The sign-on is asked with "lang", everything else with "locale".
        Locale = Translations.Closest(fields.GetValueOrDefault("locale") ?? fields.GetValueOrDefault("lang"));
        return Input.Of(fields);
    }
}
