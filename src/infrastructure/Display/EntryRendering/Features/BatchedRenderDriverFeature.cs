using Tavrel.Adapter.Display;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display.EntryRendering.Ribbons;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>
/// Moves render data to the entry's features a batch at a time: prepared on the thread pool, then shown within one
/// frame. What arrives meanwhile is merged into the next batch, where only a component's latest data counts. A batch
/// is prepared as soon as it is finalised, without first waiting for a frame.
/// </summary>
public sealed class BatchedRenderDriverFeature : EntryRendererFeature
{
    // A ribosome's default components draw some 165,000 atoms, a mid-sized protein's a few thousand.
    private const int LargeChangeAtoms = 100_000;

    // A larger cartoon's quality is likely to change once its whole load is counted, so that its mesh is built again.
    private const int AheadRibbonAtoms = 20_000;

    private readonly Lock _lock = new();
    private Batch _arriving = new();
    private Batch _pending = new();
    private bool _isBusy;
    private bool _isStarted;
    private bool _waitsForStart;
    private bool _hasBuiltAhead;
    private int _batchesTaken;
    private AtomisticFeature _atomistic = null!;
    private RibbonFeature _ribbon = null!;
    private IDisposable? _firstDrawWait;
    private EntryViewModel _source = null!;

    // Main thread.
    private List<Action>? _withFirstMeshes;
    private IDisposable? _withFirstMeshesWait;
    private volatile bool _hasDrawnFirst;

    protected override void OnInit(EntryRendererInitContext ctx)
    {
        // A new entry's row and the menus that its data reaches wait for its first meshes too: the main thread then
        // starts the entry and draws the meshes without painting and presenting those menus first.
        _firstDrawWait = World.HoldPanelUpdates();
        _atomistic = RequireFeature<AtomisticFeature>();
        _ribbon = RequireFeature<RibbonFeature>();

        var source = _source = ctx.ViewModel;
        Collect(Updates(source.AtomisticRenderingChanged, source.AtomisticRenderingRemoved), batch => batch.Atomistic);
        Collect(
            Updates(source.RibbonRenderingChanged, source.RibbonRenderingRemoved),
            batch => batch.Ribbons,
            BuildFirstRibbonAhead
        );
        source.OnFinalizeBatch.Subscribe(_ => FinalizeBatch()).AddTo(this);
    }

    /// <summary>Whether the entry's first meshes have been committed, or have failed. Any thread; set on the main thread.</summary>
    public bool HasDrawnFirstMeshes => _hasDrawnFirst;

    /// <summary>
    /// Runs the action now or, until the entry's first meshes are drawn, in the frame that draws them, right after they
    /// are committed; once they have failed; or, for an entry that has nothing for its driver, once a hold on the
    /// panels taken with the first such action runs out. Main thread.
    /// </summary>
    public void WithFirstMeshes(Action action)
    {
        World.CheckMainThread(nameof(BatchedRenderDriverFeature));
        if (_hasDrawnFirst)
        {
            action();
            return;
        }

        if (_withFirstMeshes is null)
        {
            _withFirstMeshes = [];
            _withFirstMeshesWait = World.HoldPanelUpdates();
            World.PanelUpdates.Post(_ => DrawnFirst(), null);
        }

        _withFirstMeshes.Add(action);
    }

    /// <summary>Main thread.</summary>
    private void DrawnFirst()
    {
        World.CheckMainThread(nameof(BatchedRenderDriverFeature));
        _hasDrawnFirst = true;
        var waiting = _withFirstMeshes;
        _withFirstMeshes = null;
        LetGoOf(ref _withFirstMeshesWait);
        waiting?.ForEach(action => action());
    }

    /// <summary>By now every feature of the entry has been initialised.</summary>
    protected override void OnStart()
    {
        lock (_lock)
        {
            _isStarted = true;
            if (!_waitsForStart)
                return;
            _waitsForStart = false;
        }

        _ = Task.Run(ProcessPending);
    }

    /// <param name="arrived">Under the lock, once the update is stored.</param>
    private void Collect<T>(
        Observable<(int Id, T? Data)> updates,
        Func<Batch, Dictionary<int, T?>> kind,
        Action<T?>? arrived = null
    )
        where T : class =>
        updates
            .Subscribe(update =>
            {
                lock (_lock)
                {
                    kind(_arriving)[update.Id] = update.Data;
                    arrived?.Invoke(update.Data);
                }
            })
            .AddTo(this);

    /// <summary>
    /// The entry's first cartoon comes while the rest of its first update is still being worked out: its mesh, the
    /// longest part of the batch, is built meanwhile on a thread of the pool, for the batch to take as it is. Where no
    /// thread has begun it by the time the batch is taken, the batch builds it itself. Under the lock.
    /// </summary>
    private void BuildFirstRibbonAhead(RibbonRenderData? data)
    {
        if (_hasBuiltAhead || _hasDrawnFirst || _isBusy || !_isStarted || data is not { AtomCount: < AheadRibbonAtoms })
            return;
        _hasBuiltAhead = true;
        var (changes, taken) = (new Dictionary<int, RibbonRenderData?>(_arriving.Ribbons), _batchesTaken);
        ThreadPool.UnsafeQueueUserWorkItem(
            _ => _ribbon.BuildAhead(changes, () => Volatile.Read(ref _batchesTaken) == taken && !IsDestroyed),
            null
        );
    }

    private void FinalizeBatch()
    {
        lock (_lock)
        {
            if (_arriving.IsEmpty)
                return;
            _pending.Absorb(_arriving);
            // Each update's rest is published before the next update begins: the last one stands for all.
            _pending.Rest = _source.RestOfBatch;
            _arriving = new Batch();
            if (_isBusy)
                return;
            _isBusy = true;
            // The batches that the entry held before it was made come while its features are still being
            // initialised, in the frame that starts them.
            if (!_isStarted)
            {
                _waitsForStart = true;
                return;
            }
        }

        _ = Task.Run(ProcessPending);
    }

    /// <summary>The batch to prepare next; none, once the driver has nothing more to do, and is then idle.</summary>
    private Batch? TakePending()
    {
        lock (_lock)
        {
            (var taken, _pending) = (_pending, new Batch());
            if (!taken.IsEmpty && !IsDestroyed)
            {
                _batchesTaken++;
                return taken;
            }
            _isBusy = false;
            return null;
        }
    }

    /// <summary>On the pool: each batch is prepared there, and committed on the main thread before the next.</summary>
    private async Task ProcessPending()
    {
        while (TakePending() is { } batch)
        {
            // The menus that the same change reaches show it in the frame after the one that draws the batch.
            var panelsWait = World.HoldPanelUpdates();
            try
            {
                var ribbon = await Prepare(batch).ConfigureAwait(false);
                if (!batch.Rest.IsCompleted)
                {
                    await batch.Rest.ConfigureAwait(false);
                    // The rest may have changed the quality that the budget allows.
                    if (ribbon is not null)
                        ribbon = BuildRibbon();
                }
                void Show()
                {
                    panelsWait.Dispose();
                    LetGoOfFirstDrawWait();
                    Commit(batch, ribbon);
                    DrawnFirst();
                }

                // What the rest published was posted to the main thread before it ended: the batch follows it through
                // the same queue, so that the two are drawn in one frame.
                await (
                    batch.Rest != Task.CompletedTask ? OnMainThreadAfterQueued(Show) : OnMainThread(Show)
                ).ConfigureAwait(false);
            }
            catch (Exception error)
            {
                Logging.Exception(error);
                if (!_hasDrawnFirst)
                    this.Post(DrawnFirst);
            }
            finally
            {
                panelsWait.Dispose();
                LetGoOfFirstDrawWait();
            }
        }
    }

    /// <summary>Any thread.</summary>
    private void LetGoOfFirstDrawWait() => Interlocked.Exchange(ref _firstDrawWait, null)?.Dispose();

    protected override void OnDestroyed()
    {
        LetGoOfFirstDrawWait();
        LetGoOf(ref _withFirstMeshesWait);
    }

    private static void LetGoOf(ref IDisposable? wait) => Interlocked.Exchange(ref wait, null)?.Dispose();

    /// <summary>
    /// Runs the action before the frame in hand is drawn, so that a batch that comes during its updates is drawn in it,
    /// unless the feature has been destroyed by then.
    /// </summary>
    private Task OnMainThread(Action action) =>
        World.RunBeforeDraw(() =>
        {
            if (!IsDestroyed)
                action();
        });

    /// <summary>
    /// As <see cref="OnMainThread"/>, once what was posted to the main thread before has run: in the frame that runs
    /// that, without a hop to another thread and back, which would often miss that frame's draw.
    /// </summary>
    private Task OnMainThreadAfterQueued(Action action)
    {
        var queued = new TaskCompletionSource<Task>(TaskCreationOptions.RunContinuationsAsynchronously);
        World.MainThread.Post(_ => queued.SetResult(OnMainThread(action)), null);
        return queued.Task.Unwrap();
    }

    private async Task<(RibbonMesh, RibbonResidueToIndex)?> Prepare(Batch batch)
    {
        if (batch.AtomCount >= LargeChangeAtoms)
            World.Window?.BuildingLargeMeshes();
        await Task.WhenAll(
            batch.Atomistic.Select(change =>
                change.Value is { } data
                    ? _atomistic.PrepareRender(change.Key, data, CancellationToken.None)
                    : _atomistic.PrepareRemove(change.Key, CancellationToken.None)
            )
        );
        return batch.Ribbons.Count > 0 ? PrepareRibbon(batch) : null;
    }

    /// <summary>Null when the mesh cannot be built: the atoms are still shown then, and the old ribbon stays.</summary>
    private (RibbonMesh, RibbonResidueToIndex)? PrepareRibbon(Batch batch)
    {
        foreach (var (componentId, data) in batch.Ribbons)
        {
            if (data is null)
                _ribbon.RemoveData(componentId);
            else
                _ribbon.SetData(componentId, data);
        }

        return BuildRibbon();
    }

    /// <summary>The mesh of the ribbon data as they are now; the last one again when neither they nor the quality changed.</summary>
    private (RibbonMesh, RibbonResidueToIndex)? BuildRibbon()
    {
        try
        {
            return _ribbon.BuildMesh(CancellationToken.None);
        }
        catch (Exception error)
        {
            Logging.Exception(error);
            return null;
        }
    }

    private void Commit(Batch batch, (RibbonMesh, RibbonResidueToIndex)? ribbon)
    {
        if (batch.Atomistic.Count > 0 && !_atomistic.IsDestroyed)
        {
            foreach (var componentId in batch.Atomistic.Keys)
                _atomistic.Commit(componentId);
            _atomistic.RequestBake();
        }

        if (ribbon is { } built && !_ribbon.IsDestroyed)
            _ribbon.QueueAndDraw(built);
    }

    /// <summary>The latest data of each changed component; null for a removed one.</summary>
    private sealed class Batch
    {
        public Dictionary<int, AtomisticRenderData?> Atomistic { get; } = [];

        public Dictionary<int, RibbonRenderData?> Ribbons { get; } = [];

        public bool IsEmpty => Atomistic.Count == 0 && Ribbons.Count == 0;

        /// <summary>The rest of the updates that the batch is of, which its meshes wait for.</summary>
        public Task Rest { get; set; } = Task.CompletedTask;

        /// <summary>Of the data that it draws, as many times as components share atoms.</summary>
        public long AtomCount =>
            Atomistic.Values.Sum(data => (long)(data?.Atoms.Count ?? 0))
            + Ribbons.Values.Sum(data => (long)(data?.AtomCount ?? 0));

        public void Absorb(Batch later)
        {
            foreach (var (id, data) in later.Atomistic)
                Atomistic[id] = data;
            foreach (var (id, data) in later.Ribbons)
                Ribbons[id] = data;
        }
    }
}
