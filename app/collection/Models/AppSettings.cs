/*
 * Three preferences live in memory under their string keys. The setters change only these values,
 * so a caller has to finish with Save for a choice to outlast the session.
 */
using Engine.Platform;
using Lumo.Models;
using Persistence = Lumo.ModelPersistence.ModelPersistence;

namespace Models;

/// <summary>The local settings. They are loaded when this is made, and stored by <see cref="Save"/>.</summary>
public sealed class AppSettings : Model
{
    public const string LocaleKey = "locale";
    public const string SoundAmbientKey = "soundAmbient";
    public const string SoundEffectKey = "soundEffect";

    private readonly Persistence _persistence;

    public AppSettings() : this(PlatformServices.Preferences)
    {
    }

    public AppSettings(IKeyValueStore store)
    {
        // Every stored key is listed with the type it is dumped as; a new setting needs an entry
        // here as well as a property.
        _persistence = new Persistence(this, "singleton", new()
        {
            [LocaleKey] = Persistence.DumpType.String,
            [SoundAmbientKey] = Persistence.DumpType.Bool,
            [SoundEffectKey] = Persistence.DumpType.Bool,
        }, store);
        // Loading comes last, because it needs the key list above.
        _persistence.Load();
    }

    public string? locale
    {
        // Gives null when no locale has been set, which is what has_locale tests.
        get => this[LocaleKey] as string;
        set => this[LocaleKey] = value;
    }

    public bool has_locale => locale is not null;

    public bool soundAmbient
    {
        get => Val(SoundAmbientKey, true);
        set => this[SoundAmbientKey] = value;
    }

    public bool soundEffect
    {
        get => Val(SoundEffectKey, false);
        set => this[SoundEffectKey] = value;
    }

    public void Save() => _persistence.Save();
}
