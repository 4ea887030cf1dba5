/*
 * Reads the engine's real-time clock afresh on every access.
 */
using Engine;

namespace Lumo.Timing;

public class EngineTimeService : ITimeService
{
    public float SecondsSinceStartup => Clock.RealTime;
}
