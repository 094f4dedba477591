/*
 * Runs each registered item once per Tick until it returns false or throws. Register may be called
 * from any thread and fills a locked list; Tick moves that into a second list, which only it
 * touches.
 */
namespace Tavrel.Engine.Loop;

/// <summary>Drives the frame operators of reactive streams.</summary>
internal sealed class FrameWorkList(World world) : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem> _registered = [];
    private readonly List<IFrameRunnerWorkItem> _running = [];

    public override long GetFrameCount() => world.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback)
    {
        lock (_registered)
            _registered.Add(callback);
    }

    public void Tick()
    {
        // Items run outside the lock and may register others, which wait for the next Tick.
        lock (_registered)
        {
            _running.AddRange(_registered);
            _registered.Clear();
        }

        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            // Survivors move down in order, never past the reading position: if B of A, B, C ends,
            // C takes slot 1 and the last slot is cut.
            if (MoveNext(_running[i]))
                _running[kept++] = _running[i];
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }

    private bool MoveNext(IFrameRunnerWorkItem item)
    {
        try
        {
            return item.MoveNext(world.FrameCount);
        }
        catch (Exception exception)
        {
            world.Report(exception);
            // Drops the item that threw, so that it does not fail again in the next frame.
            return false;
        }
    }
}
