/*
 * Collects byte, presentation and render counts for one opening workspace and writes their
 * weighted sum to the view model. Begin starts a fresh Load and registers for the counts, the
 * listener methods add to it and recompute, and Finish marks the workspace as open. From then on
 * the bar stays until enough is rendered or no render report has come for a while. Fail and Reset
 * abandon an open that has not finished. One lock guards the Load and the bar's updates.
 */
using Tavrel.Application.IO;

namespace Tavrel.Adapter.Loading;

/// <summary>
/// Turns the download, the preparation and the rendering of an opening workspace into one fraction that never goes
/// down, and decides when it is over. Open to any thread.
/// </summary>
public sealed class OpenWorkspaceProgressReporter
    : ILoadingProgressReporter,
        IDownloadByteListener,
        ILoadWorkListener,
        IDisposable
{
    /// <summary>
    /// The four weights add up to 1, so a change to one must be balanced in the others or the bar
    /// ends short of full or reaches it early.
    /// </summary>
    private const float WeightFetchWorkspace = 0.28f;
    private const float WeightFetchScene = 0.05f;
    private const float WeightPresent = 0.33f;
    private const float WeightRender = 0.34f;

    /// <summary>The share of the announced work at which rendering counts as done.</summary>
    private const float RenderedEnough = 0.99f;
    private const int RenderIdleTimeoutMs = 5000;
    private const long DownloadRecomputeThresholdBytes = 262_144;

    /// <summary>A download that outgrows its estimate is expected to be this many times as large as it is so far.</summary>
    private const double EstimateHeadroom = 1.3;

    private readonly LoadingProgressViewModel _viewModel;
    private readonly DownloadProgressContext _downloads;
    private readonly LoadWorkProgressContext _work;
    private readonly ITimer _renderIdle;
    /// <summary>
    /// Guards _load and its counts. The view model is written while it is held, so its subscribers
    /// run inside the lock, on the reporting thread.
    /// </summary>
    private readonly Lock _lock = new();

    /// <summary>Null while no open is being reported.</summary>
    private Load? _load;

    public OpenWorkspaceProgressReporter(
        LoadingProgressViewModel viewModel,
        DownloadProgressContext downloadProgressContext,
        LoadWorkProgressContext loadWorkProgressContext,
        TimeProvider time
    )
    {
        (_viewModel, _downloads, _work) = (viewModel, downloadProgressContext, loadWorkProgressContext);
        // Created unarmed; AwaitRendering sets it for a single shot.
        _renderIdle = time.CreateTimer(
            _ => OnRenderSettled(),
            null,
            Timeout.InfiniteTimeSpan,
            Timeout.InfiniteTimeSpan
        );
    }

    public void Begin()
    {
        lock (_lock)
        {
            _load = new Load();
            _downloads.SetListener(this);
            _work.SetListener(this);
            // Recompute only ever raises the value, so it has to start again from zero here.
            _viewModel.SetProgress(0);
            _viewModel.SetActive(true);
        }
    }

    public void Finish()
    {
        lock (_lock)
        {
            // Only the download listener is released; the work listener stays, because render
            // reports still have to arrive.
            _downloads.Clear(this);
            if (_load is null)
                return;
            _load.IsOpen = true;
            AwaitRendering(_load);
        }
    }

    public void Fail() => Reset();

    public void Reset()
    {
        lock (_lock)
        {
            // Does nothing without a load or once Finish has run, so a late Reset cannot cut off
            // the wait for rendering or cancel downloads.
            if (_load is not { IsOpen: false })
                return;
            End();
        }
        // Called after the lock is released, so that what the cancellation sets off does not run
        // under it.
        _downloads.CancelLoad();
    }

    public void SetExpectedDownloadBytes(long expectedBytesToDownload)
    {
        lock (_lock)
        {
            if (_load is null || expectedBytesToDownload <= 0)
                return;
            // The estimate can only grow; a smaller one that comes later is ignored.
            _load.ExpectedBytes = Math.Max(_load.ExpectedBytes, expectedBytesToDownload);
            Recompute(_load);
        }
    }

    public void OnBytesDownloaded(long deltaBytes)
    {
        lock (_lock)
        {
            // The bytes are added even when the method returns early. With chunks of 100,000
            // bytes, the third brings the difference to 300,000 and is the first to trigger a
            // recompute.
            if (
                _load is null
                || (_load.Bytes += deltaBytes) - _load.BytesAtLastRecompute < DownloadRecomputeThresholdBytes
            )
                return;
            _load.BytesAtLastRecompute = _load.Bytes;
            Recompute(_load);
        }
    }

    public void OnComponentTotal(long componentKey, long units)
    {
        lock (_lock)
        {
            if (_load is null)
                return;
            // A component may announce its total again, and only the difference is added: 100
            // followed by 150 makes 150, not 250.
            _load.TotalUnits += units - _load.ComponentTotals.GetValueOrDefault(componentKey);
            _load.ComponentTotals[componentKey] = units;
            Recompute(_load);
        }
    }

    public void OnPresented(long deltaUnits)
    {
        lock (_lock)
        {
            if (_load is null)
                return;
            _load.PresentedUnits += deltaUnits;
            Recompute(_load);
        }
    }

    public void OnRendered(long deltaUnits)
    {
        lock (_lock)
        {
            if (_load is null)
                return;
            _load.RenderedUnits += deltaUnits;
            Recompute(_load);
            // After opening, each render report either ends the load or restarts the idle wait.
            if (_load.IsOpen)
                AwaitRendering(_load);
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            // Reports that arrive later find no load and return before they could reach the
            // disposed timer.
            _load = null;
            _renderIdle.Dispose();
        }
    }

    /// <summary>
    /// The caller holds the lock. With 500,000 of 1,000,000 bytes fetched and nothing presented,
    /// the value is 0.28 * 0.5 = 0.14; the first presented unit lifts the fetched part to 0.33.
    /// </summary>
    private void Recompute(Load load)
    {
        // At 2,000,000 bytes over a smaller estimate, 2,600,000 are expected, so the download
        // share falls back to about 0.77 instead of standing at full.
        if (load.Bytes > load.ExpectedBytes)
            load.ExpectedBytes = (long)(load.Bytes * EstimateHeadroom);

        // The first report of a stage proves that the stages before it are over.
        var fetched =
            load.PresentedUnits > 0
                ? WeightFetchWorkspace + WeightFetchScene
                : WeightFetchWorkspace * Share(load.Bytes, load.ExpectedBytes);
        var presented = load.RenderedUnits > 0 ? 1 : Share(load.PresentedUnits, load.TotalUnits);
        var value = Math.Min(
            1,
            fetched + WeightPresent * presented + WeightRender * Share(load.RenderedUnits, load.TotalUnits)
        );
        // Shares can shrink when a new component raises the total; the bar then stands still until
        // the value overtakes it.
        if (value > _viewModel.Progress.CurrentValue)
            _viewModel.SetProgress(value);

        static float Share(long done, long total) => total > 0 ? Math.Min(1, (float)done / total) : 0;
    }

    private void AwaitRendering(Load load)
    {
        // With no announced work, 0 >= 0 holds and the load ends at once. Otherwise each call
        // restarts the full five seconds.
        if (load.RenderedUnits >= (long)(load.TotalUnits * RenderedEnough))
            End();
        else
            _renderIdle.Change(TimeSpan.FromMilliseconds(RenderIdleTimeoutMs), Timeout.InfiniteTimeSpan);
    }

    private void OnRenderSettled()
    {
        lock (_lock)
        {
            // The timer may fire just as the load ends or another begins, so the state is checked
            // again under the lock.
            if (_load is { IsOpen: true })
                End();
        }
    }

    /// <summary>
    /// The caller holds the lock. The bar is deactivated before it drops to zero, so that the fall
    /// is not shown on an active bar.
    /// </summary>
    private void End()
    {
        _load = null;
        _downloads.Clear(this);
        _work.Clear(this);
        _viewModel.SetActive(false);
        _viewModel.SetProgress(0);
    }

    private sealed class Load
    {
        public Dictionary<long, long> ComponentTotals { get; } = [];
        public long ExpectedBytes { get; set; }
        public long Bytes { get; set; }
        public long BytesAtLastRecompute { get; set; }
        public long TotalUnits { get; set; }
        public long PresentedUnits { get; set; }
        public long RenderedUnits { get; set; }

        /// <summary>The workspace is open, and only its rendering is awaited.</summary>
        public bool IsOpen { get; set; }
    }
}
