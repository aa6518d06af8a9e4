namespace Ostrel.Runtime.Game.Road;

/// <summary>Where the battle's camera is, for whatever has to face it.</summary>
public interface ICameraTransformProvider
{
    Node Transform { get; }
}
