/*
 * Constructs the injected controllers at the start, so that LoginObserver has joined the
 * post-login hook before the first log-in.
 */
using Engine.Injection;
using Profile.Controllers;

namespace Profile.Commands;

/// <summary>Has the module's controllers constructed.</summary>
public sealed class BootCommand : Command
{
    [Inject] public IProfileController ProfileController { get; set; }
    [Inject] public ICountryController CountryController { get; set; }
    [Inject] public LoginObserver LoginObserver { get; set; }

    public override void Execute()
    {
    }
}
