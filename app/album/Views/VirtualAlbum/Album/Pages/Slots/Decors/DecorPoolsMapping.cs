/*
 * Holds the holder and template sources from which DecorPools builds its pools.
 */
using Lumo.Mediation;
using Lumo.Particles;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;

public sealed class DecorPoolsMapping : ViewMapping
{
    public DecorMapping glueInDecorPools;
    public DecorMapping challengeCheckDecorPools;
}
