namespace Qel.Core;

/// <summary>How a wallet bar reaches a new balance: at once, or by a stock ease, its own curve or a shared config.</summary>
public enum AnimationMode { Disable, Default, Custom, Config }
