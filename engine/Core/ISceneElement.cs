namespace Engine;

/// <summary>An object, its transform or one of its components: whatever can stand for that object.</summary>
public interface ISceneElement : IDestroyable
{
    SceneObject Owner { get; }
}
