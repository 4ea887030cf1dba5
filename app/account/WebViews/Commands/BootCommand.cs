/*
 * Works by injection alone: filling the property resolves the signals, which leaves Execute
 * nothing to do.
 */
using Engine.Injection;
using WebViews.Signals;

namespace WebViews.Commands;

/// <summary>Has the module's signals constructed.</summary>
public sealed class BootCommand : Command
{
    [Inject] public WebViewSignals Signals { get; set; }

    public override void Execute()
    {
    }
}
