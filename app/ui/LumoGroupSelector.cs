using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.UI;
using Models.GroupSelector;
using Scenes.Dashboard.Views.GroupSelector;
using Services;
using Theming;

/// <summary>
/// A field that opens the group chooser. With a current group in its payload it shows that group and follows the choices;
/// without one it only announces them.
/// </summary>
public sealed class LumoGroupSelector : View
{
    public Button Button;
    public Label? Label;
    public Image? GroupIcon;
    public AmountType UsedAmountType = AmountType.NewAmount;

    /// <summary>The text key of the chooser's title, when it is not the chooser's own.</summary>
    public string? ChooserTitleKey;

    private GroupSelectorView? _groupSelector;
    private GroupSelectorPayload _payload;

    public enum AmountType
    {
        NewAmount,
        SwapAmount,
        MissingAmount,
    }

    public Signal<string> SelectionSignal { get; } = new();

    [Inject] public GroupTranslator GroupTranslator { get; set; }

    [PostConstruct]
    public void PostConstruct() => UIHelper.DetectClick(Button, onClick);

    public void Init(GroupSelectorPayload payload)
    {
        _payload = payload;
        setLabelAndIcon(payload.CurrentGroupUid);
    }

    public void Remove()
    {
        if (_groupSelector.Exists())
        {
            _groupSelector!.Remove();
        }

        _groupSelector = null;
    }

    /// <summary>Names a group on the field, with its flag.</summary>
    public void setLabelAndIcon(string? uid)
    {
        Label?.Text = GroupTranslator.GroupNameByUid(uid);
        GroupIcon?.Sprite = Flags.Atlas.Find(uid);
    }

    private void onClick()
    {
        if (_payload is not null && !_groupSelector.Exists())
        {
            _groupSelector = GroupSelectorView.CreateInstance(_payload, onChoice, UsedAmountType);
            if (ChooserTitleKey is not null)
            {
                _groupSelector.Retitle(ChooserTitleKey);
            }
        }
    }

    private void onChoice(string? uid)
    {
        _groupSelector = null;
        if (uid is null || uid == _payload.CurrentGroupUid)
        {
            return;
        }

        SelectionSignal.Dispatch(uid);
        if (!string.IsNullOrEmpty(_payload.CurrentGroupUid))
        {
            _payload.CurrentGroupUid = uid;
            setLabelAndIcon(uid);
        }
    }
}
