/*
 * Holds the two marks that ChallengeIndicatorView switches by challenge status.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

public sealed class ChallengeIndicatorMapping : ViewMapping
{
    public SceneObject Needed;
    public SceneObject CheckedIn;
}
