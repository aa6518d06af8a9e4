namespace Qel.Core;

/// <summary>Whether the system lets the application track the player.</summary>
public enum AttState { NotDetermined, Restricted, Denied, Authorized }
