namespace Services;

/// <summary>Lets the desk's more menu be open again when the user comes back from one of its entries.</summary>
public sealed class KeepMoreMenuState
{
    public bool IsMoreMenuOpen { get; set; }
}
