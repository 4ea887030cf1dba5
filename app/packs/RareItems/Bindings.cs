using Engine.Injection;
using RareItems.Services;

namespace RareItems;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<IRareItemFactory, RareItemFactory>();
    }
}
