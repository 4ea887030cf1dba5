/*
 * Keeps the stored account token in step with the server's replies: boot and log-in replies can
 * renew it, a failed log-in or a disconnect removes it. BootCommand copies the loaded token into
 * the session at start.
 */
using Account.Models;
using Account.Services;
using Engine.Injection;
using Engine.Platform;
using Lumo.Remote;
using Persistence = Lumo.ModelPersistence.ModelPersistence;

namespace Account.Controllers;

public sealed class RememberMeController : IRememberMeController
{
    private readonly Persistence _persistence;

    /// <summary>
    /// Remember is set by its initializer before this body runs, so the persistence wraps the very
    /// model that the property hands out.
    /// </summary>
    public RememberMeController() => _persistence = new Persistence(
        Remember,
        "singleton",
        new() { [RememberMe.AccessTokenKey] = Persistence.DumpType.String },
        PlatformServices.ProtectedStorage);

    [Inject] public IMobileApi Api { get; set; }

    public RememberMe Remember { get; } = new();

    public bool AutoLoginAvailable => AppConfig.Account.UseAutoLogin && Remember.HasAccessToken;

    [PostConstruct]
    public void PostConstruct()
    {
        _persistence.Load();
        Api.Dispatcher.AddSubscriber(Message.Mobile.Session.Disconnect, _ => DisableAutoLogin());
        Api.Dispatcher.AddSubscriber("boot", handleBoot);
        new AnyLoginApiBinder(Api, handleLogin).Activate();
    }

    public void DisableAutoLogin()
    {
        Remember.Clear();
        _persistence.Delete();
    }

    private void handleBoot(ApiResponse reply)
    {
        // A boot reply without a session object leaves the remembered token as it is.
        if (reply.Data.Get("session") is ApiObject session)
        {
            remember(session);
        }
    }

    private void handleLogin(ApiResponse reply)
    {
        if (reply.HasError)
        {
            // A refused log-in of whatever kind forgets the token, so the next start does not
            // retry with it.
            DisableAutoLogin();
        }
        else
        {
            remember(reply.Data);
        }
    }

    private void remember(ApiObject values)
    {
        Remember.Update(values);
        _persistence.Save();
    }
}
