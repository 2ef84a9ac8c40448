namespace Tarnwick.Tests;

/// <summary>
/// Tests that count bytes or objects run alone. Beside others they would see shared clips being synthesised, and a garbage
/// collection set off by another thread can add a few kilobytes to this thread's count.
/// </summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class MemoryMeasuring;
