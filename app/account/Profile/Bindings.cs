/*
 * Registers the profile module: its two screens with the switcher, the views with their mediators,
 * and the controllers with the injector. BootCommand then constructs the controllers at the start,
 * among them LoginObserver, which adds the step after log-in that opens these screens.
 */
using Engine.Injection;
using Lumo.Sections;
using Profile.Commands;
using Profile.Controllers;
using Profile.Controllers.Tellers;
using Profile.Services;
using Profile.Views.UpdateProfile;
using Profile.Views.UpdateProfile.CountryInput;
using Profile.Views.UpdateProfile.StringInput;
using Profile.Views.UsernameGenerator;

namespace Profile;

public static class Bindings
{
    /// <summary>
    /// LoginObserver switches by these same constants, so a route and its mapping change together.
    /// </summary>
    public const string ProfileUpdateRoute = "ProfileUpdate";
    public const string UsernameGeneratorRoute = "UsernameGenerator";

    /// <summary>
    /// Static, so a repeated Perform binds the same instance and whatever state it holds is kept.
    /// </summary>
    private static readonly Overrides SharedOverrides = new();

    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        // Fetched at once, so ISwitcher must be bound before this method runs.
        var switcher = injectionBinder.Get<ISwitcher>();
        switcher.Map<UpdateProfileView>(ProfileUpdateRoute, UpdateProfileTemplate.Path);
        switcher.Map<UsernameGeneratorView>(UsernameGeneratorRoute, UsernameGeneratorTemplate.Path);
        mediationBinder.Bind<UpdateProfileView, UpdateProfileMediator>();
        mediationBinder.Bind<CountryInputView, CountryInputMediator>();
        mediationBinder.Bind<StringInputView, StringInputMediator>();
        mediationBinder.Bind<UsernameGeneratorView, UsernameGeneratorMediator>();
        injectionBinder.BindSingleton<UsernameGeneratorSignals>();
        injectionBinder.BindSingleton<ICountryTeller, CountryTeller>();
        injectionBinder.BindSingleton<IProfileController, ProfileController>();
        injectionBinder.BindSingleton<ICountryController, CountryController>();
        injectionBinder.BindSingleton<LoginObserver>();
        injectionBinder.BindSingleton<IUsernameGeneratorController, UsernameGeneratorController>();
        injectionBinder.BindValue<IOverrides>(SharedOverrides);
        commandBinder.OnStart.Append<BootCommand>();
    }
}
