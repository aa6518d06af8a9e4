namespace Qel.Engine;

/// <summary>Marks a <c>Construct</c> method that the object's owner calls, and the container leaves alone.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NotInjectedAttribute : Attribute;
