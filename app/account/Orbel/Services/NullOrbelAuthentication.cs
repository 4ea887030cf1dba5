/*
 * Answers Login and Register with Cancel before the call returns, so listeners must be attached
 * beforehand; Success and Error are not raised.
 */
using Lumo.Signals;

namespace Orbel.Services;

/// <summary>For builds without the federation's sign-on.</summary>
public sealed class NullOrbelAuthentication : IOrbelAuthentication
{
    public Signal<string?> Success { get; } = new();
    public Signal<string> Error { get; } = new();
    public Signal Cancel { get; } = new();

    public void Login() => Cancel.Dispatch();

    public void Register() => Cancel.Dispatch();

    public void Logout()
    {
    }
}
