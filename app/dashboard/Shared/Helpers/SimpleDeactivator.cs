using Engine;

namespace Shared.Helpers;

/// <summary>Has its object start out hidden.</summary>
public sealed class SimpleDeactivator : Component
{
    protected override void OnCreated() => Owner.IsActive = false;
}
