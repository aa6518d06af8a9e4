namespace Qel.Engine;

/// <summary>
/// A server's answer whose body doesn't read as what was asked for. It never quotes the body, which can hold secrets: a
/// parser's own words come along only when it said them as an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class UnreadableBodyException(string message = "The server sent a body that doesn't read.") : Exception(message);
