/*
 * Supplies the sound manager. For takes it from the collection already in the world, or has create
 * build one from the template, which survives scene loads. Either way it then sets both channels
 * as asked, so a repeated call can also change them.
 */
using Engine;
using Lumo.UI;
using Utils.Sound;

/// <summary>The game's sounds, on an object that lives as long as the process.</summary>
public sealed class SoundManagerInitializer : Component
{
    public const string CollectionPath = "Sounds/SoundCollection";

    public SoundSource OrbelAmbientMusic { get; private init; }

    [ResourcePath(CollectionPath)]
    public static SceneObject Build()
    {
        var music = new SoundSource("Sounds/ambient.wav") { Loops = true };
        // The same source goes on the object and into the property, so create can reach the music
        // directly.
        return new SceneObject("SoundCollection", music, new SoundManagerInitializer { OrbelAmbientMusic = music });
    }

    /// <summary>The one sound manager of a collection, with its channels switched as given.</summary>
    public static ISoundManager For(string templatePath, bool isAmbientOn, bool isEffectOn)
    {
        // Finds the collection by the name that create gives it, the template path; another name
        // there would lead to a second collection.
        var manager = World.Find(templatePath)?.Get<EngineSoundManager>() ?? create(templatePath);
        apply(manager.Ambient, isAmbientOn);
        apply(manager.Effect, isEffectOn);
        return manager;
    }

    private static EngineSoundManager create(string templatePath)
    {
        var collection = Instantiator.FromTemplate(templatePath);
        (collection.Name, collection.SurvivesSceneLoads) = (templatePath, true);
        var music = collection.Require<SoundManagerInitializer>().OrbelAmbientMusic;
        // The music starts silent, whatever the channel's switch says; unmuting is a separate step
        // in apply.
        music.Volume = 0;
        return collection.Add(new EngineSoundManager(music));
    }

    private static void apply(IMuteable channel, bool isOn)
    {
        if (isOn)
        {
            channel.Unmute();
        }
        else
        {
            channel.Mute();
        }
    }
}
