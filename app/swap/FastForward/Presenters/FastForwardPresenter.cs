using Engine.Injection;
using FastForward.Views;
using Lumo.UI;

namespace FastForward.Presenters;

/// <summary>Owns the one view of the scene that sets the clock's speed and draws the streaks.</summary>
public sealed class FastForwardPresenter : IFastForwardPresenter
{
    public const string TemplatePath = "FastForwarder";

    private FastForwarderView _view;

    [PostConstruct]
    public void PostConstruct() => _view = (FastForwarderView)ViewFactory.Create(TemplatePath, typeof(FastForwarderView));

    public void Play(bool play)
    {
        if (play)
        {
            _view.Play();
        }
        else
        {
            _view.Stop();
        }
    }
}
