using System.Linq;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Logging;
using Lumo.Mediation;
using Lumo.SelectionPopup;
using Lumo.Signals;
using Lumo.UI;

/// <summary>A drop-down field: it shows the chosen value's text, and its button opens the list of choices.</summary>
public sealed class LumoSelectBox : View
{
    public const string EMPTY_VALUE = "";

    private const string LABEL = "Label";

    /// <summary>The child named "Label" unless another is given.</summary>
    public Label? Label;

    private readonly Logger _logger = new(nameof(LumoSelectBox));
    private Label _label;
    private EntryList _entries = [];
    private object? _value;

    [Inject] public ISelectionPopup SelectionPopup { get; set; }

    public Signal<object> ChangeSignal { get; } = new();

    /// <summary>Takes only one of the choices, and signals only a change.</summary>
    public object? Value
    {
        get => _value;
        set
        {
            if (value is not null && !ReferenceEquals(value, _value) && _entries.ContainsKey(value))
            {
                ResetTo(value);
                ChangeSignal.Dispatch(value);
            }
        }
    }

    public void Init(EntryList entryList, object? selected = null)
    {
        if (entryList.IsEmpty)
        {
            _logger.Warn("Empty entry set");
            return;
        }

        _entries = entryList;
        Value = selected;
    }

    /// <summary>Shows one of the choices without a signal.</summary>
    public void ResetTo(object value) => (_value, _label.Text) = (value, _entries[value]);

    /// <summary>Closes the list if it is open.</summary>
    public void Remove() => SelectionPopup.Abort();

    [PostConstruct]
    private void setUp()
    {
        _label = Label ?? ViewHelper.Find(Owner, LABEL)!.Require<Label>();
        _label.Text = EMPTY_VALUE;
        UIHelper.DetectClick(Require<Button>(), onClick);
    }

    private void onClick()
    {
        if (!_entries.IsEmpty)
        {
            SelectionPopup.Ask([.. _entries.Select(entry => new SelectionEntry(entry.Value, () => Value = entry.Key))]);
        }
    }

    /// <summary>The texts of the values, in the order of the list.</summary>
    public sealed class EntryList : Dictionary<object, string>;
}
