namespace Tavrel.Engine.Tests;

/// <summary>
/// Tests that hold or read the whole process's heap: no other test may collect, or allocate much, while one runs.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholeHeap
{
    public const string Name = "The whole heap";
}
