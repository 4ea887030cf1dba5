using AngleSharp.Dom;
using AngleSharp.Html.Dom;
using Engine;
using Microsoft.AspNetCore.Http;
using Theming;

namespace Desktop.Pages;

/// <summary>Makes the widgets of a page's forms, each named as its field is, and sends a form with what they hold.</summary>
internal sealed class PageForms(Uri address, Action<PageRequest> follow)
{
    // Null leaves the field out, as a box without a tick does.
    private readonly List<(IHtmlFormElement? Form, string Name, Func<string?> Read)> _fields = [];
    private TextInput? _firstField, _markedField;

    /// <summary>
    /// Where the keyboard starts on the page: the field that the page marks (the one in error), or after an objection the
    /// first field, as a form that was sent back is read from the top.
    /// </summary>
    public TextInput? FieldToStartIn(bool hasObjection) => _markedField ?? (hasObjection ? _firstField : null);

    /// <summary>The widget for an input, text area or button; null for a hidden field.</summary>
    public ISceneElement? Control(IHtmlElement element)
    {
        var form = element.Ancestors<IHtmlFormElement>().FirstOrDefault();
        var name = element.GetAttribute("name") ?? "";
        var value = element.GetAttribute("value") ?? element.TextContent;
        switch (element is IHtmlButtonElement ? "submit" : element.GetAttribute("type")?.ToLowerInvariant())
        {
            case "hidden":
                _fields.Add((form, name, () => value));
                return null;
            case "submit":
                return SubmitButton(form, element is IHtmlButtonElement ? element.TextContent.Trim() : value);
            case "checkbox":
                var box = Kit.CheckBox().Named(name).Tuned(it => it.IsOn = element.HasAttribute("checked"));
                _fields.Add((form, name, () => !box.IsOn ? null : value.Length > 0 ? value : "on"));
                return box;
            case var type:
                var input = Kit.Field().Named(name).Tuned(it => (it.IsMasked, it.Text) = (type == "password", value));
                input.Submitted += _ => Submit(form);
                _fields.Add((form, name, () => input.Text));
                _firstField ??= input;
                _markedField ??= element.HasAttribute("autofocus") ? input : null;
                return input;
        }
    }

    // The first form is what a page is for; any others are second choices.
    private Button SubmitButton(IHtmlFormElement? form, string caption)
    {
        var button = (form is not null && form == form.Owner?.Forms[0] ? Kit.PrimaryButton() : Kit.Button()).Named("Submit");
        button.CaptionLabel.Text = caption;
        button.Clicked += () => Submit(form);
        return button;
    }

    private void Submit(IHtmlFormElement? form)
    {
        if (form is null || PageRequest.For(address, form.GetAttribute("action")).Address is not { } target)
        {
            return;
        }

        Dictionary<string, string> values = [];
        foreach (var field in _fields.Where(field => field.Form == form && field.Name.Length > 0))
        {
            if (field.Read() is { } value)
            {
                values[field.Name] = value;
            }
        }

        follow(string.Equals(form.Method, "post", StringComparison.OrdinalIgnoreCase)
            ? new PageRequest(target, values)
            : new PageRequest(new UriBuilder(target) { Query = QueryString.Create(values!).Value }.Uri));
    }
}
