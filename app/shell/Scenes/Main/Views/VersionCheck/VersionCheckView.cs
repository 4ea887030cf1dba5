/*
 * Starts with the waiting ball and swaps it for the mismatch poster when the mediator asks.
 */
using Lumo.Sections;

namespace Scenes.Main.Views.VersionCheck;

public sealed class VersionCheckView : SectionView<VersionCheckMapping>
{
    public override void Init() => ui.VersionMismatch.IsActive = false;

    public void ShowMismatch() => (ui.Waiting.IsActive, ui.VersionMismatch.IsActive) = (false, true);
}
