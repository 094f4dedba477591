using System.Numerics;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Adapter.Display;

/// <summary>The render data of the model under editing. Everything is published on the writer's thread.</summary>
public sealed class EditableModelViewModel : IDisposable
{
    private readonly SynchronizedReactiveProperty<AtomisticRenderData> _atomistic = new(AtomisticRenderData.Empty);
    private readonly SynchronizedReactiveProperty<AtomisticRenderData> _atomisticHighlight = new(
        AtomisticRenderData.Empty
    );
    private readonly SynchronizedReactiveProperty<IReadOnlyList<(Vector3 Position, string Text)>> _formalChargeLabels =
        new([]);
    private readonly SynchronizedReactiveProperty<bool> _bakePhysicalMeshEnabled = new(true);
    private readonly SynchronizedReactiveProperty<LiveTorsionSession?> _liveTorsionSession = new(null);
    private readonly SynchronizedReactiveProperty<float> _liveTorsionAngle = new(0);
    private readonly SynchronizedReactiveProperty<(int AtomIndex, float Strain)[]> _liveTorsionStrains = new([]);
    private readonly Subject<Unit> _prepareLiveTorsion = new();

    /// <summary>A drag that turns some atoms about a bond. The axis and its pivot are in the model's own coordinates.</summary>
    public sealed record LiveTorsionSession(
        IReadOnlySet<int> RotatingAtomIndices,
        Vector3 PivotPositionModel,
        Vector3 AxisModel
    );

    public Observable<AtomisticRenderData> AtomisticRenderingsObservable => _atomistic;
    public Observable<AtomisticRenderData> AtomisticHighlightRenderingsObservable => _atomisticHighlight;
    public Observable<IReadOnlyList<(Vector3 Position, string Text)>> FormalChargeLabelsObservable =>
        _formalChargeLabels;
    public Observable<bool> BakePhysicalMeshEnabledObservable => _bakePhysicalMeshEnabled;
    public Observable<LiveTorsionSession?> LiveTorsionSessionObservable => _liveTorsionSession;

    /// <summary>In degrees.</summary>
    public Observable<float> LiveTorsionAngleObservable => _liveTorsionAngle;
    public Observable<(int AtomIndex, float Strain)[]> LiveTorsionStrainsObservable => _liveTorsionStrains;
    public Observable<Unit> PrepareLiveTorsionObservable => _prepareLiveTorsion;

    /// <summary>Whether a new model follows the drag that ended last. It is set before the end is published.</summary>
    public bool LiveTorsionExpectBakeOnClear { get; private set; }

    public void SetAtomisticRenderings(AtomisticRenderData data) => _atomistic.Value = data;

    public void SetAtomisticHighlightRenderings(AtomisticRenderData data) => _atomisticHighlight.Value = data;

    public void SetFormalChargeLabels(IReadOnlyList<(Vector3 Position, string Text)> labels) =>
        _formalChargeLabels.Value = labels;

    public void SetBakePhysicalMeshEnabled(bool enabled) => _bakePhysicalMeshEnabled.Value = enabled;

    public void PrepareLiveTorsion() => _prepareLiveTorsion.OnNext(Unit.Default);

    public void BeginLiveTorsion(LiveTorsionSession session)
    {
        _liveTorsionAngle.Value = 0;
        _liveTorsionSession.Value = session;
    }

    public void UpdateLiveTorsionAngle(float angleDeg) => _liveTorsionAngle.Value = angleDeg;

    public void UpdateLiveTorsionStrains((int AtomIndex, float Strain)[] strains) =>
        _liveTorsionStrains.Value = strains;

    public void ClearLiveTorsion(bool expectBake)
    {
        LiveTorsionExpectBakeOnClear = expectBake;
        _liveTorsionSession.Value = null;
    }

    /// <summary>Once the model is no longer edited.</summary>
    public void Dispose()
    {
        _atomistic.Dispose();
        _atomisticHighlight.Dispose();
        _formalChargeLabels.Dispose();
        _bakePhysicalMeshEnabled.Dispose();
        _liveTorsionSession.Dispose();
        _liveTorsionAngle.Dispose();
        _liveTorsionStrains.Dispose();
        _prepareLiveTorsion.Dispose();
    }
}
