using System.Numerics;

namespace Engine;

/// <summary>
/// Hides its object and all below it, for drawing and for hits, while its back is turned: a card's or a cube's face.
/// </summary>
public sealed class OneSided : Component
{
    internal bool IsSeenFrom(Vector3 eye) => Vector3.Dot(Transform.Forward, Transform.Position - eye) > 0;
}
