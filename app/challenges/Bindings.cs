/*
 * Connects the challenges to the application through the three binders: the section with its view,
 * the controllers as singletons, a mediator for each view, and the commands that run at the start.
 */
using Challenges.Commands;
using Challenges.Controllers;
using Challenges.Localizers;
using Challenges.Services;
using Challenges.Views.Challenge;
using Challenges.Views.Challenge.Status;
using Engine.Injection;
using Lumo.Sections;

namespace Challenges;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        // ChallengeEntry passes this same "Challenges" name to the switcher, so the two must
        // agree.
        injectionBinder.Get<ISwitcher>().Map<ChallengeView>("Challenges", "Challenges/Sections/Section - Challenges");

        // Signals and Info belong to the controller instance, so senders and listeners have to
        // share one; with separate instances a listener would wait on a signal that its sender's
        // controller does not raise.
        injectionBinder.BindSingleton<IChallengeController, ChallengeController>();
        injectionBinder.BindSingleton<IChallengeSummaryController, ChallengeSummaryController>();
        injectionBinder.BindSingleton<IVirtualAlbumChallengeController, VirtualAlbumChallengeController>();
        injectionBinder.BindSingleton<IStickerChallengeController, StickerChallengeController>();
        injectionBinder.BindSingleton<IAchievementChallengeController, AchievementChallengeController>();
        injectionBinder.BindSingleton<ChallengeTaskTranslator>();
        injectionBinder.BindSingleton<ChallengeSignals>();
        injectionBinder.BindSingleton<IChallengeInfoLocalizer, ChallengeInfoLocalizer>();

        mediationBinder.Bind<ChallengeView, ChallengeMediator>();
        mediationBinder.Bind<CountdownView, CountdownMediator>();
        mediationBinder.Bind<DescriptionView, DescriptionMediator>();
        mediationBinder.Bind<RulesView, RulesMediator>();
        mediationBinder.Bind<PrizeView, PrizeMediator>();
        mediationBinder.Bind<StatusView, StatusMediator>();
        mediationBinder.Bind<HintView, HintMediator>();
        mediationBinder.Bind<ActiveStateView, ActiveStateMediator>();
        mediationBinder.Bind<FinishedStateView, FinishedStateMediator>();
        mediationBinder.Bind<OverStateView, OverStateMediator>();
        mediationBinder.Bind<ReadyStateView, ReadyStateMediator>();
        mediationBinder.Bind<Views.Main.BubbleView, Views.Main.BubbleMediator>();

        injectionBinder.BindSingleton<IEntry, ChallengeEntry>();
        // BootCommand works through its injections: making the controllers runs their
        // PostConstruct, which subscribes them to replies. The achievement controller is made
        // along with them, as a dependency of the album's.
        commandBinder.OnStart.Append<BootCommand>().Append<MockCommand>();
    }
}
