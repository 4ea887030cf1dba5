/*
 * Passes calls on to the wrapped animation and remembers in one flag whether the last was an In;
 * an Out goes through in any case and clears it.
 */
namespace Lumo.UI.Animation;

/// <summary>Keeps a repeated <c>In</c> from starting the animation over.</summary>
public sealed class GuardedAnimation(IAnimation realAnimation) : IAnimation
{
    private bool _isIn;

    public void In(bool immediate = false)
    {
        // An immediate In passes even when already in, so it can cut short one still running.
        if (immediate || !_isIn)
        {
            realAnimation.In(immediate);
        }

        _isIn = true;
    }

    public void In(float duration)
    {
        if (!_isIn)
        {
            realAnimation.In(duration);
        }

        _isIn = true;
    }

    public void Out(bool immediate = false)
    {
        _isIn = false;
        realAnimation.Out(immediate);
    }

    public void Out(float duration)
    {
        _isIn = false;
        realAnimation.Out(duration);
    }
}
