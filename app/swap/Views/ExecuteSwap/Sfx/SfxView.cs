using System.Collections.Generic;
using System.Numerics;
using Engine;
using Lumo.Mediation;
using Scenes.Dashboard.Views.Base;

namespace Swap.Views.ExecuteSwap.Sfx;

/// <summary>
/// A sparkle that stays on a row of cards: on the middle card of an odd row, halfway between the two middle ones of an
/// even row. It follows the cards every frame, so it keeps up with them while they are laid out.
/// </summary>
public sealed class SfxView : View<SfxMapping>
{
    private IReadOnlyList<SimpleStickerView> _cards = [];

    /// <summary>The row to sit on; an empty row leaves the sparkle where it is.</summary>
    public void Follow(IReadOnlyList<SimpleStickerView> cards)
    {
        _cards = cards;
        place();
    }

    /// <summary>Where the sparkle sits on a row of card positions.</summary>
    public static Vector3 MiddleOf(IReadOnlyList<Vector3> positions)
    {
        var half = positions.Count / 2;
        return positions.Count % 2 == 1 ? positions[half] : (positions[half - 1] + positions[half]) / 2;
    }

    protected override void OnUpdate() => place();

    private void place()
    {
        if (_cards.Count == 0)
        {
            return;
        }

        var positions = new Vector3[_cards.Count];
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] = _cards[i].Me.Position;
        }

        ui.Me.Position = MiddleOf(positions);
    }
}
