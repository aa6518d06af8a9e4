namespace Plenvara.Desktop;

/// <summary>The game cannot start. The message is the one line that the player sees.</summary>
public sealed class StartupException(string message) : Exception(message);
