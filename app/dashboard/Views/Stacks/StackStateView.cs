using Lumo.Mediation;

namespace Scenes.Dashboard.Views.Stacks;

/// <summary>One of the four parts of a move mode, shown while its stack is open.</summary>
public abstract class StackStateView : View
{
    public void Show()
    {
        Owner.IsActive = true;
        OnShow();
    }

    /// <param name="immediate">Makes no difference: every part goes at once.</param>
    public void Hide(bool immediate)
    {
        OnHide();
        OnCleanup();
        Owner.IsActive = false;
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnCleanup()
    {
    }

    protected virtual void OnShow()
    {
    }
}
