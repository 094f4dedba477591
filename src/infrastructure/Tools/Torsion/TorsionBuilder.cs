using System.Numerics;
using System.Runtime.CompilerServices;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tools.Torsion;

/// <summary>
/// Turns the trigger and the pointer into the torsion tool's drag: the hovered bond's moving side turns about the bond
/// as the hand circles it, the strain near it is read live, and the release hands the new coordinates over to be
/// stored. The start, each update and the end of a drag take one lock, so no update runs on a drag that has ended.
/// </summary>
public sealed partial class TorsionBuilder(
    TorsionToolViewModel viewModel,
    TorsionToolController controller,
    ToolsViewModel tools,
    RuntimeViewModel runtime,
    StructureInteractorViewModel structureInteractorViewModel,
    RenderingViewModel renderingViewModel
) : ToolBuilder(Tool.Torsion, tools, runtime)
{
    /// <summary>Haptic amplitude, 0 to 1, and seconds, of the tick for each whole degree turned.</summary>
    public const float RotationStepHapticIntensity = 0.1f;
    public const float RotationStepHapticDuration = 0.008f;

    /// <summary>How far from the turned bond the live reading looks, in bonds.</summary>
    private const int LocalStrainDepth = 3;

    private static readonly TimeSpan UpdatePeriod = TimeSpan.FromMilliseconds(16);

    private readonly object _dragLock = new();
    private readonly object _cacheLock = new();
    private readonly object _readingLock = new();

    // The drag, in model space (the domain's points with y and z swapped); written under the drag lock.
    private Vector3 _rootPoint;
    private Vector3 _bondMidpoint;
    private Vector3 _bondAxisDir;
    private Vector3 _initialProjection;
    private Vector3 _previousProjection;
    private bool _hasStartDirection;

    // In model space, the first place of the drag off the bond's axis; null until the pointer has taken one. Set once a
    // drag, without the drag lock, by the frame that sees the tip there or by an update that reads a pose there first:
    // the updates read sampled poses behind the tip, so the first that they read may be far round already.
    private StrongBox<Vector3>? _startPlace;
    private float _cumulativeAngle;
    private float _directionSign;
    private Coordinate[]? _baseCoordinates;
    private Coordinate[]? _torsionCoords;
    private IReadOnlyList<CovalentBond>? _bonds;
    private IReadOnlyList<AtomicNumber>? _elements;
    private HashSet<int>? _localAtomIndices;

    // Each bond's class, found on the drag's first update for the graph that it read, so later updates only measure.
    private TorsionStrainCalculator.PreparedStrain? _preparedStrain;
    private List<int>[]? _preparedAdjacency;
    private bool _torsionUpdated;
    private float _previousHapticAngleMagnitude;
    private Matrix4x4 _modelToSceneMatrix = Matrix4x4.Identity;
    private Matrix4x4 _sceneToModelMatrix = Matrix4x4.Identity;

    // The graph of the editable model, under the cache lock. Each model shown bumps the model version without a
    // lock, since it is bumped inside the model's notification, which holds the model's own lock; the cache is valid
    // only for the version that it was built for.
    private List<int>[]? _cachedAdjacency;
    private HashSet<(int, int)>? _cachedBridges;
    private int _cachedAtomCount;
    private bool _isCacheValid;
    private int _cachedModelVersion;
    private int _modelVersion;

    // The last whole-structure reading shown, so that a redraw that it causes does not cause another.
    private (int AtomIndex, float Strain)[]? _shownWholeReading;

    protected override void OnStart()
    {
        // Presses count off the panels and with this tool in hand; every release ends a drag, wherever it comes.
        var trigger = Hand.Trigger.Skip(1);
        trigger
            .Where(isPressed => isPressed && IsCurrent && !Hand.IsOnUI.CurrentValue)
            .Subscribe(_ => OnPress())
            .AddTo(this);
        trigger
            .Where(isPressed => !isPressed && viewModel.IsTorsionActive.Value)
            .Subscribe(_ => EndTorsion())
            .AddTo(this);

        structureInteractorViewModel
            .TipPosition.Where(_ =>
                Volatile.Read(ref _startPlace) is null && IsCurrent && viewModel.IsTorsionActive.Value
            )
            .Subscribe(TakeStartPlace)
            .AddTo(this);
        structureInteractorViewModel
            .InteractorPose.Where(_ => IsCurrent && viewModel.IsTorsionActive.Value)
            .ThrottleLast(UpdatePeriod, World.Time)
            .ObserveOnThreadPool()
            .Subscribe(pose => UpdateTorsion(pose.Position))
            .AddTo(this);
        viewModel
            .ClosestBond.Where(_ => !viewModel.IsTorsionActive.Value)
            .ObserveOnThreadPool()
            .Subscribe(_ => UpdateHoveredHalf())
            .AddTo(this);
        var mode = Tools.CurrentMode;
        mode.Where(current =>
                current == Mode.Torsion
                && viewModel.WholeStructureTorsionStrain.Value
                && viewModel.ModelData.Value is not null
            )
            .ObserveOnThreadPool()
            .Subscribe(_ => UpdateWholeStructureStrain(true))
            .AddTo(this);
        Observe(mode.Where(current => current == Mode.Torsion), _ => renderingViewModel.PrepareLiveTorsion());
        viewModel
            .WholeStructureTorsionStrain.Skip(1)
            .Where(_ => CurrentMode == Mode.Torsion && viewModel.ModelData.Value is not null)
            .ObserveOnThreadPool()
            .Subscribe(on =>
            {
                if (on)
                {
                    UpdateWholeStructureStrain(true);
                    return;
                }

                ClearReading();
                controller.RefreshDisplay();
            })
            .AddTo(this);
        viewModel.ModelData.Subscribe(_ => MarkCacheStale()).AddTo(this);
        viewModel
            .ModelData.Skip(1)
            .Where(_ => CurrentMode == Mode.Torsion && !viewModel.IsTorsionActive.Value)
            .ObserveOnThreadPool()
            .Subscribe(_ => OnModelChangedOutsideDrag())
            .AddTo(this);
        mode.Skip(1)
            .Where(current => current != Mode.Torsion)
            .ObserveOnThreadPool()
            .Subscribe(_ =>
            {
                ClearReading();
                ClearGraphCache();
                controller.RefreshDisplay();
            })
            .AddTo(this);
    }

    private void OnPress()
    {
        switch (CurrentMode)
        {
            case Mode.None:
                controller.EditClosestStructure();
                break;
            case Mode.Torsion when viewModel.ClosestBond.Value is not null:
                StartTorsion();
                break;
        }
    }

    /// <summary>Main thread.</summary>
    private void StartTorsion()
    {
        lock (_dragLock)
        {
            ResetRotationHaptics();
            controller.CreateUndoSnapshot();
            viewModel.HoveredRotatingAtomSerials.Value = null;
            var bond = viewModel.ClosestBond.Value;
            if (bond is not { } picked || viewModel.ModelData.Value?.Model is not { } model)
                return;
            var (adjacency, _) = EnsureGraphCache();
            var serials = model.AtomSerials;
            var (atom1, atom2, moving) = (
                Array.IndexOf(serials, picked.Atom1),
                Array.IndexOf(serials, picked.Atom2),
                Array.IndexOf(serials, picked.MovingAtom)
            );
            if (adjacency is null || atom1 < 0 || atom2 < 0 || moving < 0)
                return;

            // A drag begun before the last one's move is stored starts from that move.
            var coordinates =
                controller.PendingCoordinates is { } pending && pending.Length == serials.Length
                    ? pending
                    : [.. model.Frame.Coordinates];
            if (coordinates.Length != adjacency.Length)
                return;
            if (!TurnsAbout(model.Bonds, atom1, atom2))
            {
                Logging.Debug("[Torsion] Only a single bond turns");
                return;
            }
            var side = SplitAtomsByBond(adjacency, atom1, atom2, moving);
            if (side.Count < 2)
            {
                Logging.Debug("[Torsion] Ring bond or only one atom to rotate detected, cannot start torsion");
                return;
            }

            viewModel.RotatingAtomIndices.Value = side;
            var fixedAtom = moving == atom1 ? atom2 : atom1;
            if (SceneManager.Instance(World) is { EditableModelRenderer: { } renderer })
                BuildModelSceneMatrices(
                    renderer.Object.LocalPose.Position,
                    renderer.Object.LocalPose.Rotation,
                    out _modelToSceneMatrix,
                    out _sceneToModelMatrix
                );
            else
                (_modelToSceneMatrix, _sceneToModelMatrix) = (Matrix4x4.Identity, Matrix4x4.Identity);

            var (root, end) = (coordinates[fixedAtom].ToSceneVector3(), coordinates[moving].ToSceneVector3());
            (_rootPoint, _bondMidpoint, _bondAxisDir) = (root, (root + end) / 2, Vector3.Normalize(end - root));
            // A press on the drawn bond or its atoms sits nearly on the axis, where the pointer has no direction about
            // it: the drag then turns from the first place that the pointer takes far enough off the axis to have one.
            var pressed = structureInteractorViewModel.InteractorPose.Value.Position;
            _hasStartDirection = IsOffAxis(
                Vector3.Transform(pressed, _sceneToModelMatrix),
                _bondMidpoint,
                _bondAxisDir
            );
            Volatile.Write(
                ref _startPlace,
                _hasStartDirection ? new(Vector3.Transform(pressed, _sceneToModelMatrix)) : null
            );
            _initialProjection = ComputeProjectionFromSceneSpace(
                _sceneToModelMatrix,
                pressed,
                _bondMidpoint,
                _bondAxisDir,
                Vector3.UnitX
            );
            (_previousProjection, _cumulativeAngle, _directionSign) = (_initialProjection, 0, 0);
            _baseCoordinates = coordinates;
            (_bonds, _elements) = (model.Bonds, model.AtomicNumbers);
            viewModel.SetClosestBond(null);
            viewModel.TurningBond = (_bondMidpoint, _bondAxisDir);
            viewModel.IsTorsionActive.Value = true;
            _torsionCoords = new Coordinate[coordinates.Length];
            _torsionUpdated = false;
            (_preparedStrain, _preparedAdjacency) = (null, null);
            _localAtomIndices = viewModel.WholeStructureTorsionStrain.Value
                ? null
                : TorsionStrainCalculator.GetLocalAtoms(
                    _bonds,
                    coordinates.Length,
                    atom1,
                    atom2,
                    LocalStrainDepth,
                    adjacency
                );
            renderingViewModel.BeginLiveTorsion(side, _rootPoint, _bondAxisDir);
            Logging.Debug("[Torsion] Started torsion, rotating {0} atoms", side.Count);
        }
    }

    /// <summary>Thread pool, at most once every 16 ms.</summary>
    private void UpdateTorsion(Vector3 pointerPosInScene)
    {
        lock (_dragLock)
        {
            var (adjacency, bridges) = (Volatile.Read(ref _cachedAdjacency), Volatile.Read(ref _cachedBridges));
            if (
                !viewModel.IsTorsionActive.Value
                || viewModel.RotatingAtomIndices.Value is not { } rotating
                || _baseCoordinates is not { } start
                || _torsionCoords is not { } turned
                || _bonds is not { } bonds
                || _elements is not { } elements
                || adjacency is null
                || bridges is null
                || adjacency.Length != start.Length
            )
                return;

            if (!_hasStartDirection)
            {
                // Until the pointer has left the bond's axis the drag stays unturned, and it turns from where it did.
                var pointer = Vector3.Transform(pointerPosInScene, _sceneToModelMatrix);
                var left = IsOffAxis(pointer, _bondMidpoint, _bondAxisDir)
                    ? OfferStartPlace(pointer)
                    : Volatile.Read(ref _startPlace)?.Value;
                if (left is not { } place)
                    return;
                var first = ComputeProjection(place, _bondMidpoint, _bondAxisDir, _initialProjection);
                (_initialProjection, _previousProjection, _hasStartDirection) = (first, first, true);
            }

            var current = ComputeProjectionFromSceneSpace(
                _sceneToModelMatrix,
                pointerPosInScene,
                _bondMidpoint,
                _bondAxisDir,
                _initialProjection
            );
            var angle = UpdateRotationAngle(
                _initialProjection,
                current,
                _bondAxisDir,
                ref _previousProjection,
                ref _cumulativeAngle,
                ref _directionSign
            );
            // Swapping two axes reverses the sense, so the domain's −angle is the scene's +angle.
            RotateAtomsAroundAxis(
                start,
                turned,
                rotating,
                _rootPoint.ReverseChirality(),
                _bondAxisDir.ReverseChirality(),
                -angle
            );
            // Only a turn counts: a pose that has not moved the hand about the bond leaves the drag unturned.
            _torsionUpdated = angle != 0;
            // A graph rebuilt meanwhile, as when the model's bonds change, is prepared again.
            if (_preparedStrain is null || _preparedAdjacency != adjacency)
                (_preparedStrain, _preparedAdjacency) = (
                    TorsionStrainCalculator.Prepare(
                        elements,
                        bonds,
                        turned.Length,
                        adjacency,
                        bridges,
                        _localAtomIndices
                    ),
                    adjacency
                );
            var (strains, total) = _preparedStrain.Compute(turned);
            viewModel.AtomStrains.Value = strains;
            viewModel.TotalTorsionStrain.Value = viewModel.WholeStructureTorsionStrain.Value ? total : null;
            renderingViewModel.UpdateLiveTorsionStrains(strains);
            renderingViewModel.UpdateLiveTorsionAngle(angle);
            SendRotationHaptics(angle);
            TransformIndicatorToScene(
                _modelToSceneMatrix,
                _bondMidpoint,
                _bondAxisDir,
                _initialProjection,
                out var pivot,
                out var axis,
                out var direction
            );
            renderingViewModel.UpdateLiveTorsionIndicator(pivot, axis, direction, angle);
        }
    }

    /// <summary>
    /// Main thread, each frame of a drag until the pointer has left the bond's axis: the drag turns from the first place
    /// that the tip takes off it, however late the first sample from there is read.
    /// </summary>
    private void TakeStartPlace(Vector3 tipInScene)
    {
        World.CheckMainThread(nameof(TorsionBuilder));
        var tip = Vector3.Transform(tipInScene, _sceneToModelMatrix);
        if (IsOffAxis(tip, _bondMidpoint, _bondAxisDir))
            OfferStartPlace(tip);
    }

    /// <summary>The drag's first place off the axis: this one unless another was taken first.</summary>
    private Vector3 OfferStartPlace(Vector3 place) =>
        Interlocked.CompareExchange(ref _startPlace, new(place), null) is { } taken ? taken.Value : place;

    /// <summary>Main thread. A drag without any update changes nothing.</summary>
    private void EndTorsion()
    {
        Coordinate[]? final;
        lock (_dragLock)
        {
            if (!viewModel.IsTorsionActive.Value)
                return;
            ResetRotationHaptics();
            viewModel.IsTorsionActive.Value = false;
            viewModel.RotatingAtomIndices.Value = null;
            viewModel.TurningBond = null;
            final = _torsionUpdated ? _torsionCoords : null;
            renderingViewModel.ClearLiveTorsionIndicator();
            renderingViewModel.ClearLiveTorsion(_torsionUpdated);
            // The controller holds the move from here on, until it is stored.
            (_baseCoordinates, _bonds, _elements, _torsionCoords, _torsionUpdated) = (null, null, null, null, false);
            (_preparedStrain, _preparedAdjacency) = (null, null);
            if (final is not null)
                controller.EndTorsion(final);
        }

        if (viewModel.WholeStructureTorsionStrain.Value)
            Run(() => Task.Run(() => UpdateWholeStructureStrain(false)));
        else
            ClearReading();
        Logging.Debug("[Torsion] Ended torsion");
    }

    /// <summary>Thread pool: highlights the side that a drag of the hovered bond would turn.</summary>
    private void UpdateHoveredHalf()
    {
        if (viewModel.ClosestBond.Value is { } bond && viewModel.ModelData.Value?.Model is { } model)
        {
            var (adjacency, _) = EnsureGraphCache();
            var serials = model.AtomSerials;
            var (atom1, atom2, moving) = (
                Array.IndexOf(serials, bond.Atom1),
                Array.IndexOf(serials, bond.Atom2),
                Array.IndexOf(serials, bond.MovingAtom)
            );
            if (
                adjacency is not null
                && adjacency.Length == serials.Length
                && atom1 >= 0
                && atom2 >= 0
                && moving >= 0
                && TurnsAbout(model.Bonds, atom1, atom2)
                && SplitAtomsByBond(adjacency, atom1, atom2, moving) is { Count: > 1 } side
            )
            {
                controller.HighlightHoveredAtoms(side.Select(index => serials[index]).ToHashSet());
                return;
            }
        }

        controller.ClearHoveredAtoms();
    }

    /// <summary>
    /// Thread pool. The coordinates include every move handed over and not yet stored. Readings take one turn each, so
    /// that the one shown last is of the latest coordinates.
    /// </summary>
    private void UpdateWholeStructureStrain(bool refreshDisplay)
    {
        if (viewModel.ModelData.Value is null)
            return;
        var (adjacency, bridges) = EnsureGraphCache();
        bool changed;
        lock (_readingLock)
        {
            ModelDisplayModel? model;
            Coordinate[]? coordinates;
            lock (_dragLock)
            {
                // A move is let go only once the model that holds it is shown, so the model is read after the move.
                coordinates =
                    viewModel.IsTorsionActive.Value && _torsionUpdated && _torsionCoords is { } turned
                        ? [.. turned]
                        : controller.PendingCoordinates;
                model = viewModel.ModelData.Value?.Model;
                if (model is not null)
                    coordinates ??= [.. model.Frame.Coordinates];
            }

            if (
                model is null
                || coordinates is null
                || adjacency is null
                || bridges is null
                || coordinates.Length != adjacency.Length
            )
                return;

            var (strains, total) = TorsionStrainCalculator.ComputeAtomStrain(
                coordinates,
                model.AtomicNumbers,
                model.Bonds,
                coordinates.Length,
                adjacency,
                bridges
            );
            changed = !SameReading(Interlocked.Exchange(ref _shownWholeReading, strains), strains);
            viewModel.AtomStrains.Value = strains;
            viewModel.TotalTorsionStrain.Value = total;
        }

        if (refreshDisplay && changed)
            controller.RefreshDisplay();
    }

    /// <summary>After an undo, a redo, a stored move or a save, the reading follows the model.</summary>
    private void OnModelChangedOutsideDrag()
    {
        if (viewModel.WholeStructureTorsionStrain.Value)
            UpdateWholeStructureStrain(true);
    }

    private void ClearReading()
    {
        Volatile.Write(ref _shownWholeReading, null);
        viewModel.AtomStrains.Value = null;
        viewModel.TotalTorsionStrain.Value = null;
    }

    private static bool SameReading((int, float)[]? before, (int, float)[] after) =>
        before is not null && before.AsSpan().SequenceEqual(after);

    /// <summary>
    /// The graph of the editable model as it is now; null without one. The model is read before the cache's lock is
    /// taken, as its setter holds the model's lock while the cache is marked stale; the version is read before the
    /// model, so a graph built from a model replaced meanwhile is built again on the next call.
    /// </summary>
    private (List<int>[]? Adjacency, HashSet<(int, int)>? Bridges) EnsureGraphCache()
    {
        var version = Volatile.Read(ref _modelVersion);
        var model = viewModel.ModelData.Value?.Model;
        lock (_cacheLock)
        {
            if (model is null)
                return (_cachedAdjacency, _cachedBridges);
            var count = model.AtomSerials.Length;
            if (_isCacheValid && _cachedModelVersion == version && _cachedAtomCount == count)
                return (_cachedAdjacency, _cachedBridges);
            var adjacency = TorsionStrainCalculator.BuildAdjacency(model.Bonds, count);
            (_cachedBridges, _cachedAtomCount) = (TorsionStrainCalculator.FindBridges(adjacency, count), count);
            Volatile.Write(ref _cachedAdjacency, adjacency);
            (_cachedModelVersion, _isCacheValid) = (version, true);
            return (_cachedAdjacency, _cachedBridges);
        }
    }

    /// <summary>Inside the model's notification: takes no lock.</summary>
    private void MarkCacheStale() => Interlocked.Increment(ref _modelVersion);

    private void ClearGraphCache()
    {
        lock (_cacheLock)
            (_cachedAdjacency, _cachedBridges, _cachedAtomCount, _isCacheValid) = (null, null, 0, false);
    }

    private void ResetRotationHaptics() => _previousHapticAngleMagnitude = 0;

    /// <summary>One tick for each whole degree crossed since the last update, however many were crossed.</summary>
    private void SendRotationHaptics(float rotationAngle)
    {
        var magnitude = MathF.Abs(rotationAngle);
        if (MathF.Floor(magnitude) != MathF.Floor(_previousHapticAngleMagnitude))
            Hand.SendHapticImpulse(RotationStepHapticIntensity, RotationStepHapticDuration);
        _previousHapticAngleMagnitude = magnitude;
    }
}
