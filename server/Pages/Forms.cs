using AlbumServer.Hosting;
using AlbumServer.Wire;

namespace AlbumServer.Pages;

/// <summary>The pieces of a form.</summary>
[Service]
internal sealed class Forms(Visit visit)
{
    /// <summary>Values of a request that the next one needs again.</summary>
    public static (string Name, string? Value)[] Carry(Input request, IEnumerable<string> names) =>
        [.. names.Select(name => (name, (string?)request[name].TextOrEmpty()))];

    public Html Post(string path, IEnumerable<(string Name, string? Value)> hidden, Html fields, string submitKey) => Html.Of($"""
        <form method="post" action="/{path}">
        {hidden.Select(field => Html.Of($"""<input type="hidden" name="{field.Name}" value="{field.Value}">"""))}
        {fields}
        <p><button type="submit">{visit.Text(submitKey)}</button></p>
        </form>
        """);

    /// <summary>The name of the field that the objection on this page is about; it is marked, and the keyboard starts there.</summary>
    public string? InError { get; set; }

    public Html Field(string name, string type, string value = "") => Html.Of($"""
        <p><label for="{name}">{visit.Text($"server.form.{name}")}</label>
        <input id="{name}" name="{name}" type="{type}" value="{value}"{(name == InError ? Marked : Html.Empty)}></p>
        """);

    private static Html Marked => Html.Of($" aria-invalid=\"true\" autofocus");

    public Html Objection(string? key) =>
        key is null ? Html.Empty : Html.Of($"""<p role="alert"><strong>{visit.Text(key)}</strong></p>""");
}
