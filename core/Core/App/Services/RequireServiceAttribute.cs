namespace Qel.Core;

/// <summary>Makes a service wait for every service of a class or interface. Derived classes inherit it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequireServiceAttribute(Type service, bool atleastOne = true) : Attribute
{
    public Type Service => service;

    /// <summary>Whether finding none is an error.</summary>
    public bool AtleastOne => atleastOne;
}
