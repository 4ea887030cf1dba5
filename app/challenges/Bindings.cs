using Challenges.Commands;
using Challenges.Controllers;
using Engine.Injection;

namespace Challenges;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<IChallengeController, ChallengeController>();
        injectionBinder.BindSingleton<IChallengeSummaryController, ChallengeSummaryController>();
        injectionBinder.BindSingleton<IVirtualAlbumChallengeController, VirtualAlbumChallengeController>();
        injectionBinder.BindSingleton<IStickerChallengeController, StickerChallengeController>();
        injectionBinder.BindSingleton<IAchievementChallengeController, AchievementChallengeController>();
        commandBinder.OnStart.Append<BootCommand>().Append<MockCommand>();
    }
}
