namespace Models;

/// <summary>The version of the game, or the one that the server asks for.</summary>
public sealed class SoftwareVersion(string text) : Lumo.Types.SoftwareVersion(text);
