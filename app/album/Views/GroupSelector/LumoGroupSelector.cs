/*
 * Ties a button to the group popup and announces a changed choice through SelectionSignal. Init
 * stores the payload and listens for clicks; a click opens a GroupSelectorView with the payload
 * held at that time. Choosing does not relabel the button here: the owner calls Show for that and
 * supplies a new payload when the current group changes.
 */
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.UI;
using Models.GroupSelector;
using Services;
using Theming;

namespace Scenes.Dashboard.Views.GroupSelector;

/// <summary>A button that names a group with its flag, and opens the group selector to pick another.</summary>
public sealed class LumoGroupSelector : View
{
    public enum AmountType
    {
        NewAmount = 0,
        SwapAmount = 1,
        MissingAmount = 2,
    }

    public Button Button;
    public Label Label;
    public Image Flag;

    private GroupSelectorView? _popup;

    [Inject] public GroupTranslator GroupTranslator { get; set; }

    /// <summary>With the uid of a group other than the current one.</summary>
    public Signal<string> SelectionSignal { get; } = new();

    public GroupSelectorPayload? Payload { get; set; }

    public AmountType UsedAmountType { get; set; }

    public void Init(GroupSelectorPayload payload, AmountType amountType)
    {
        (Payload, UsedAmountType) = (payload, amountType);
        // Init may run again with a new payload; the flag keeps a second click handler from being
        // added, which would open two popups at once.
        if (!_isListening)
        {
            _isListening = true;
            UIHelper.DetectClick(Button, open);
        }
    }

    private bool _isListening;

    /// <summary>Names a group on the button.</summary>
    public void Show(string groupUid)
    {
        Label.Text = GroupTranslator.GroupNameByUid(groupUid);
        Flag.Sprite = Flags.Atlas.Find(groupUid);
    }

    protected override void OnDestroyed()
    {
        // Takes an open popup down with the button, without its callback.
        _popup?.Remove();
        base.OnDestroyed();
    }

    private void open()
    {
        if (Payload is not { } payload)
        {
            return;
        }

        _popup = GroupSelectorView.CreateInstance(payload, uid =>
        {
            // Forgotten before the dispatch, so a listener that destroys this button does not
            // close the same popup a second time.
            _popup = null;
            if (uid is not null && uid != payload.CurrentGroupUid)
            {
                SelectionSignal.Dispatch(uid);
            }
        }, UsedAmountType);
    }
}
