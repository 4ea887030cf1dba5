using Engine.Injection;
using Scenes.Download.Commands;
using Scenes.Shared.Commands;

namespace Scenes.Download;

/// <summary>The scene that fetches content: the texts before the sign-in, and everything after it.</summary>
public sealed class Context : SceneContext
{
    protected override void MapBindings()
    {
        CommandBinder.OnStart.Append<NoopCommand>();
        GlobalBindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        CommandBinder.OnStart.Append<DownloadStartCommand>();
    }
}
