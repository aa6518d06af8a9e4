namespace Plenvara.Tests.Desktop;

/// <summary>
/// Tests that measure the whole process's memory, or set how its C heap works, run alone: another test allocating beside
/// them moves what they read, and would otherwise run under their settings.
/// </summary>
[CollectionDefinition(nameof(ProcessMemory), DisableParallelization = true)]
public sealed class ProcessMemory;
