using Engine.Injection;
using Lumo.Mediation;
using Lumo.Queues;

namespace Lumo.Animation;

/// <summary>Plays several animators in or out together. The two steps are built once and can be played again.</summary>
public sealed class SimpleAnimationPlayers : View<SimpleAnimationPlayersMapping>
{
    private readonly Parallel _inQueue = new();
    private readonly Parallel _outQueue = new();

    public IQueueable BuildIn() => _inQueue;

    public IQueueable BuildOut() => _outQueue;

    [PostConstruct]
    private void addPlayers()
    {
        foreach (var mapping in ui.Players)
        {
            var player = mapping.AddView<SimpleAnimationPlayer>();
            _inQueue.Add(player.BuildIn());
            _outQueue.Add(player.BuildOut());
        }
    }
}
