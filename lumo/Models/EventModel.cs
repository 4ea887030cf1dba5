using Lumo.Collections;

namespace Lumo.Models;

/// <summary>A model that announces which attributes changed. Values are compared by reference.</summary>
public abstract class EventModel : Model
{
    protected EventModel()
    {
    }

    protected EventModel(Dictionary<string, object?> values) : base(values)
    {
    }

    protected EventModel(string[] names) : base(names)
    {
    }

    public ModelChangeSignal ChangeSignal { get; } = new();

    public override object? this[string name]
    {
        get => base[name];
        protected set
        {
            if (!ReferenceEquals(base[name], value))
            {
                base[name] = value;
                NotifyChange(name);
            }
        }
    }

    public override void Update(Dictionary<string, object?> values)
    {
        values.ForEach((name, value) => _attributes[name] = value);
        NotifyChange(new ChangedAttributes(values));
    }

    public override void Clear()
    {
        base.Clear();
        NotifyChange(new ChangedAttributes());
    }

    protected void NotifyChange(string name) => NotifyChange(new ChangedAttributes(name));

    protected void NotifyChange(ChangedAttributes changed) => ChangeSignal.Dispatch(changed);
}
