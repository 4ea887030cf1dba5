/*
 * Starts the download when the section is activated and then reacts to the state changes of
 * AssetManager.Info. Input stays suspended while the state is Prepare; Start shows the dialog, and
 * Finish leads to the dashboard or the sign-in, depending on the login. An error is shown with
 * LoadMain as its callback.
 */
using Account.Controllers;
using Assets.Models;
using Assets.Services;
using Engine.Injection;
using Lumo.I18n;
using Lumo.I18n.Backends;
using Lumo.Notifications;
using Lumo.Sections;
using Lumo.Suspending;
using Models;
using Services;

namespace Assets.Views.DownloadProgress;

/// <summary>Fetches what the next scene needs: the texts before the sign-in, and everything before the dashboard.</summary>
public sealed class DownloadProgressMediator : SectionMediator<DownloadProgressView>
{
    /// <summary>
    /// Static, so that a second visit to this section does not wrap Babel's backend once more.
    /// </summary>
    private static I18nBackend? _downloadedTexts;

    [Inject] public INotifier Notifier { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public IAssetManager AssetManager { get; set; }
    [Inject] public IBabel Babel { get; set; }
    [Inject] public ISessionController SessionController { get; set; }
    [Inject] public ISuspender Suspender { get; set; }

    // A remembered token alone does not count: the server has yet to accept it.
    private bool isLoggedIn => SessionController.Current.Login.IsLoggedIn;

    /// <summary>
    /// Registered before Activate starts the fetch, so the first state change already finds its
    /// listener.
    /// </summary>
    protected override void Init(object? data) => Listeners.Register(AssetManager.Info.ChangeSignal, onChange);

    protected override void Activate()
    {
        Suspender.Delay(this);
        AssetManager.FetchMissingFiles(
            isLoggedIn ? [AssetType.Babel, AssetType.Config, AssetType.StickerImages] : [AssetType.Babel]);
    }

    private void onChange()
    {
        var info = AssetManager.Info;
        // Prepare is the one state that keeps the suspension from Activate, so an early error
        // lifts it too.
        if (info.State != DownloadState.Prepare)
        {
            Suspender.Finish(this);
        }

        switch (info.State)
        {
            case DownloadState.Start:
                View.Show(info);
                break;
            case DownloadState.Finish when isLoggedIn:
                LevelLoader.LoadDashboard();
                break;
            case DownloadState.Finish:
                // Has to come before the scene change, so that the sign-in starts with the
                // downloaded texts.
                prepareBabel();
                LevelLoader.LoadSignin();
                break;
            case DownloadState.Error:
                Notifier.ShowError(new Error("download.failure"), LevelLoader.LoadMain);
                break;
        }
    }

    private void prepareBabel()
    {
        if (_downloadedTexts is null)
        {
            _downloadedTexts = new I18nBackend(AssetManager);
            Babel.Backend = new ChainBackend(_downloadedTexts, Babel.Backend);
        }

        // Setting the locale makes every backend read its texts again.
        Babel.CurrentLocale = Babel.CurrentLocale;
    }
}
