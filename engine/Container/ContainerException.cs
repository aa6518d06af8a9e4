namespace Qel.Engine;

/// <summary>The bindings cannot give what was asked for.</summary>
public sealed class ContainerException(string message) : InvalidOperationException(message);
