using System.Numerics;
using Behaviours;
using Engine;
using Scenes.Dashboard.Views.Base;
using Scenes.Dashboard.Views.Layouters;
using ShinyStickers.Views;

namespace Theming;

// Sticker faces, and the places where cards are laid. Cards are all built in one size: their layouter scales them.
public static partial class Kit
{
    public const float StickerWidth = 300;
    public const float StickerHeight = 400;
    public const float StickerCorner = 18;
    private const float CardShadowBlur = 9;
    private const float CardShadowDrop = 7;

    /// <summary>A sticker's picture with its ground and foil, filling its parent. Give the height it has there.</summary>
    public static StickerFaceMapping StickerFace(float height = StickerHeight)
    {
        var background = PictureLayer("Background").Owner.Add(new UIStickerBackground());
        var picture = PictureLayer("Picture").Tuned(it => it.Texture = VectorArt.Load("dashboard/Views/Base/blank-sticker.svg"));
        var shiny = Part<ShinyStickerMapping>(ui =>
        [
            ui.AdditionalBgRawImageGo = (ui.AdditionalBgRawImage = PictureLayer("Gold")).Hidden().Owner,
            ui.MainRawImage = picture,
            ui.DecorHolder = Layer().Named("Decor").Owner,
        ]).Filling();
        shiny.ShineScale = shiny.ParticlesStartSizeScale = height / StickerHeight;

        var image = picture.Owner.Add(new UIStickerImage { Background = background });
        return Part<StickerFaceMapping>(_ => [background, shiny]).Filling().Tuned(ui => (ui.Image, ui.Shiny) = (image, shiny));
    }

    /// <summary>An upright card of this height, its face on its shadow, such as a list shows beside a sticker's name.</summary>
    public static Transform StickerCard(float height, out UIStickerImage image)
    {
        var face = StickerFace(height);
        image = face.Image;
        return Box(StickerShadow(), face).Sized(height * StickerWidth / StickerHeight, height);
    }

    /// <summary>The shadow of a card that fills its parent.</summary>
    public static Shape StickerShadow() =>
        Plate(Palette.Purple, StickerCorner + 2).Named("Shadow").Filling()
            .Tuned(it => it.Shadow = Shadow.Drop(Palette.Shadow, CardShadowBlur, CardShadowDrop));

    /// <summary>
    /// A card's shadow and face, filling its parent, under a snapshot that reaches as far as the shadow does: held, it draws
    /// them from one picture however the card flies.
    /// </summary>
    public static Snapshot CardPicture(params ISceneElement[] shadowAndFace)
    {
        // A blur has faded out within three of its deviations.
        const float reach = 3 * CardShadowBlur + CardShadowDrop;
        var snapshot = Make(new Snapshot(), "CardPicture").Filling(-reach);
        snapshot.Holding(Layer(shadowAndFace).Filling(reach));
        return snapshot;
    }

    /// <summary>A line along which cards of this height are spread; they shrink if it gets too full.</summary>
    public static CenteredLayouterMapping CardLine(float width, float cardHeight = StickerHeight)
    {
        var line = layouter<CenteredLayouterMapping>("CardLine", maxTilt: 3).Sized(width, cardHeight);
        line.LayoutLine = line.Transform;
        line.MaxScale = line.FixedScale = cardHeight / StickerHeight;
        (line.ScaleToFit, line.MinSpacing, line.MaxSpacing) = (true, 0.08f, 0.15f);
        return line;
    }

    /// <summary>A spot where cards of this height are piled untidily. Place it like any piece.</summary>
    public static StackLayouterMapping CardPile(float cardHeight = StickerHeight)
    {
        var scale = cardHeight / StickerHeight;
        var pile = layouter<StackLayouterMapping>("CardPile", maxTilt: 9).Sized(StickerWidth * scale, cardHeight);
        (pile.LayoutPoint, pile.Scale, pile.UseInducedRotation) = (pile.Transform, scale, false);
        pile.RandomHorizontalOffsetRange = pile.RandomVerticalOffsetRange = new Vector2(-0.04f, 0.04f);
        return pile;
    }

    /// <summary>An empty raw image that fills its parent and lets the pointer through.</summary>
    public static RawImage PictureLayer(string name) => Make(new RawImage { TakesHits = false }, name).Filling();

    private static TMapping layouter<TMapping>(string name, float maxTilt) where TMapping : LayouterMapping, new() => Make(
        new TMapping
        {
            UseInducedRotation = true,
            RandomRotationOffsetRange = new Vector2(-maxTilt, maxTilt),
            TweenTime = 0.3f,
            TimeBetweenCardsAddition = 0.06f,
            WithAnimatedShinyScale = true,
        },
        name);
}
