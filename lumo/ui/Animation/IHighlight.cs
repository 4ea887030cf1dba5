namespace Lumo.UI.Animation;

/// <summary>A one-shot animation that draws the eye to a widget.</summary>
public interface IHighlight
{
    void Perform(float duration, bool imidiateVisibility);
}
