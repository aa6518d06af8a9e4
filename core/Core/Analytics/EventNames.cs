namespace Qel.Core;

/// <summary>The two names of an event; they are the same when it has no second one.</summary>
public readonly record struct EventNames(string Name, string OverrideName);
