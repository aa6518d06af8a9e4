namespace Ostrel.Runtime;

/// <summary>How lucky a day is. It picks the look of the day's button and the header of its message.</summary>
public enum EventLuckType : byte { Normal, Minor, Major, Bad }
