namespace Desktop.Startup;

/// <summary>Why the game cannot start, as one line for the user.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
