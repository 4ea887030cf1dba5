/*
 * Loads nothing: Load dispatches Loaded before it returns, and Info stays unfilled.
 */
using Lumo.Signals;
using Stage0.Models;

namespace Stage0.Services;

public sealed class NullStage0Loader : IStage0Loader
{
    public Signal Loaded { get; } = new();
    public Stage0Info Info { get; } = new();

    public void Load() => Loaded.Dispatch();
}
