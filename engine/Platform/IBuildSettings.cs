namespace Engine.Platform;

/// <summary>What differs from one installation to the next: hosts, client ids, kit keys and switches.</summary>
public interface IBuildSettings
{
    /// <summary>The address that the game boots from, ending in "/".</summary>
    string BootServer { get; }

    /// <summary>A setting by its path in appsettings.json, such as "Orbel:ClientId"; empty when it is not set.</summary>
    string this[string key] { get; }
}
