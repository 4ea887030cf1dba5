using Engine;

namespace Swap.Views.ExecuteSwap.Earth;

/// <summary>Marks the object whose turn is the globe's.</summary>
public sealed class EarthRotation : Component;
