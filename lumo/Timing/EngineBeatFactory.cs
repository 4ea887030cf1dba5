/*
 * Puts each beat on a scene object of its own, because removing a beat destroys its owner.
 */
using Engine;

namespace Lumo.Timing;

public class EngineBeatFactory : IBeatFactory
{
    public IBeat BuildBeat() => new SceneObject("Beat") { SurvivesSceneLoads = true }.Add<EngineBeat>();

    public void KillBeat(IBeat beat) => beat.Remove();
}
