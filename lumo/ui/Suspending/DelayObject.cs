namespace Lumo.Suspending;

/// <summary>A token with a readable name.</summary>
public sealed class DelayObject(string name)
{
    public override string ToString() => name;
}
