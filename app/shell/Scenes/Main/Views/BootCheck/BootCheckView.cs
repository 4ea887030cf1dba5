/*
 * Sets up nothing, because BootCheckMediator does this section's work.
 */
using Lumo.Sections;

namespace Scenes.Main.Views.BootCheck;

public sealed class BootCheckView : SectionView
{
    public override void Init()
    {
    }
}
