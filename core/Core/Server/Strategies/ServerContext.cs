namespace Qel.Core;

/// <summary>What every request strategy is given by the service that owns it.</summary>
public sealed record ServerContext(
    ServerService ServerService, CommonConfig CommonConfig, CommonProfile CommonProfile, BuildEnvironment Environment);
