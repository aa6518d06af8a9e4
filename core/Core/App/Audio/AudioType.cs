namespace Qel.Core;

/// <summary>Which of the player's two switches a category follows.</summary>
public enum AudioType { Music, Sound }
