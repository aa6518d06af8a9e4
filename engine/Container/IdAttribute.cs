namespace Qel.Engine;

/// <summary>Asks for the binding with this id. A parameter without one sees only bindings without one.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class IdAttribute(string id) : Attribute
{
    public string Id => id;
}
