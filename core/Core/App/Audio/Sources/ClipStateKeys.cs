namespace Qel.Core;

/// <summary>The state of one pooled source. Stopping and Pausing last for the fade-out.</summary>
public enum ClipStateKeys { Playing, Stopping, Stop, Pausing, Paused }
