/*
 * Draws one block of the challenge counter, which is hidden, current or other.
 */
using Engine.Injection;
using Lumo.Mediation;

namespace Challenges.Views.Challenge.Counter;

public sealed class CounterBlockView : View<CounterBlockMapping>
{
    /// <param name="isCurrent">Null where there is no challenge at this place.</param>
    public void Render(bool? isCurrent)
    {
        ui.ActiveSelf = isCurrent is not null;
        if (isCurrent is { } current)
        {
            // A hidden block keeps its old colour until it is shown again.
            ui.BlockGraphic.Color = current ? ui.BlockColorCurrent : ui.BlockColorOther;
        }
    }

    /// <summary>
    /// Keeps a new block hidden until its first Render.
    /// </summary>
    [PostConstruct]
    private void init() => ui.ActiveSelf = false;
}
