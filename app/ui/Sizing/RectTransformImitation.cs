/*
 * Applies up to four independent copies per frame, one for each flag that is set. Source must be
 * assigned once a flag is on. Scale is copied as a local value, so differently scaled parents
 * still make a difference.
 */
using Engine;

/// <summary>Copies the chosen values of another rectangle every frame.</summary>
public sealed class RectTransformImitation : Component
{
    public Transform Source;
    public bool ImitateScale;
    public bool ImitateSize;
    public bool ImitatePosition;
    public bool ImitateRotation;

    protected override void OnUpdate()
    {
        if (ImitateScale)
        {
            Transform.LocalScale = Source.LocalScale;
        }

        if (ImitateSize)
        {
            Transform.SizeDelta = Source.SizeDelta;
        }

        if (ImitatePosition)
        {
            Transform.Position = Source.Position;
        }

        if (ImitateRotation)
        {
            Transform.Rotation = Source.Rotation;
        }
    }
}
