using Engine;

/// <summary>Marks a button as one that has a sound. It has no behaviour of its own.</summary>
public sealed class ButtonSoundEffect : Component;
