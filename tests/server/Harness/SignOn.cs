using System.Buffers.Text;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Web;
using AlbumServer;
using AngleSharp.Html.Dom;
using AngleSharp.Html.Parser;

namespace ServerTests.Harness;

/// <summary>Walks through the sign-on's pages by their forms, as the game's viewer does.</summary>
public sealed class SignOn(HttpClient http, ServerSettings settings)
{
    public const string Verifier = "a-verifier-of-sixty-four-characters-a-verifier-of-sixty-four-cha";
    public const string State = "some state&more";

    public string RedirectUri => $"{settings.AppScheme}://auth/orbel/callback";

    public string AuthorizeUrl => $"{ClientUrl}&response_type=code&state={Uri.EscapeDataString(State)}&nonce=n0nce&lang=pt-br"
        + $"&code_challenge_method=S256"
        + $"&code_challenge={Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(Verifier)))}";

    private string ClientUrl =>
        $"as/authorize?client_id={settings.OrbelClientId}&redirect_uri={Uri.EscapeDataString(RedirectUri)}";

    public static async Task<IHtmlDocument> Read(HttpResponseMessage page) =>
        new HtmlParser().ParseDocument(await page.Content.ReadAsStringAsync());

    public static string? Returned(HttpResponseMessage redirect, string name) =>
        HttpUtility.ParseQueryString(redirect.Headers.Location!.Query)[name];

    public Task<HttpResponseMessage> ProfilePage(string accessToken) =>
        http.GetAsync($"{ClientUrl}&acr_values=0123&access_token={accessToken}");

    public async Task<HttpResponseMessage> Submit(HttpResponseMessage page, object typed, int form = 0)
    {
        var element = (await Read(page)).Forms[form];
        var fields = element.Elements.OfType<IHtmlInputElement>().ToDictionary(input => input.Name!, input => input.Value);
        foreach (var field in JsonSerializer.SerializeToElement(typed).EnumerateObject())
        {
            Assert.Contains(field.Name, fields.Keys);
            fields[field.Name] = field.Value.ToString();
        }

        return await http.PostAsync(element.GetAttribute("action"), new FormUrlEncodedContent(fields));
    }

    public async Task<HttpResponseMessage> Enter(string email, string password, bool register = false) =>
        await Submit(await http.GetAsync(AuthorizeUrl + (register ? "&flow=register" : "")), new { email, password });

    public Task<(int Status, Json Body)> Exchange(string? code, string verifier = Verifier, string? secret = null) =>
        Token(new { code, redirect_uri = RedirectUri, grant_type = "authorization_code", code_verifier = verifier }, secret);

    public async Task<(int Status, Json Body)> Token(object form, string? secret = null)
    {
        var credentials = Encoding.UTF8.GetBytes($"{settings.OrbelClientId}:{secret ?? settings.OrbelClientSecret}");
        using var request = new HttpRequestMessage(HttpMethod.Post, "as/token") { Content = Client.Form(form) };
        request.Headers.Authorization = new AuthenticationHeaderValue("Basic", Convert.ToBase64String(credentials));
        using var response = await http.SendAsync(request);
        return ((int)response.StatusCode, new Json(JsonElement.Parse(await response.Content.ReadAsStringAsync())));
    }

    /// <summary>The whole flow, up to the token record.</summary>
    public async Task<Json> Tokens(string email, string password, bool register = false) =>
        (await Exchange(Returned(await Enter(email, password, register), "code"))).Body;
}
