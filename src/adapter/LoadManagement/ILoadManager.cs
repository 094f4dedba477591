using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.LoadManagement;

public enum ELoadHeuristic
{
    /// <summary>The heaviest entry is degraded all the way before the next one is touched.</summary>
    BiggestContributorFirst,

    /// <summary>Everything shares one quality.</summary>
    Uniform,
}

/// <summary>
/// Keeps the scene within a triangle budget by choosing a quality for each entry and, as a last resort, hiding some.
/// Open to any thread; the streams emit on the thread that caused the change.
/// </summary>
public interface ILoadManager
{
    /// <summary>An estimate of what something costs to draw.</summary>
    public interface ILoad
    {
        int GetTriangles(IRenderingQualityConfig config, RenderingQuality quality);
    }

    /// <summary>Zero switches reduction and hiding off.</summary>
    int TriangleBudget { get; }

    /// <summary>The quality of the scalable workspace load.</summary>
    RenderingQuality WorkspaceQuality { get; }
    Observable<EntrySerial> QualityChanged { get; }
    Observable<Unit> WorkspaceQualityChanged { get; }
    Observable<Unit> BudgetChanged { get; }

    /// <summary>A lag hides every entry that is not shown explicitly, and they stay hidden when it ends.</summary>
    void SetLagDetected(bool lag);

    void SetHeuristic(ELoadHeuristic heuristic);

    void AddEntryLoad(EntrySerial entry, ILoad load);

    /// <summary>Adds overhead that belongs to no entry and is always drawn at the highest quality.</summary>
    void AddWorkspaceLoad(ILoad load);

    /// <summary>Adds a load that belongs to no entry but can be degraded like one.</summary>
    void AddScalableWorkspaceLoad(ILoad load);

    void ResetLoad();

    /// <summary>Chooses afresh, from the loads added since the last reset.</summary>
    void RecomputeQuality();

    /// <summary>Forgets the loads, the lag and the user's choices.</summary>
    void ClearAll();

    bool ShouldBeHidden(EntrySerial entrySerial, SceneId sceneId);

    /// <param name="sceneId">Null for every scene.</param>
    void Show(EntrySerial entrySerial, SceneId? sceneId);

    void ShowAll();

    /// <summary>Takes back every <see cref="Show"/> and <see cref="ShowAll"/>.</summary>
    void HideAll();

    RenderingQuality GetQuality(EntrySerial entry);
}
