using System.Collections.Concurrent;
using Tavrel.Application.IO;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Solid atoms and bonds. A change is prepared on any thread, and shown by a later <see cref="Draw"/>.</summary>
public sealed class AtomisticInstanceRenderer() : AtomisticInstanceRendererBase(isShell: false)
{
    // Null asks for the component's removal.
    private readonly ConcurrentDictionary<int, ConcurrentQueue<RenderData?>> _queuedData = new();
    private LoadWorkProgressContext? _loadWorkProgress;

    public void SetProgressContext(LoadWorkProgressContext? loadWorkProgress) => _loadWorkProgress = loadWorkProgress;

    /// <summary>Copies the data, so its producer may reuse it afterwards. Any thread.</summary>
    public void RenderAtomistic(int componentId, AtomisticRenderData data, bool positionsOnly = false)
    {
        var record = GetOrCreatePrepareData(componentId);
        record.SetData(data, positionsOnly);
        _loadWorkProgress?.ReportRendered(data.Atoms.Count);
        QueueOf(componentId).Enqueue(record);
    }

    /// <summary>Any thread.</summary>
    public void RemoveAtomistic(int componentId) => QueueOf(componentId).Enqueue(null);

    /// <summary>Applies the component's oldest queued change, if it has one.</summary>
    public void Draw(int componentId)
    {
        if (!QueueOf(componentId).TryDequeue(out var record))
            return;
        if (record is null)
            RemoveRenderData(componentId);
        else
            CommitRenderData(componentId, record);
    }

    public override void Clear()
    {
        _queuedData.Clear();
        base.Clear();
    }

    private ConcurrentQueue<RenderData?> QueueOf(int componentId) => _queuedData.GetOrAdd(componentId, _ => new());
}
