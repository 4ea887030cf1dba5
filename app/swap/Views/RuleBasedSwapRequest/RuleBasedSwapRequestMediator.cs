/*
 * Connects the request editor with saving and leaving. The view edits the request held here, and
 * each change of either side marks it as changed and updates the save button. Saving runs from
 * save through send to the controller, whose answer arrives in onSaved; leaving goes through
 * abort.
 */
using System.Linq;
using Controllers;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Notifications;
using Lumo.Sections;
using Lumo.Suspending;
using Services;
using Swap.Controllers;
using Swap.Models.SwapRequests;
using Swap.Services;

using Error = Models.Error;

namespace Swap.Views.RuleBasedSwapRequest;

/// <summary>Saves the edited request, asks before unsaved changes are dropped, and proposes doubles when nothing is missing.</summary>
public sealed class RuleBasedSwapRequestMediator : SectionMediator<RuleBasedSwapRequestView>
{
    private Models.SwapRequest _request;
    private bool _requestChanged;

    [Inject] public IBabel Babel { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public IStickerRepository StickerRepository { get; set; }
    [Inject] public IStackController StackController { get; set; }
    [Inject] public SwapRequestController Controller { get; set; }

    protected override void Init(object? data)
    {
        // Anything other than a swap request, null included, opens the editor with the empty one.
        _request = data as Models.SwapRequest ?? Models.SwapRequest.Empty;
        EarlyListeners.Register(Controller.SaveSwapRequestsSignal, onSaved);
        Listeners
            .Register(View.CloseSignal, abort)
            .Register(View.SaveRequestSignal, save)
            .Register(_request.offer.ChangeSignal, onChange)
            .Register(_request.demand.ChangeSignal, onChange);
    }

    protected override void Prepare() => View.InitModels(_request);

    private void onChange()
    {
        // Never reset, so adding a rule and removing it again still counts as a change when the
        // user leaves.
        _requestChanged = true;
        View.UpdateSaveButton();
    }

    private void onSaved(bool success, Error? error)
    {
        // Ends the suspension that send began, whatever the outcome, before leaving or showing the
        // error.
        Suspender.Finish(this);
        if (success)
        {
            Switcher.Back();
        }
        else
        {
            Notifier.ShowError(error, Switcher.Back);
        }
    }

    private void abort()
    {
        if (!_requestChanged)
        {
            Switcher.Back();
            return;
        }

        // Going back is handed to the question as an action, so this method itself does not leave.
        Notifier.ShowQuestion(Babel.Get("swap.market.abort_message"), null, null, Switcher.Back, null);
    }

    private void save()
    {
        if (!SwapRequestValidator.Validate(_request))
        {
            return;
        }

        // Sends directly if doubles are allowed or at least one wanted sticker is really needed;
        // otherwise the user is first asked to allow doubles.
        if (_request.demand.AllowDuplicates || neededStickers(_request.demand) > 0)
        {
            send();
            return;
        }

        Notifier.ShowQuestion(Babel.Get("swap.market.allow_duplicates_proposal"), null, null, () =>
        {
            // Must precede send, so that the saved request contains the new rule.
            _request.demand.AddAllowDuplicates();
            send();
        }, null);
    }

    private void send()
    {
        // Suspends before the controller is called, so that an immediate answer finds something to
        // finish.
        Suspender.Delay(this, false);
        Controller.SaveSwapRequest(_request);
    }

    // Neither glued nor waiting in one of the stacks.
    private int neededStickers(Demand demand)
    {
        var info = StackController.Info;
        bool needed(long id) => !info.Album.HasSticker(id) && !info.Temp.HasSticker(id) && !info.Swap.HasSticker(id);
        // For a group of 10 with 7 in the album and 1 in the temporary stack this adds 2. A
        // sticker named by both a sticker rule and a group rule counts twice, which does no harm,
        // as save only asks whether the sum is above zero.
        return demand.SwapRules.Sum(rule => rule.Type switch
        {
            SwapRuleType.Sticker => needed(rule.StickerId) ? 1 : 0,
            SwapRuleType.Group => StickerRepository.GetGroup(rule.GroupUid)?.Stickers.Count(sticker => needed(sticker.id)) ?? 0,
            _ => 0,
        });
    }
}
