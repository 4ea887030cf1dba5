/*
 * Creates the video player during binding and shares that one object with its users.
 */
using Engine.Injection;

namespace Video;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder) =>
        injectionBinder.BindValue<IVideoPlayer>(AndroidVideoPlayer.Create());
}
