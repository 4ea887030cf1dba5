/*
 * Checks the place that SwapBoxView.SwappedPlace works out for the box of received cards. The
 * constructor builds the swap template and runs frames before a test reads sizes from it.
 */
using System.Linq;
using Assets.Services;
using Engine;
using Localizers;
using OfflineMode.Mocks.Assets.Services;
using Swap.Views.ExecuteSwap.Swap;
using UnitTests.DashboardTests;

namespace UnitTests.SwapTests;

public sealed class SwapBoxTests : CardTest
{
    private readonly SwapMapping _ui;
    private readonly SwapBoxView _box;

    public SwapBoxTests()
    {
        Resources.Register(typeof(SwapBoxView).Assembly);
        Binder.BindSingleton<ITextureManager, OfflineTextureManager>();
        Binder.BindSingleton<IUserLocalizer, UserLocalizer>();
        _ui = SwapTemplate.Build();
        Root.AddChild(_ui.Owner);
        _box = _ui.MySwapBox.AddView<SwapBoxView>();
        RunFrames();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(12)]
    public void The_box_widens_for_the_received_cards_about_a_fixed_middle_between_its_rest_width_and_the_line(int count)
    {
        // Copies of one sticker, so that the cards differ in number alone.
        var cards = Cards([.. Enumerable.Repeat(Keeper, count)]);
        var tuning = _ui.MySwappedLayouter;
        var restWidth = _ui.MySwapBox.TweenRectTr.Size.X;
        // The widest the box may get: a card at full scale times the largest spacing, plus the
        // line the cards lie on.
        var cap = (tuning.MaxScale * cards[0].Me.Size.X * tuning.MaxSpacing) + tuning.LayoutLine.Size.X;

        var (x, width) = _box.SwappedPlace(cards, tuning);

        var parentWidth = _ui.MySwapBox.ParentRectTr.Size.X;
        // The result holds the left edge, so half the width is added to get the middle, which must
        // be the same for each count.
        Assert.Equal((parentWidth + SwapBoxView.SwappedLayoutLeftOffset) / 2, x + (width / 2), 0.01f);
        // One card keeps the rest width and twelve reach the cap. Five are compared with
        // themselves here, which leaves them to the range below, where they must exceed the rest
        // width by at least 1.
        Assert.Equal(count switch { 1 => restWidth, 12 => cap, _ => width }, width, 0.01f);
        Assert.InRange(width, restWidth + (count == 5 ? 1 : 0), cap);
    }
}
