/*
 * Keeps the ambient toggle, the saved setting and the sound itself in step. Prepare shows the
 * stored value, and each click runs onToggleAmbient.
 */
using Engine.Injection;
using Lumo.Sections;
using Models;
using Utils.Sound;

namespace Scenes.Dashboard.Views;

public sealed class SoundMediator : SubSectionMediator<SoundView>
{
    [Inject] public ISoundManager SoundManager { get; set; }
    [Inject] public AppSettings AppSettings { get; set; }

    protected override void Init() => Listeners.Register(View.ToggleAmbient, onToggleAmbient);

    protected override void Prepare() => View.Render(AppSettings.soundAmbient);

    /// <summary>
    /// Flips the stored setting rather than reading the toggle, so the setting decides and the
    /// final Render brings the toggle in line.
    /// </summary>
    private void onToggleAmbient()
    {
        AppSettings.soundAmbient = !AppSettings.soundAmbient;
        AppSettings.Save();
        if (AppSettings.soundAmbient)
        {
            SoundManager.Ambient.Unmute();
        }
        else
        {
            SoundManager.Ambient.Mute();
        }

        View.Render(AppSettings.soundAmbient);
    }
}
