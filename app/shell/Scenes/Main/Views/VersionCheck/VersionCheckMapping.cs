/*
 * Holds the waiting ball and the mismatch poster, which VersionCheckView shows in turn.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Main.Views.VersionCheck;

public sealed class VersionCheckMapping : ViewMapping
{
    public SceneObject Waiting;
    public SceneObject VersionMismatch;
}
