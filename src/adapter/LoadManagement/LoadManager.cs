/*
 * Chooses how finely each entry is drawn, and which are hidden, from triangle estimates that
 * callers supply. A recount goes through ResetLoad, the Add methods and then RecomputeQuality,
 * which has QualityPlan.Fit build a plan for the current TriangleBudget. Publish swaps that plan
 * in and reports the differences in quality. ShouldBeHidden combines the plan with the lag state
 * and the user's choices, which take effect at once, whereas a new heuristic or budget waits for
 * the next RecomputeQuality.
 */
using Tavrel.Adapter.LoadManagement.Loads;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.LoadManagement;

/// <inheritdoc cref="ILoadManager"/>
public sealed partial class LoadManager(IRenderingQualityConfig qualityConfig) : ILoadManager
{
    // Guards all state. No stream emits while it is held.
    private readonly Lock _lock = new();
    private readonly Dictionary<EntrySerial, CompositeLoad> _entryLoads = [];
    private readonly CompositeLoad _workspaceLoad = new();
    private readonly CompositeLoad _scalableWorkspaceLoad = new();
    /// <summary>
    /// Entries that a lag hid and that stay hidden after it has ended; ClearAll empties the set.
    /// </summary>
    private readonly HashSet<EntrySerial> _hiddenByLag = [];
    /// <summary>
    /// The user's choices to show an entry; a null scene stands for every scene.
    /// </summary>
    private readonly HashSet<(EntrySerial Entry, SceneId? Scene)> _bypass = [];
    private readonly Subject<EntrySerial> _qualityChanged = new();
    private readonly Subject<Unit> _workspaceQualityChanged = new();
    /// <summary>
    /// Volatile, so that GetQuality and WorkspaceQuality can read the current plan without taking
    /// the lock. Publish replaces the reference under the lock.
    /// </summary>
    private volatile QualityPlan _plan = QualityPlan.Unreduced;
    private ELoadHeuristic _heuristic;
    private bool _enabled = true;
    private bool _bypassAll;
    private bool _lagDetected;

    public RenderingQuality WorkspaceQuality => _plan.WorkspaceQuality;
    public Observable<EntrySerial> QualityChanged => _qualityChanged;
    public Observable<Unit> WorkspaceQualityChanged => _workspaceQualityChanged;

    public long HighTris => TotalAt(RenderingQuality.High);
    public long MediumTris => TotalAt(RenderingQuality.Medium);
    public long LowTris => TotalAt(RenderingQuality.Low);
    public long MinimumTris => TotalAt(RenderingQuality.Minimum);

    public RenderingQuality GetQuality(EntrySerial entry) => _plan.QualityOf(entry);

    /// <summary>
    /// Takes effect at the next RecomputeQuality, which then yields the unreduced plan. Hiding
    /// because of a lag does not depend on it.
    /// </summary>
    public void SetEnabled(bool enabled) => Locked(() => _enabled = enabled);

    public void SetHeuristic(ELoadHeuristic heuristic) => Locked(() => _heuristic = heuristic);

    public void AddEntryLoad(EntrySerial entry, ILoadManager.ILoad load)
    {
        lock (_lock)
        {
            if (!_entryLoads.TryGetValue(entry, out var loads))
                _entryLoads[entry] = loads = new();
            loads.Add(load);
        }
    }

    public void AddWorkspaceLoad(ILoadManager.ILoad load) => Locked(() => _workspaceLoad.Add(load));

    public void AddScalableWorkspaceLoad(ILoadManager.ILoad load) => Locked(() => _scalableWorkspaceLoad.Add(load));

    /// <summary>
    /// The plan stays in force, so qualities do not jump back while the loads are being counted
    /// again.
    /// </summary>
    public void ResetLoad()
    {
        lock (_lock)
        {
            _entryLoads.Clear();
            _workspaceLoad.Clear();
            _scalableWorkspaceLoad.Clear();
        }
    }

    /// <summary>
    /// The plan is built under the lock, so neither the loads nor the budget can change halfway
    /// through.
    /// </summary>
    public void RecomputeQuality() =>
        Publish(() =>
            _enabled && TriangleBudget > 0
                ? QualityPlan.Fit(
                    _entryLoads,
                    _scalableWorkspaceLoad,
                    _workspaceLoad,
                    TriangleBudget,
                    _heuristic,
                    qualityConfig
                )
                : QualityPlan.Unreduced
        );

    /// <summary>
    /// ResetLoad and HideAll take the lock again, which works because the same thread may re-enter
    /// it. Going through Publish tells listeners about entries whose quality returns to the
    /// unreduced one.
    /// </summary>
    public void ClearAll() =>
        Publish(() =>
        {
            ResetLoad();
            HideAll();
            _lagDetected = false;
            _hiddenByLag.Clear();
            return QualityPlan.Unreduced;
        });

    /// <summary>
    /// A choice to show outranks every reason to hide. During a lag, Show(5, null) keeps entry 5
    /// visible in all scenes, while Show(5, A) does so in scene A only.
    /// </summary>
    public bool ShouldBeHidden(EntrySerial entrySerial, SceneId sceneId)
    {
        lock (_lock)
            return (_lagDetected || _hiddenByLag.Contains(entrySerial) || _plan.Hidden.Contains(entrySerial))
                && !IsShownEverywhere(entrySerial)
                && !_bypass.Contains((entrySerial, sceneId));
    }

    public void Show(EntrySerial entrySerial, SceneId? sceneId) => Locked(() => _bypass.Add((entrySerial, sceneId)));

    public void ShowAll() => Locked(() => _bypassAll = true);

    public void HideAll()
    {
        lock (_lock)
        {
            _bypass.Clear();
            _bypassAll = false;
        }
    }

    /// <summary>
    /// Only the change from lag to no lag records entries, and only those that have loads at that
    /// moment. An entry shown in a single scene is recorded as well, but ShouldBeHidden still lets
    /// it through there.
    /// </summary>
    public void SetLagDetected(bool lag)
    {
        lock (_lock)
        {
            // Hiding is what ended the lag, so showing the entries again would only bring it back.
            if (_lagDetected && !lag)
                _hiddenByLag.UnionWith(_entryLoads.Keys.Where(entry => !IsShownEverywhere(entry)));
            _lagDetected = lag;
        }
    }

    private bool IsShownEverywhere(EntrySerial entry) => _bypassAll || _bypass.Contains((entry, null));

    /// <summary>
    /// Counts everything at one quality, whatever the plan has degraded or hidden. The sum is a
    /// long because each composite may already be at int.MaxValue, so two of them would overflow an
    /// int.
    /// </summary>
    private long TotalAt(RenderingQuality quality)
    {
        lock (_lock)
            return _entryLoads
                .Values.Concat([_workspaceLoad, _scalableWorkspaceLoad])
                .Sum(load => (long)load.GetTriangles(qualityConfig, quality));
    }

    /// <summary>
    /// Subscribers are called after the lock is released, so they can call back in from any thread
    /// without a deadlock. The union of both plans' keys also catches an entry that only the old
    /// plan listed. A change in the hidden entries alone emits nothing.
    /// </summary>
    private void Publish(Func<QualityPlan> plan)
    {
        QualityPlan before,
            after;
        lock (_lock)
        {
            before = _plan;
            _plan = after = plan();
        }

        foreach (var entry in after.EntryQuality.Keys.Union(before.EntryQuality.Keys))
        {
            if (before.QualityOf(entry) != after.QualityOf(entry))
                _qualityChanged.OnNext(entry);
        }

        if (before.WorkspaceQuality != after.WorkspaceQuality)
            _workspaceQualityChanged.OnNext(Unit.Default);
    }

    private void Locked(Action change)
    {
        lock (_lock)
            change();
    }
}
