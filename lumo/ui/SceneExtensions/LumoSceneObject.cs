using Engine;

namespace Lumo.SceneExtensions;

/// <summary>A mapping's reference to an object and its transform.</summary>
public class LumoSceneObject(SceneObject go)
{
    public SceneObject Go = go;

    public Transform Me => Go.Transform;

    public static implicit operator LumoSceneObject(SceneObject go) => new(go);
}
