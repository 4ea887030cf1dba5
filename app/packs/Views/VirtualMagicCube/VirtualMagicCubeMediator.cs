/*
 * Chooses between the prefilled code and the code forms, and gathers the signals of one unlock
 * into a single cube animation. The unlock signal starts a routine that waits for the end of the
 * frame while the pack, sticker and achievement signals fill _nextUnlockRun. The run is then
 * completed and played, or the section is merely rendered again. Either way allDone puts in a
 * fresh run and, if the section is still active, adds the listeners again.
 */
using System.Collections;
using Achievements.Controllers;
using Achievements.Models;
using Controllers;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Sections;
using Lumo.Signals;
using Models;
using static Models.UnlockSelectInfo;

namespace Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>Offers the ways of giving a code, and plays the cube for what each unlock brought.</summary>
public sealed class VirtualMagicCubeMediator : SectionMediator<VirtualMagicCubeView>
{
    private readonly Listeners _whilePrepared = new();
    private List<Option> _modes;
    private UnlockRun _nextUnlockRun = new();
    private Routine? _check;

    [Inject] public VirtualMagicCubeSignals Signals { get; set; }
    [Inject] public PackController PackController { get; set; }
    [Inject] public IPrefilledCodeController PrefilledCodeController { get; set; }
    [Inject] public IAchievementController AchievementController { get; set; }

    protected override void Init(object? data)
    {
        // Opened with any other data, or none, the section offers typing a code and nothing else.
        _modes = data is UnlockSelectInfo info ? info.AvailableOptions : [Option.EnterCode];
        _nextUnlockRun = new UnlockRun();
        // The handlers look up _nextUnlockRun when they fire, so they fill whichever run allDone
        // put in last.
        EarlyListeners
            .Register(PackController.UnlockPackSignal, _ => startUnlockCheck())
            .Register(PackController.ReceivedPacksSignal, onReceivedPacks)
            .Register(PackController.ReceivedStickersSignal, ids => _nextUnlockRun.StickerIds = ids)
            .Register(AchievementController.ReceivedUnseenAchievementSignal, () =>
                AchievementController.UnseenAchievements.ForEach(_nextUnlockRun.Feed));
        Listeners.Register(Signals.CloseSignal, Switcher.Back);
        render();
    }

    protected override void Cleanup()
    {
        stopCheck();
        base.Cleanup();
    }

    private void onReceivedPacks(long amount)
    {
        // Packs that did not come from an entered code are left out of the run, so the cube does
        // not open for them.
        if (PackController.Info.FromEnteredCode)
        {
            _nextUnlockRun.PacksAmount = amount;
        }
    }

    private void render()
    {
        if (PrefilledCodeController.CurrentCode.Length > 0)
        {
            View.RenderForPrefilledCode();
        }
        else
        {
            View.RenderForMode(_modes);
        }
    }

    private void startUnlockCheck()
    {
        // A second unlock within the same frame restarts the wait, so that one routine at most
        // reads the run.
        stopCheck();
        _check = StartRoutine(checkUnlock());
    }

    private void stopCheck()
    {
        if (_check is not null)
        {
            _check.Stop();
            _check = null;
        }
    }

    // The packs and stickers of an unlock come in the same reply, after its answer.
    private IEnumerator checkUnlock()
    {
        removeAllListeners();
        yield return Wait.EndOfFrame;
        // The wait is over and the rest runs without a pause, so there is nothing left for
        // stopCheck to stop.
        _check = null;
        var run = _nextUnlockRun.Complete();
        if (run.PacksAmount > 0 || !run.StickerIds.IsEmpty)
        {
            // render is run while the window is hidden, so the change of forms is not seen;
            // allDone follows once the window is back.
            View.PlayUnlockAnimation(run.PacksAmount, run.StickerIds, render, allDone);
        }
        else
        {
            // The code was used all the same, so an offered one must not stay on show.
            render();
            allDone();
        }
    }

    private void allDone()
    {
        _nextUnlockRun = new UnlockRun();
        if (Activ)
        {
            Listeners.AddAll();
        }
    }

    /// <summary>What one unlock brought.</summary>
    public sealed class UnlockRun
    {
        private readonly List<long> _stickersFromPackAchievements = [];

        public long PacksAmount { get; set; }
        public List<long> StickerIds { get; set; } = [];

        /// <summary>An instant-pack achievement shows its stickers in its own opening, so the cube leaves them out.</summary>
        public void Feed(Achievement achievement)
        {
            if (!achievement.stickers.IsEmpty && achievement.args.instant_pack.Length > 0)
            {
                _stickersFromPackAchievements.AddRange(achievement.stickers);
            }
        }

        public UnlockRun Complete()
        {
            // Done at the end because achievements may arrive before the sticker list, whose
            // setter replaces the whole list. Remove takes out one copy per id: [5, 5, 8] with 5
            // from an achievement leaves [5, 8].
            _stickersFromPackAchievements.ForEach(id => StickerIds.Remove(id));
            return this;
        }
    }
}
