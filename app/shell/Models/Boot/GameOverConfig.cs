using Lumo.Collections;
using Lumo.Models;

namespace Models.Boot;

/// <summary>The notice shown instead of the game once the campaign has ended.</summary>
public sealed class GameOverConfig(Dictionary<string, object?> data) : Model(data)
{
    public string title => this["title"] as string ?? "";
    public string text => this["text"] as string ?? "";
    public string button_text => this["button_text"] as string ?? "";
    public string url => this["url"] as string ?? "";

    public bool HasURL => url.Length > 0;
    public bool IsEmpty => (title, text, button_text, url) is ("", "", "", "");
}
