namespace Engine;

/// <summary>A switch, a check box, or with a <see cref="Group"/> a radio button.</summary>
public sealed class Toggle : Widget, IHandlesClick
{
    private bool _isOn;

    /// <summary>Raised on a real change, by the user or through <see cref="IsOn"/>.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>For the looks: raised on silent changes too.</summary>
    public event Action<bool>? ShownValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, isSilent: false);
    }

    /// <summary>An object that is active exactly while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.IsActive = _isOn;
        }
    }

    public RadioGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public void SetSilently(bool isOn) => Set(isOn, isSilent: true);

    void IHandlesClick.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            IsOn = !IsOn || Group is not null;
        }
    }

    protected override void OnDestroyed() => Group = null;

    private void Set(bool isOn, bool isSilent)
    {
        ThrowIfDestroyed();
        if (_isOn == isOn)
        {
            return;
        }

        _isOn = isOn;
        if (isOn)
        {
            Group?.Members.FindAll(other => other != this).ForEach(other => other.Set(false, isSilent));
        }

        Mark?.IsActive = isOn;
        ShownValueChanged?.Invoke(isOn);
        if (!isSilent)
        {
            ValueChanged?.Invoke(isOn);
        }
    }
}

/// <summary>Toggles of which at most one is on. The user can choose another, but not switch the chosen one off.</summary>
public sealed class RadioGroup
{
    internal List<Toggle> Members { get; } = [];
}
