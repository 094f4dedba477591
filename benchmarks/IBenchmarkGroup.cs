namespace Tavrel.Benchmarks;

/// <summary>The figures that <c>./bench NAME</c> prints. Every implementation in this assembly is found.</summary>
internal interface IBenchmarkGroup
{
    string Name { get; }

    Task Run();
}
