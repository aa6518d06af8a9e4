namespace Qel.Core;

/// <summary>How much one module of the frame-rate monitor shows.</summary>
public enum MonitorModuleState { Full, Text, Basic, Background, Off }
