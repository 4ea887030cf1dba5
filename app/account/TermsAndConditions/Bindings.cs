/*
 * Wires the opt-ins feature into the three binders: two routes with their views and mediators, the
 * shared status, the controller, the log-in observer and the start commands. Of the commands,
 * BootCommand is the one with an effect, as injecting it creates the observer.
 */
using Engine.Injection;
using Lumo.Sections;
using TermsAndConditions.Commands;
using TermsAndConditions.Controllers;
using TermsAndConditions.Models;
using TermsAndConditions.Views;
using TermsAndConditions.Views.OptinsConfirm;
using TermsAndConditions.Views.OptinsManage;

namespace TermsAndConditions;

public static class Bindings
{
    public const string SectionPrefix = "TermsAndConditions/";
    public const string ConfirmRoute = "OptinsConfirm";
    public const string ManageRoute = "OptinsManage";

    /// <summary>
    /// Static, so repeated calls of Perform bind this same instance.
    /// </summary>
    private static readonly OptinsStatusInfo Status = new();

    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        var switcher = injectionBinder.Get<ISwitcher>();
        // The path must equal the ResourcePath of the template; both use the same constant.
        switcher.Map<OptinsConfirmView>(ConfirmRoute, OptinsTemplates.ConfirmPath);
        switcher.Map<OptinsManageView>(ManageRoute, OptinsTemplates.ManagePath);
        mediationBinder.Bind<OptinsConfirmView, OptinsConfirmMediator>();
        mediationBinder.Bind<OptinsManageView, OptinsManageMediator>();
        injectionBinder.BindValue(Status, OptinsStatusInfo.GLOBAL);
        injectionBinder.BindSingleton<IOptinsController, OptinsController>();
        injectionBinder.BindSingleton<OptinsLoginObserver>();
        commandBinder.OnStart.Append<BootCommand>().Append<MockCommand>();
    }
}
