namespace Qel.Core;

/// <summary>
/// How the show of an ad went. The caller gave up on one that is <see cref="Aborted"/>, and the player on one that is
/// <see cref="Canceled"/>.
/// </summary>
public enum AdsResult { None, Success, Aborted, Canceled, NoInternet, Failed, NotReady }
