/*
 * Gives signals with zero to four values their public types; the behaviour comes from the
 * SignalBase types.
 */
using Engine.Injection;

namespace Lumo.Signals;

public class Signal : SignalBase;

public class Signal<T> : SignalBase<T>;

public class Signal<T, U> : SignalBase<T, U>;

public class Signal<T, U, V> : SignalBase<T, U, V>;

public class Signal<T, U, V, W> : SignalBase<T, U, V, W>;
