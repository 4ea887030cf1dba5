namespace Desktop.Services;

/// <summary>The profile folder cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class ProfileException(string message, Exception cause) : Exception(message, cause);
