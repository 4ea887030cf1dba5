using Challenges.Controllers;
using Engine.Injection;

namespace Challenges.Commands;

/// <summary>Has the challenge controllers made at the start, so that they hear every reply.</summary>
public sealed class BootCommand : Command
{
    [Inject] public IChallengeController ChallengeController { get; set; }
    [Inject] public IStickerChallengeController StickerChallengeController { get; set; }
    [Inject] public IVirtualAlbumChallengeController VirtualAlbumChallengeController { get; set; }

    public override void Execute()
    {
    }
}
