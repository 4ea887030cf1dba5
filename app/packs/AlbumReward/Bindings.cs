/*
 * Registers the download entry for injection and pairs the rewards view with its mediator, which
 * fills it.
 */
using AlbumReward.Views.Main;
using Engine.Injection;

namespace AlbumReward;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<IEntry, AppEntry>();
        mediationBinder.Bind<CompletionRewardsView, CompletionRewardsMediator>();
    }
}
