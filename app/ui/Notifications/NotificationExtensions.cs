using System;
using Controllers;
using Engine;
using Engine.Injection;
using Models;

namespace Lumo.Notifications;

/// <summary>Both ignore a null error, so the result of <c>GetError</c> can be passed on untested.</summary>
public static class NotificationExtensions
{
    public static void ShowError(this INotifier notifier, Error? error, Action? onExit = null)
    {
        if (error is not null)
        {
            notifier.ShowError(error.message, error.args, "", onExit);
        }
    }

    /// <summary>
    /// For failures that leave the game out of step with the server: closing the popup reloads the dashboard. It is shown at
    /// once, even over a popup that has the turn.
    /// </summary>
    public static void ShowCriticalError(this INotifier notifier, Error? error)
    {
        if (error is not null)
        {
            notifier.ShowUrgentError(error.message, error.args, disconnect);
        }
    }

    private static void disconnect()
    {
        try
        {
            var context = SceneContext.Current ?? throw new InjectionException("This scene has no context to disconnect.");
            context.InjectionBinder.Get<IDisconnectController>().OnDisconnect();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}
