namespace Qel.Core;

/// <summary>The player's vibration switch.</summary>
public enum VibrationState { Enabled, Disabled }
