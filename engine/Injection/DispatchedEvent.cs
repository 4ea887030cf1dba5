/*
 * Carries an event's key and optional data to its listeners.
 */
namespace Engine.Injection;

public sealed record DispatchedEvent(object Type, object? Data);
