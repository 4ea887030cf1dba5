using System.Numerics;
using System.Runtime.CompilerServices;

namespace Desktop.Scanning.Recognition;

/// <summary>A corner in a picture, and a fingerprint of its surroundings that stays the same when the picture is turned.</summary>
internal readonly record struct Feature(Vector2 Position, Fingerprint Fingerprint);

/// <summary>256 answers to "is this spot darker than that one?".</summary>
[InlineArray(Bits / 64)]
internal struct Fingerprint
{
    public const int Bits = 256;

    private ulong _word;

    public readonly int DistanceTo(in Fingerprint other) =>
        BitOperations.PopCount(this[0] ^ other[0]) + BitOperations.PopCount(this[1] ^ other[1])
        + BitOperations.PopCount(this[2] ^ other[2]) + BitOperations.PopCount(this[3] ^ other[3]);
}
