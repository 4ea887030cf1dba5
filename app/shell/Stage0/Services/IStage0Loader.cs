using Lumo.Signals;
using Stage0.Models;

namespace Stage0.Services;

/// <summary>Delivers what the surroundings know before the game starts.</summary>
public interface IStage0Loader
{
    Signal Loaded { get; }
    Stage0Info Info { get; }

    void Load();
}
