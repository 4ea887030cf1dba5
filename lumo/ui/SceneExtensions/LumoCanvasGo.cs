using Engine;

namespace Lumo.SceneExtensions;

/// <summary>A mapping's reference to an object on a canvas and its rectangle.</summary>
public class LumoCanvasGo(SceneObject go)
{
    public SceneObject Go = go;

    public Transform RectTr => Go.Transform;

    public static implicit operator LumoCanvasGo(SceneObject go) => new(go);

    /// <summary>Does nothing when that is the parent already.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays) => RectTr.SetParent(parent, worldPositionStays);
}
