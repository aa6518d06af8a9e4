namespace Plenvara.Tests;

/// <summary>Tests that count a thread's bytes run alone: a collection started by another thread can move the count.</summary>
[CollectionDefinition(nameof(CountsAllocations), DisableParallelization = true)]
public sealed class CountsAllocations;
