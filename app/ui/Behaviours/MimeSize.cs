/*
 * Copies the other rectangle's size at start and on each update, so later changes to it are
 * followed.
 */
using System.Numerics;
using Engine;

namespace Behaviours;

/// <summary>Keeps the size of another rectangle, plus offsets.</summary>
public sealed class MimeSize : Component
{
    public Transform? MimickedTransform;
    public bool MimeWidth = true;
    public float WidthOffset;
    public bool MimeHeight = true;
    public float HeightOffset;

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (MimickedTransform.Exists())
        {
            var (own, wanted) = (Transform.Size, MimickedTransform.Size + new Vector2(WidthOffset, HeightOffset));
            // An axis that is switched off is written back with its own size, and its offset has
            // no effect.
            Transform.Size = new(MimeWidth ? wanted.X : own.X, MimeHeight ? wanted.Y : own.Y);
        }
    }
}
