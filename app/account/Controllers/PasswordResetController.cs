/*
 * Asks the server to reset a password and reports the outcome by signal. Input is suspended from
 * the request until the reply.
 */
using Engine.Injection;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;
using Models;

namespace Account.Controllers;

public sealed class PasswordResetController : IPasswordResetController
{
    /// <summary>
    /// Kept from the request, because the success signal takes the address from here and not from
    /// the reply; a later Reset overwrites it.
    /// </summary>
    private string _email = "";

    [Inject] public IMobileApi Api { get; set; }
    [Inject] public ISuspender Suspender { get; set; }

    public Signal<string> ResetSuccessSignal { get; } = new();
    public Signal<Error> ResetErrorSignal { get; } = new();

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber(Message.Mobile.Session.ResetPassword, handleReply);

    public void Reset(string username, string email)
    {
        _email = email;
        Suspender.Delay(this);
        Api.Send(Message.Mobile.Session.ResetPassword, new ApiObject { ["username"] = username, ["email"] = email });
    }

    private void handleReply(ApiResponse reply)
    {
        // Finish gets the same object as Delay did, and runs before either signal so that
        // listeners find input released.
        Suspender.Finish(this);
        if (reply.GetError() is { } error)
        {
            ResetErrorSignal.Dispatch(error);
        }
        else
        {
            ResetSuccessSignal.Dispatch(_email);
        }
    }
}
