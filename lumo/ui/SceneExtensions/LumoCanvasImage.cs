using Engine;

namespace Lumo.SceneExtensions;

/// <summary>A mapping's reference to an object on a canvas and its image.</summary>
public class LumoCanvasImage(SceneObject go) : LumoCanvasGo(go)
{
    public Image Image => Go.Require<Image>();

    public static implicit operator LumoCanvasImage(SceneObject go) => new(go);
}
