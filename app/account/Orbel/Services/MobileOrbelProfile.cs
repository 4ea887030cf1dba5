/*
 * Shows the profile page in the platform's sign-in viewer. OpenProfile first renews the token
 * through MobileOrbelAuthentication, then startProfileFlow builds the address, and the address the
 * viewer returns is turned into a ProfileUpdateCallbackType. A reported deletion also schedules a
 * notice and a log-out.
 */
using System;
using Account.Controllers;
using Engine;
using Engine.Injection;
using Engine.Platform;
using Lumo.I18n;
using Lumo.Notifications;
using Lumo.Queues;

namespace Orbel.Services;

/// <summary>Opens the federation's profile page with a fresh token, and reads what it reports on the way back.</summary>
public sealed class MobileOrbelProfile : IOrbelProfile
{
    private const float NoticePauseSeconds = 0.5f;

    [Inject] public INotifier Notifier { get; set; }
    [Inject] public IBabel Babel { get; set; }
    [Inject] public IOrbelLocaleResolver LocaleResolver { get; set; }
    [Inject] public MobileOrbelAuthenticationStore AuthenticationStore { get; set; }
    [Inject] public IOrbelAuthentication OrbelAuthentication { get; set; }
    [Inject] public ISessionController SessionController { get; set; }

    private static IPageViewer Viewer => PlatformServices.Get<IPageViewer>();

    public void OpenProfile(Action<ProfileUpdateCallbackType> onDone)
    {
        // RefreshToken is not part of IOrbelAuthentication, hence the type test; with
        // NullOrbelAuthentication bound, the request is refused.
        if (Viewer.SupportsSignIn && OrbelAuthentication is MobileOrbelAuthentication authentication)
        {
            authentication.RefreshToken(() => startProfileFlow(onDone), refuse);
        }
        else
        {
            refuse();
        }

        // Also the error callback of RefreshToken, so a missing token or a failed renewal gives
        // the same notice as an unsupported platform.
        void refuse()
        {
            Notifier.ShowNotification(Babel.Get("orbel_sso.manage_profile_not_supported"));
            onDone(ProfileUpdateCallbackType.Failure);
        }
    }

    /// <summary>
    /// Deletion is tested first, so "?update=true&amp;request_account_deletion=true" gives Delete,
    /// and "?update=TRUE" gives Update as case is ignored. An address that is not absolute is read
    /// as an empty query.
    /// </summary>
    private static ProfileUpdateCallbackType determineCallbackType(string url)
    {
        var query = Lumo.Network.UriBuilder.ParseQueryString(Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.Query : "");
        return isTrue("request_account_deletion") ? ProfileUpdateCallbackType.Delete
            : isTrue("update") ? ProfileUpdateCallbackType.Update
            : ProfileUpdateCallbackType.Default;

        bool isTrue(string name) => string.Equals(query[name], "true", StringComparison.OrdinalIgnoreCase);
    }

    private void startProfileFlow(Action<ProfileUpdateCallbackType> onDone)
    {
        // Must run after a successful refresh, which has just put the access token sent here into
        // the store.
        var url = new Lumo.Network.UriBuilder(AppConfig.Orbel.Auth.ProfileUrl)
            .AddParams(AppConfig.Orbel.Auth.ProfileParameters)
            .AddParam("client_id", AppConfig.Orbel.Auth.ClientId)
            .AddParam("lang", LocaleResolver.CurrentOrbelLocale)
            .AddParam("redirect_uri", AppConfig.Orbel.Auth.RedirectURI)
            .AddParam("access_token", AuthenticationStore.Retreive()?.access_token);
        Viewer.OpenSignIn(url.ToString(), AppConfig.AppScheme, onFinished, onFailed);

        void onFinished(string returnUrl)
        {
            var type = determineCallbackType(returnUrl);
            if (type == ProfileUpdateCallbackType.Delete)
            {
                onAccountDeletionRequested();
            }

            // Runs right after the deletion notice is scheduled, so the caller gets Delete before
            // the notice appears and before the log-out.
            onDone(type);
        }

        void onFailed(long code, string message)
        {
            Log.Warn($"ORBEL failed: code: {code} message: {message}");
            onDone(ProfileUpdateCallbackType.Failure);
        }
    }

    /// <summary>
    /// Waits 0.5 seconds, shows the notice, and waits another 0.5 seconds after the notice calls
    /// back before logging out. The log-out thus comes at least one second after the return, plus
    /// the time the notice takes.
    /// </summary>
    private void onAccountDeletionRequested() => Q.Timeout(NoticePauseSeconds).Play(() => Notifier.ShowNotification(
        Babel.Get("orbel_sso.account_deletion_request_confirmed"),
        () => Q.Timeout(NoticePauseSeconds).Play(SessionController.Logout)));
}
