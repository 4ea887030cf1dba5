/*
 * Builds a pool for each of the two particle effects from the holders and templates in the
 * mapping. A pool makes its decors through generate and destroys a decor's object when it discards
 * it.
 */
using Lumo.Particles;
using Lumo.Pooling;
using Lumo.UI;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;

/// <summary>The particle effects that all pages of the book borrow.</summary>
public sealed class DecorPools(DecorPoolsMapping mapping)
{
    public Pool<IDecor> GlueInDecorPool { get; } = poolOf(mapping.glueInDecorPools);

    public Pool<IDecor> ChallengeCheckDecorPool { get; } = poolOf(mapping.challengeCheckDecorPools);

    private static Pool<IDecor> poolOf(DecorMapping source) => new(() => generate(source), decor => decor.Go.Destroy(), 0);

    private static IDecor generate(DecorMapping source)
    {
        var decor = ViewHelper.AddChild(source.DecorHolder, source.DecorTemplate).Require<IDecor>();
        // A DecorLoan moves the decor under its own holder, so the decor is told here where it
        // came from.
        decor.SetOriginalParent(source.DecorHolder);
        return decor;
    }
}
