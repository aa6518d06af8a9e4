namespace Qel.Core;

/// <summary>How much a player spends, under the backend's names.</summary>
public enum PayerType { NONE, NON_PAYER, MINNOW, DOLPHIN, WHALE, SUPER_WHALE }

/// <summary>How often a player has paid, under the backend's names.</summary>
public enum PayerStatus { NONE, NON_PAYER, PAYED_ONCE, PAYER }
