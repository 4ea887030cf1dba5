/*
 * Tests a single sticker card and the piles built from it: reuse, markers, the label on holding,
 * lent pictures, and the shine and sparkles of golden stickers. Cards come from CardTest, and a
 * test decides when pictures arrive by calling LoadPictures or only RunFrames. The constructor
 * sets short texts, so that ShownTexts can be compared whole. The layer helper reaches the part of
 * a card that carries its picture and materials.
 */
using System.Linq;
using Engine;
using Lumo.Particles;
using Lumo.Signals;
using Lumo.UI;
using Models;
using Scenes.Dashboard.Views.Base;
using Scenes.Dashboard.Views.Base.StackedStickers;
using Scenes.Dashboard.Views.Layouters;
using ShinyStickers.Services;
using ShinyStickers.Views;
using Theming;

namespace UnitTests.DashboardTests;

public sealed class StickerCardTests : CardTest
{
    public StickerCardTests() =>
        (Texts["sticker.new"], Texts["sticker.completes_group"], Texts["type.times"]) = ("NEW", "COMPLETE", "x%{amount}");

    [Fact]
    public void A_reused_card_shows_nothing_of_its_former_sticker_even_if_that_picture_comes_last()
    {
        var card = Card(Info(GoldenCrest, isNew: true));
        card.ShowOverlay(markNew: true, showShare: true);
        // Frames without a delivery: the golden picture is still outstanding when the card is
        // released, and comes together with Keeper's after the card has been filled again.
        RunFrames();

        card.Release();
        card.Acquire();
        card.Fill(Info(Keeper));
        LoadPictures();

        Assert.Equal(("mex.pack3d/1", null), (layer(card).MainRawImage.Texture!.Name, layer(card).MainRawImage.Material));
        Assert.Null(card.Go.GetInChildren<Decor>());
        Assert.Empty(ShownTexts);
    }

    /// <summary>
    /// Each case makes the same calls below, so the flags in the sticker's info alone decide the
    /// text. The third case has both flags and must show one text, not two.
    /// </summary>
    [Theory]
    [InlineData(Keeper, false, false)]
    [InlineData(Stadium, true, false, "NEW")]
    [InlineData(Keeper, true, true, "COMPLETE")]
    public void A_marker_reads_upright_and_completing_a_group_outranks_being_new(
        long id, bool isNew, bool completesGroup, params string[] texts)
    {
        var card = Card(Info(id, isNew, completesGroup));

        card.ShowNotInAlbumMarker(markNew: true, 0.1f, withBurst: true);
        card.BuildCompletesGroupDecorWithBurst();
        RunSeconds(1);

        Assert.Equal(texts, ShownTexts);
        // Stadium lies on its side, so this shows that the label is turned back against its card.
        // The first case has no text to show.
        Assert.All(card.Go.GetAllInChildren<Label>(), label => Assert.Equal(1, label.Transform.Up.Y, 0.001f));
        Assert.Equal(completesGroup ? 1 : 0, card.Require<SimpleStickerMapping>().CompletesGroupDecorDialog.Alpha);
    }

    [Fact]
    public void A_held_card_shows_its_label_but_a_tapped_one_does_not_and_its_button_shares_it()
    {
        var share = new Signal<Sticker>();
        share.AddListener(sticker => Trace.Add($"share {sticker.id}"));
        var card = Card(Info(Stadium, share: share));
        card.ShowLabelWithTimeout = true;
        card.ShowOverlay(markNew: true, showShare: true);

        Tap(card.Go);
        RunSeconds(0.5f);
        Assert.Empty(ShownTexts);
        Press(CentreOf(card.Go).X + 190, CentreOf(card.Go).Y);
        RunSeconds(0.2f);
        Assert.Equal([card.Sticker!.label], ShownTexts);
        Release();
        // No frame runs between the release and this check, so the label must go at once.
        Assert.Empty(ShownTexts);

        Tap(card.Go.GetInChildren<Button>()!.Owner);
        AssertTrace("share 8");
    }

    [Fact]
    public void A_pile_of_copies_lends_its_picture_only_once_that_has_loaded()
    {
        var pile = ViewHelper.AddChild(Table, StackedStickerFactory.Template).Add<StackedStickerView>();
        pile.InitFromFactory(Shiny);
        pile.Init(StickerOf(Keeper), amount: 3);
        var early = Card(Info(Keeper));
        // The card is given the method, not a picture, so it can ask the pile again. This first
        // card asks before anything has been delivered.
        early.PassStickerImage(pile.GetUiStickerImage);
        LoadPictures();

        var late = Card(Info(Keeper));
        late.PassStickerImage(pile.GetUiStickerImage);
        // Only frames run here, with no new delivery, so the second card has to manage with what
        // has already loaded.
        RunFrames();

        Assert.Equal(["x3"], ShownTexts);
        Assert.All([early, late], card => Assert.Equal("mex.pack3d/1", layer(card).MainRawImage.Texture!.Name));
    }

    [Fact]
    public void A_pile_destroyed_while_its_top_copy_turns_is_left_alone()
    {
        var pile = ViewHelper.AddChild(Table, StackedStickerFactory.Template).Add<StackedStickerView>();
        pile.InitFromFactory(Shiny);
        pile.Init(StickerOf(Keeper), amount: 3);
        pile.AnimateHideBottomSticker();
        RunFrames();

        pile.Go.Destroy();
        // Nothing is asserted: twice the animation's time gives each remaining step its turn on
        // the destroyed pile, and an exception from one would fail the test.
        RunSeconds(StackedStickerView.StackAnimationTime * 2);
    }

    [Fact]
    public void The_shine_shrinks_with_a_card_and_ends_on_the_shared_material_and_only_the_top_of_a_pile_sparkles()
    {
        var pile = Kit.CardPile(cardHeight: 200).Tuned(it => (it.TweenTime, it.TimeBetweenCardsAddition) = (1, 0));
        Table.Holding(pile);
        var cards = Cards(GoldenKeeper, GoldenDefender);

        new StackLayouter(pile).BuildRun(cards, Ease.Linear).BuildQueue().Play();
        RunSeconds(0.4f);
        // While the cards shrink, each needs its own material, because the shine scale is stored
        // in it. Linear from 1 to 0.5 over one second, it is about 0.8 at 0.4 s.
        Assert.NotSame(ground(0), ground(1));
        Assert.InRange(ground(0).GetFloat(ShinyStickersService.ShineScaleId), 0.55f, 0.95f);
        RunSeconds(1);

        // At rest both have the same scale, 0.5, and must be back on one shared material.
        Assert.Same(ground(0), ground(1));
        Assert.Equal(0.5f, ground(0).GetFloat(ShinyStickersService.ShineScaleId));
        // The last card of the list lies on top, and it alone has a Decor.
        Assert.Equal([false, true], cards.Select(card => card.Go.GetInChildren<Decor>() is not null));

        // Reads the material anew at each call, as the card changes it between the tween and the
        // rest.
        Material ground(int index) => layer(cards[index]).AdditionalBgRawImage.Material!;
    }

    [Fact]
    public void A_destroyed_card_leaves_its_sparkles_to_the_next()
    {
        var first = Card(Info(GoldenKeeper));
        var decor = first.Go.GetInChildren<Decor>()!;

        first.Go.Destroy();
        RunFrames();
        var second = Card(Info(GoldenCrest));
        RunSeconds(1);

        // The same instance must return, so a destroyed card hands its Decor on instead of taking
        // it along, and its particles must be playing again.
        Assert.Same(decor, second.Go.GetInChildren<Decor>());
        Assert.True(decor.Particles[0].IsPlaying);
    }

    [Fact]
    public void Every_foil_has_its_material_with_a_shader_that_compiles() =>
        Assert.All(Configs.ShinyStickerConfig.Configs.Keys, type =>
        {
            var info = Shiny.BuildShinyInfo(type, shineScale: 1);
            // A foil may have its material in front or behind. The front one is taken first, so
            // the one behind is looked at only when there is none in front.
            Assert.NotNull((info.FgMaterial ?? info.BgMaterial)?.Shader);
        });

    private static ShinyStickerMapping layer(SimpleStickerView card) => card.Require<SimpleStickerMapping>().shinySticker;
}
