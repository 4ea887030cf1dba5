/*
 * Gives the block overlay access to its spinner's own mapping.
 */
using Lumo.Mediation;

namespace Lumo.Suspending;

public sealed class BlockPopupMapping : ViewMapping
{
    public KringlerMapping Kringler;
}
