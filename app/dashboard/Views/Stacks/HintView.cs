namespace Scenes.Dashboard.Views.Stacks;

/// <summary>Says what can be done with the cards.</summary>
public sealed class HintView : StackStateView
{
    public void Init() => Hide(immediate: true);
}
