using Engine;
using Engine.Injection;
using Lumo.Sections;
using Lumo.Suspending;

namespace Driver;

/// <summary>The running scene's sections, and what else its context binds. A scene without a context has none.</summary>
internal static class Sections
{
    public static string Current => Bound<ISwitcher>()?.Current?.Name ?? "";

    public static bool IsSwitching => Bound<ISwitcher>() is Switcher { IsSwitching: true };

    // The overlay stays up for a moment after the last token has gone, and would swallow a press.
    public static bool IsBlocked => Bound<ISuspender>()?.IsBlocked == true || IsSwitching
        || World.FindComponent<BlockPopupView>() is not null;

    public static bool TryOpen(string route)
    {
        if (Bound<ISwitcher>() is not Switcher switcher || !switcher.Has(route))
        {
            return false;
        }

        switcher.To(route);
        return true;
    }

    public static T? Bound<T>() where T : class =>
        SceneContext.Current?.InjectionBinder is { } binder && binder.IsBound<T>() ? binder.Get<T>() : null;
}
