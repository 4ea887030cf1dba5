using System.Numerics;
using Engine;
using Models;

namespace Scenes.Dashboard.Views.Base;

/// <summary>Every card is built in portrait. A landscape picture lies on its side, and turning the card rights it.</summary>
public static class StickerRotations
{
    public static readonly Vector3 LandscapeRotation = new(0, 0, 270);
    public static readonly Vector3 PortraitRotation = Vector3.Zero;

    public static Vector3 Of(Sticker sticker) => sticker.info.rotated ? LandscapeRotation : PortraitRotation;

    /// <summary>Lets a piece that fills a card stay upright, and still fill the card, when that is turned.</summary>
    public static void KeepUpright(Transform piece, bool isLandscape)
    {
        var card = piece.Parent!.Size;
        piece.LocalEulerAngles = isLandscape ? -LandscapeRotation : PortraitRotation;
        piece.SizeDelta = isLandscape ? new Vector2(card.Y, card.X) - card : Vector2.Zero;
    }
}
