namespace Ostrel.Runtime.Game.Battle;

/// <summary>The outfit of one section of the lobby's upgrades.</summary>
public sealed record SectionView(Node HeadObject, Node BodyObject, Node LegsObject);
