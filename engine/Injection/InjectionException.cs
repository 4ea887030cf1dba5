/*
 * Signals a missing binding or an injected property without a setter.
 */
namespace Engine.Injection;

public sealed class InjectionException(string message) : InvalidOperationException(message);
