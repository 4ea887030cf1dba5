namespace Engine.Platform;

public interface IBundles
{
    /// <summary>Reads the bundle at a plain path or a package address; null when it is missing or damaged.</summary>
    IBundle? Open(string path);
}

/// <summary>Pictures by name. It holds no file open, and its textures outlive it.</summary>
public interface IBundle
{
    /// <summary>Null when the bundle has no such picture.</summary>
    Texture? LoadTexture(string name);
}
