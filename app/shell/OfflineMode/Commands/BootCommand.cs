using Engine.Injection;
using Scenes.Shared.Commands;
using Services.Sections;

namespace OfflineMode.Commands;

/// <summary>Has the section tracker made, and says that the scene is ready.</summary>
public sealed class BootCommand : BootDoneCommand
{
    [Inject] public SectionTracker SectionTracker { get; set; }
}
