/*
 * Reports clicks on the ambient toggle and shows the state it is given, silently, so showing it is
 * not taken for a change.
 */
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;

namespace Scenes.Dashboard.Views;

public sealed class SoundView : SubSectionView<SoundMapping>
{
    public Signal ToggleAmbient { get; } = new();

    public override void Init() => UIHelper.DetectClick(ui.AmbientToggle, ToggleAmbient.Dispatch);

    public void Render(bool isAmbientOn) => ui.AmbientToggle.SetSilently(isAmbientOn);
}
