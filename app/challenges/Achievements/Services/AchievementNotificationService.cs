using System.Collections;
using Achievements.Controllers;
using Achievements.Models;
using Engine;
using Engine.Injection;
using Lumo.Async;
using Lumo.Notifications;
using Lumo.Remote;
using Lumo.Signals;
using PackOpening.Factories;
using PackOpening.Presenters;
using Services;

namespace Achievements.Services;

/// <summary>
/// Shows each unseen achievement once, one at a time in the popup queue: an instant pack is opened, anything else gets the
/// achievement popup. Marking one as seen brings up the next, which then waits behind the closing popup.
/// </summary>
public sealed class AchievementNotificationService
{
    private readonly Listeners _listeners = new();

    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public IPopupQueue PopupQueue { get; set; }
    [Inject] public IAchievementController Controller { get; set; }
    [Inject] public IApi Api { get; set; }
    [Inject] public IAchievementViewFactory ViewFactory { get; set; }
    [Inject] public IPackOpeningFactory PackOpeningFactory { get; set; }
    [Inject] public IPackOpeningPresenter PackOpeningPresenter { get; set; }
    [Inject] public IRoutineStarter RoutineStarter { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        _listeners
            .Register(LevelLoader.LeaveLevel, _listeners.Clear)
            .Register(Api.Dispatcher, "ready", _ => onReady())
            .AddAll();
    }

    // Achievements of the connect reply have been waiting for this moment.
    private void onReady()
    {
        _listeners.Register(Controller.ReceivedUnseenAchievementSignal, onUnseen);
        onUnseen();
    }

    private void onUnseen()
    {
        if (Controller.UnseenAchievements.First is { seen: false } achievement)
        {
            PopupQueue.Enqueue(() => show(achievement));
        }
    }

    private void show(Achievement achievement)
    {
        if (achievement.args is { instant_pack.Length: > 0 })
        {
            openPack(achievement);
        }
        else
        {
            showPopup(achievement);
        }
    }

    // The opening's own section tears down in the frame that it ends, so the next popup waits one more.
    private void openPack(Achievement achievement)
    {
        var info = PackOpeningFactory.BuildInfo(achievement, true);
        PackOpeningPresenter.ReceivePack(info, onDone: () => RoutineStarter.Add(afterAFrame()));

        IEnumerator afterAFrame()
        {
            yield return null;
            finish();
        }
    }

    private void showPopup(Achievement achievement)
    {
        var view = ViewFactory.CreateInstance();
        view.CloseSignal.AddOnce(finish);
        var withConfetti = achievement.type is { } type && AppConfig.Achievements.TypesWithConfetti.Contains(type);
        view.Init(achievement, withConfetti);
        view.Show();
    }

    private void finish()
    {
        Controller.MarkAchievementAsSeen();
        PopupQueue.Next();
    }
}
