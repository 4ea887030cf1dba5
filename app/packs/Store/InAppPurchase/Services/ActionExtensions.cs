/*
 * Lets an event be raised through one call that accepts an event without subscribers and leaves
 * out, with a logged error, handlers on destroyed components.
 */
using System;
using Engine;
using Lumo.Logging;

namespace InAppPurchase.Services;

/// <summary>Raises an event, skipping subscribers whose object has been destroyed.</summary>
public static class ActionExtensions
{
    private static readonly Logger Logger = new(nameof(GoogleBillingManager));

    public static void fire(this Action? action)
    {
        foreach (var subscriber in subscribers(action))
        {
            ((Action)subscriber)();
        }
    }

    public static void fire<T>(this Action<T>? action, T argument)
    {
        foreach (var subscriber in subscribers(action))
        {
            ((Action<T>)subscriber)(argument);
        }
    }

    /// <summary>
    /// The whole list is filtered before the first handler runs.
    /// </summary>
    private static Delegate[] subscribers(Delegate? action) => action is null
        ? []
        : Array.FindAll(action.GetInvocationList(), subscriber =>
        {
            // Static handlers have no target and pass, as do targets that are not components; a
            // destroyed component is still a non-null reference, hence Exists.
            if (subscriber.Target is not Component component || component.Exists())
            {
                return true;
            }

            Logger.Error($"an event listener is still subscribed to an event with the method {subscriber.Method.Name} "
                + "even though it is null. Be sure to balance your event subscriptions.");
            return false;
        });
}
