using System;
using System.Numerics;
using Engine;
using Lumo.Mediation;
using Scenes.Dashboard.Views.Base;
using Scenes.Dashboard.Views.Layouters;

namespace Shared.Sticker.StickerFrame;

/// <summary>Lets a card's shadow fall away from the middle of the screen, and downwards however the card is turned.</summary>
public sealed class DynamicShadowView : Component
{
    public void Init(ILayoutable layoutable)
    {
        var shadow = Require<DynamicShadowMapping>().Shadow;
        var fall = shadow.LocalPosition;
        fall.X = layoutable.LayoutPosition.X < 0 ? -MathF.Abs(fall.X) : MathF.Abs(fall.X);
        shadow.LocalPosition = layoutable is SimpleStickerView { Sticker.info.rotated: true }
            ? new Vector3(-fall.Y, fall.X, fall.Z)
            : fall;
    }
}

public sealed class DynamicShadowMapping : ViewMapping
{
    public Transform Shadow;
}
