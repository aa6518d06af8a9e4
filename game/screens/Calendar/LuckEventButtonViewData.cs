namespace Ostrel.Runtime.UI;

/// <summary>The calendar's page for one kind of luck, and its particles, whose node may carry a sound.</summary>
public sealed record LuckEventButtonViewData(EventLuckType EventLuckType, Node Mesh, ParticleSystem? ParticleSystem = null);
