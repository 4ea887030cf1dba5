using Engine;

namespace Lumo.UI.Animation;

/// <summary>Keeps a widget's object active from the start of an <c>In</c> to the end of an <c>Out</c>.</summary>
public abstract class CanvasGroupTransition(CanvasGroup group) : CanvasGroupAnimation(group)
{
    /// <summary>The state last asked for.</summary>
    public bool IsIn { get; private set; }

    protected void Prepare(bool forIn)
    {
        IsIn = forIn;
        KillTweens();
    }

    protected void UpdateActive() => CachedObject.IsActive = IsIn;

    protected void OnOutComplete()
    {
        if (CachedObject.Exists())
        {
            UpdateActive();
        }
    }
}
