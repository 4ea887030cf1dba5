using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>On a glued sticker: whether a challenge needs it, and the button that checks it in.</summary>
public sealed class StickerChallengeMapping : ViewMapping
{
    public SceneObject CheckInHolder;
    public Button CheckInButton;
    public ChallengeIndicatorMapping ChallengeIndicator;
    public SceneObject DecorHolder;
}
