using System;
using Engine.Platform;
using Lumo.Collections;
using Lumo.Logging;

namespace Lumo.I18n.Backends;

/// <summary>The texts packaged with the game, one locale at a time.</summary>
public class StaticBackend : IBackend
{
    protected static readonly Dictionary<string, string> EMPTY_DATA = [];

    private readonly Logger _logger = new("StaticBackend");

    protected Dictionary<string, string> Data { get; set; } = EMPTY_DATA;

    public virtual string? Get(string key) => Data.Get(key);

    public bool Has(string key) => Data.Has(key);

    public virtual void ChangeLocale(Locale locale) =>
        setDataFromJsonText(PlatformServices.TextResources.Load("Locales/" + locale.LumoValue));

    /// <summary>No text, or one that cannot be read, leaves the backend empty.</summary>
    protected void setDataFromJsonText(string? text)
    {
        try
        {
            Data = text is null ? EMPTY_DATA : JsonReader.Parse(text);
        }
        catch (FormatException)
        {
            Data = EMPTY_DATA;
            _logger.Warn("JsonReader failed for: ", text);
        }
    }
}
