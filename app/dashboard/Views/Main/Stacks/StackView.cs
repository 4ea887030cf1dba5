/*
 * Shows the top stickers of a stack on a fixed set of cards, with the stack's size and a notice
 * when it is empty. UpdateStickersView fills the cards at once but lays them out only after
 * MainIsIn is heard, through a run that buildLayout keeps in _layoutRun. FinalizeLayoutImmediately
 * uses that field to cut a run short. Init must come first, since it makes the layouter that the
 * other methods need.
 */
using System.Numerics;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.UI;
using Models;
using Scenes.Dashboard.Views.Base;
using Scenes.Dashboard.Views.Layouters;
using ShinyStickers.Services;

namespace Scenes.Dashboard.Views.Main.Stacks;

/// <summary>A stack's top-most cards as a small pile, which settles each time the desk has come in.</summary>
public abstract class StackView : SubSectionView<StackMapping>
{
    public const float ScaleInAmount = 0.07f;

    /// <summary>
    /// Cards are built once, up to the requested count, and then refilled by each update.
    /// </summary>
    private readonly List<SimpleStickerView> _layoutableStickers = [];
    private StackLayouter _stackLayouter;
    /// <summary>
    /// Set from the moment a run is built until its queue has played to the end; null means that
    /// there is nothing to cut short.
    /// </summary>
    private ILayoutRun? _layoutRun;

    [Inject] public IShinyStickersService ShinyService { get; set; }
    [Inject] public MainSignals Signals { get; set; }

    public override void Init() => _stackLayouter = new StackLayouter(ui.StackLayouter);

    public void UpdateStickersView(List<Sticker> lastStickers, int stackSize, int stackStickersCount)
    {
        while (_layoutableStickers.Count < stackStickersCount)
        {
            _layoutableStickers.Add(buildCard());
        }

        // Hides all cards first, as a shorter list would leave old ones on show: after five
        // stickers, a list of two keeps three cards hidden.
        _layoutableStickers.ForEach(card => card.Go.IsActive = false);
        for (var i = 0; i < int.Min(lastStickers.Count, stackStickersCount); i++)
        {
            fill(_layoutableStickers[i], lastStickers[i], i);
        }

        _stackLayouter.ResetRotations();
        // Lazy, so that the run is built after the signal and not while the desk is still on its
        // way.
        Q.Script(new AwaitSignal(Signals.MainIsIn), Q.Lazy(buildLayout)).Play();
        ui.StickerAmount.Text = $"{stackSize}";
        ui.NoStickersMarker.IsActive = lastStickers.IsEmpty;
    }

    public void FinalizeLayoutImmediately()
    {
        if (_layoutRun is not null)
        {
            // The run is stopped before the cards are placed, so that it cannot move them again
            // afterwards.
            _layoutRun.Abort();
            _stackLayouter.LayoutImmediate(_layoutableStickers);
        }
    }

    private SimpleStickerView buildCard()
    {
        var card = ViewHelper.AddChild(ui.StackLayouter.Owner, ui.StickerTemplate).Add<SimpleStickerView>();
        card.InitFromFactory(ShinyService);
        card.SetInteractability(false);
        return card;
    }

    private void fill(SimpleStickerView card, Sticker sticker, int place)
    {
        card.Fill(new DirectStickerInfo(sticker, ui.StackLayouter.Transform.Position));
        // Sibling order follows the list, so the card order is right even though the cards are
        // reused.
        card.Me.SiblingIndex = place;
        // Starts 0.07 above the pile's scale.
        card.Me.LocalScale = new Vector3(ui.StackLayouter.Scale + ScaleInAmount);
        card.RotationRect.LocalEulerAngles = Vector3.Zero;
        card.Go.IsActive = true;
    }

    // Several refreshes may have waited for the same signal, and only one run can be stopped later.
    private Script buildLayout()
    {
        _layoutRun?.Abort();
        _layoutRun = _stackLayouter.BuildRun(_layoutableStickers, Ease.OutCubic, reverse: false);
        return Q.Script(_layoutRun.BuildQueue(), Q.Delegation(() => _layoutRun = null));
    }
}
