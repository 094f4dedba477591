namespace Tavrel.Engine.Tests;

/// <summary>
/// Tests that open windows of the window system and draw in them. The window system's library is not to be driven from
/// two threads at once: making a context current swaps the X library's one handler of errors for the process for a
/// moment, and a window closed on one thread may let go of the OpenGL library that another one is drawing with. They run
/// by themselves, after the rest, as some time a shown window's frames, which other tests' threads would stretch.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class OnScreen
{
    public const string Name = "On screen";
}
