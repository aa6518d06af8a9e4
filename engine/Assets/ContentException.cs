namespace Qel.Engine;

/// <summary>A shipped file is damaged so that the game can't go on. The message names the file and what is wrong.</summary>
public class ContentException(string message) : Exception(message);
