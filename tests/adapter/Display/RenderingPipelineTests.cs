/*
 * Checks the threading and error rules of RenderingPipeline with presenters that are plain
 * callbacks. Calls from several threads are presented one by one, a call from inside a presenter
 * is refused without blocking later calls, and highlights reach the presenters but not the caller.
 * PipelineOf wraps each callback in a spy, in the order in which the pipeline is to call them.
 */
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Domain.SpatialSearch;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display;

public sealed class RenderingPipelineTests
{
    [Fact]
    public void ConcurrentCallersArePresentedOneAtATimeInTheOrderOfTheirDiffs()
    {
        // Each diff names the annotation of the diff before it, which makes their order visible.
        var (last, presenting, count) = (RenderingModel.NoAnnotation, 0, 0);
        var pipeline = PipelineOf(diff =>
        {
            // Two presentations at once would raise the counter above 1, and the yield gives other
            // threads a chance to cause that. The plain variables last and count rely on the
            // pipeline keeping its calls apart.
            Assert.Equal(1, Interlocked.Increment(ref presenting));
            Thread.Yield();
            Assert.Equal(last, diff.AnnotationsDiff[0].Id);
            (last, count) = (diff.HighlightedAnnotation, count + 1);
            Interlocked.Decrement(ref presenting);
        });

        Parallel.For(
            0,
            2000,
            new ParallelOptions { MaxDegreeOfParallelism = 6 },
            serial => pipeline.HighlightAnnotation(serial)
        );
        Assert.Equal(2000, count);
    }

    [Fact]
    public void ACallFromInsideAPresenterFailsAndLeavesThePipelineUsable()
    {
        var seenByLast = new List<int>();
        RenderingPipeline? pipeline = null;
        pipeline = PipelineOf(
            diff =>
            {
                if (diff.HighlightedAnnotation == 1)
                    pipeline!.HighlightAnnotation(99);
            },
            diff => seenByLast.AddRange(diff.AnnotationsDiff.Select(change => change.Id))
        );

        var error = Assert.Throws<InvalidOperationException>(() => pipeline.HighlightAnnotation(1));
        Assert.Equal("RenderingPipeline does not support reentrant calls", error.Message);

        // Uses another thread because a lock left held by the failed call could let its own thread
        // in again but would block this one.
        var other = new Thread(() => pipeline.HighlightAnnotation(2)) { IsBackground = true };
        other.Start();
        Assert.True(other.Join(Wait.Limit));
        // The failed diff never got to the second presenter, yet its highlight was kept as state:
        // the next diff names 1, which is turned off, and 2, which is turned on.
        Assert.Equal([1, 2], seenByLast);
    }

    [Fact]
    public void OnlyThePresentersSeeTheHighlights()
    {
        int? highlighted = null;
        var diff = PipelineOf(presented => highlighted = presented.Highlights?.Count).MarkAtoms(Atoms(1, 1, 2));

        Assert.Equal((2, null), (highlighted, diff.Highlights));
    }

    private static RenderingPipeline PipelineOf(params Action<RenderingModel>[] presenters) =>
        new(new(new GridSpatialSearchFactory()), [.. presenters.Select(present => new RenderingSpy(present))]);
}
