namespace Lumo.UI.Animation;

/// <summary>
/// Shows and hides a widget. It starts at once and reports no completion; a hidden widget's object is inactive.
/// </summary>
public interface IAnimation
{
    void In(bool immediate = false);

    void In(float duration);

    void Out(bool immediate = false);

    void Out(float duration);
}
