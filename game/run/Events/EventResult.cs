namespace Ostrel.Runtime;

/// <summary>How a day's event ended. Canceled means that the run ended under it.</summary>
public enum EventResult { Canceled, ContinueLevel, LoseLevel }
