/*
 * Lists the animators that play together; with none, both steps stay empty.
 */
using Lumo.Mediation;

namespace Lumo.Animation;

public sealed class SimpleAnimationPlayersMapping : ViewMapping
{
    public SimpleAnimationPlayerMapping[] Players = [];
}
