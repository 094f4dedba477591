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
    private readonly Lock _labelsLock = new();
    private IReadOnlyList<(int Atom, Vector3 Position, string Text)> _unturnedLabels = [];
    private LiveTorsionSession? _turning;
    private float _turningAngle;

    /// <summary>A drag that turns some atoms about a bond. The axis and its pivot are in the model's own coordinates.</summary>
    public sealed record LiveTorsionSession(
        IReadOnlySet<int> RotatingAtomIndices,
        Vector3 PivotPositionModel,
        Vector3 AxisModel
    );

    public Observable<AtomisticRenderData> AtomisticRenderingsObservable => _atomistic;
    public Observable<AtomisticRenderData> AtomisticHighlightRenderingsObservable => _atomisticHighlight;

    /// <summary>Where the labelled atoms are drawn: during a live torsion the turning ones' labels turn with them.</summary>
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

    /// <param name="labels">By the atom's index in the model, at the model's own positions.</param>
    public void SetFormalChargeLabels(IReadOnlyList<(int Atom, Vector3 Position, string Text)> labels)
    {
        lock (_labelsLock)
        {
            _unturnedLabels = labels;
            PublishLabels();
        }
    }

    public void SetBakePhysicalMeshEnabled(bool enabled) => _bakePhysicalMeshEnabled.Value = enabled;

    public void PrepareLiveTorsion() => _prepareLiveTorsion.OnNext(Unit.Default);

    public void BeginLiveTorsion(LiveTorsionSession session)
    {
        lock (_labelsLock)
            (_turning, _turningAngle) = (session, 0);
        _liveTorsionAngle.Value = 0;
        _liveTorsionSession.Value = session;
    }

    public void UpdateLiveTorsionAngle(float angleDeg)
    {
        lock (_labelsLock)
        {
            _turningAngle = angleDeg;
            if (_turning is not null)
                PublishLabels();
        }
        _liveTorsionAngle.Value = angleDeg;
    }

    public void UpdateLiveTorsionStrains((int AtomIndex, float Strain)[] strains) =>
        _liveTorsionStrains.Value = strains;

    /// <param name="expectBake">
    /// The turned model follows: the labels stay turned until its own arrive, as the overlay stays until it is drawn.
    /// </param>
    public void ClearLiveTorsion(bool expectBake)
    {
        LiveTorsionExpectBakeOnClear = expectBake;
        lock (_labelsLock)
        {
            if (!expectBake && _turning is not null)
                _turningAngle = 0;
            PublishLabels();
            _turning = null;
        }
        _liveTorsionSession.Value = null;
    }

    /// <summary>As the overlay turns its atoms: about the axis through the pivot, both in the model's coordinates.</summary>
    private void PublishLabels()
    {
        if (_turning is not { } session || _turningAngle == 0)
        {
            _formalChargeLabels.Value = [.. _unturnedLabels.Select(label => (label.Position, label.Text))];
            return;
        }

        var axis = session.AxisModel.LengthSquared() > 0 ? Vector3.Normalize(session.AxisModel) : Vector3.UnitX;
        var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(_turningAngle));
        var pivot = session.PivotPositionModel;
        _formalChargeLabels.Value =
        [
            .. _unturnedLabels.Select(label =>
                session.RotatingAtomIndices.Contains(label.Atom)
                    ? (pivot + Vector3.Transform(label.Position - pivot, turn), label.Text)
                    : (label.Position, label.Text)
            ),
        ];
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
