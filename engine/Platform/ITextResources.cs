namespace Engine.Platform;

public interface ITextResources
{
    /// <summary>The text shipped under a name without extension, such as "Locales/en"; null when there is none.</summary>
    string? Load(string name);
}
