namespace Qel.Core;

/// <summary>What every request strategy is given by the service that owns it.</summary>
/// <param name="FailedAddresses">The launch's record of downloaded addresses that failed; without one, none gives way.</param>
public sealed record ServerContext(
    ServerService ServerService, CommonConfig CommonConfig, CommonProfile CommonProfile, BuildEnvironment Environment,
    AddressFailures? FailedAddresses = null);
