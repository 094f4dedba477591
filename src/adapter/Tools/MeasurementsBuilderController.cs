/*
 * Queues the storing, deleting and framing of measurements as functions on one subject, whose
 * subscription runs them on the thread pool. Storing and deleting take the scene at the call but
 * work out their annotations or serials only when the function runs. A distance is spread over
 * similar models when it is stored, and CollectMeasurementsToDelete gathers the copies again, so
 * both rest on SimilarModels. Those models have the same elements in the same order, which lets an
 * atom be found in each by its index. The live drawing is cleared when no atoms are marked.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Scenes;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.MeasurementsBuilderViewModel;

namespace Tavrel.Adapter.Tools;

/// <summary>
/// Stores, deletes and frames measurements. A command goes to the scene that is current at the call, and runs on the
/// thread pool.
/// </summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed partial class MeasurementsBuilderController : IDisposable
{
    private readonly MeasurementsBuilderViewModel _viewModel;
    private readonly RenderingViewModel _rendering;
    private readonly AddAnnotations _addAnnotations;
    private readonly DeleteAnnotations _deleteAnnotations;
    private readonly ISceneMatrixGetter _sceneMatrixGetter;
    private readonly RuntimeViewModel _runtime;
    private readonly ToolsViewModel _tools;
    private readonly Subject<Func<Observable<Unit>>> _commands = new();
    private readonly IDisposable _subscriptions;

    public MeasurementsBuilderController(
        MeasurementsBuilderViewModel viewModel,
        RenderingViewModel renderingViewModel,
        AddAnnotations addAnnotations,
        DeleteAnnotations deleteAnnotations,
        ISceneMatrixGetter sceneMatrixGetter,
        RuntimeViewModel runtimeViewModel,
        ToolsViewModel tools
    )
    {
        (_viewModel, _rendering, _runtime, _tools) = (viewModel, renderingViewModel, runtimeViewModel, tools);
        (_addAnnotations, _deleteAnnotations, _sceneMatrixGetter) = (
            addAnnotations,
            deleteAnnotations,
            sceneMatrixGetter
        );
        // Subscribed last, since ClearLiveMeasurement uses _rendering and may run as soon as it is
        // subscribed. SelectMany does not wait for one command to end before it starts the next.
        _subscriptions = Disposable.Combine(
            _commands.SafeObserveOnThreadPool().SelectMany(run => run()).Subscribe(),
            viewModel.MarkedAtoms.Where(marked => marked.Count == 0).Subscribe(_ => ClearLiveMeasurement())
        );
    }

    /// <summary>The distance is stored for every pair of similar models, so that each model of an ensemble has it.</summary>
    public void AddDistanceAnnotation(UniqueAtom first, UniqueAtom second) =>
        Add(
            "Distance",
            () =>
                [
                    .. BuildDistanceAnnotationData(first, second)
                        .Select(pair => new DistanceAnnotation(
                            RenderingModel.NoAnnotation,
                            AnchorOn(pair.First, pair.Second)
                        )),
                ]
        );

    /// <summary>
    /// Only the atoms given are measured; unlike a distance, an angle gets no copies in similar
    /// models. The vertex goes in the middle of the anchor.
    /// </summary>
    public void AddAngleAnnotation(UniqueAtom startAtom, UniqueAtom vertexAtom, UniqueAtom endAtom) =>
        Add(
            "Angle",
            () => [new AngleAnnotation(RenderingModel.NoAnnotation, AnchorOn(startAtom, vertexAtom, endAtom))]
        );

    public void AddDihedralAngleAnnotation(UniqueAtom atom1, UniqueAtom atom2, UniqueAtom atom3, UniqueAtom atom4) =>
        Add(
            "Dihedral angle",
            () => [new DihedralAngleAnnotation(RenderingModel.NoAnnotation, AnchorOn(atom1, atom2, atom3, atom4))]
        );

    /// <summary>A distance takes its copies in similar models along. A refused deletion is told, and the rest go on.</summary>
    public void DeleteMeasurement(int serial)
    {
        var scene = _viewModel.CurrentSceneId;
        _commands.OnNext(() =>
            CollectMeasurementsToDelete(serial) is [_, ..] serials
                ? _deleteAnnotations
                    .Execute(new(scene, serials))
                    .AsUnitObservable()
                    .CompleteOnFailure(failure =>
                    {
                        _tools.ShowFailure("The measurement was not deleted.", failure);
                        Logging.Warning("Measurement not deleted: {0}", failure.InnerException ?? failure);
                    })
                : Observable.Empty<Unit>()
        );
    }

    /// <summary>Moves the scene so that the measured atoms fill the view.</summary>
    public void Zoom(MeasurementListItem item)
    {
        // Atoms without a position give null, which OfType drops, so the view is fitted to those
        // that remain; with none left nothing is queued.
        Vector3[] points =
        [
            .. item.Anchor.EntrySerials.Zip(item.Anchor.AtomSerials, _viewModel.GetAtomWorldPosition).OfType<Vector3>(),
        ];
        if (points.Length > 0)
            _commands.OnNext(() => UseCase.Run(_ => Frame(item.Anchor.EntrySerials[0], points)));
    }

    public void ChangeClosestMeasurement(int serial) => _viewModel.ClosestMeasurement.Value = serial;

    /// <summary>The model itself, then the entry's others that have the same elements in the same order.</summary>
    public IEnumerable<ModelSerial> SimilarModels(EntrySerial entry, ModelSerial model)
    {
        // An unknown model has no elements, so the result is that serial and the entry's models
        // without atoms, if any. With models 1 and 3 holding C, N, O and model 2 holding C, O,
        // asking for 3 gives 3, 1.
        var elements = FindModel(entry, model)?.AtomicNumbers ?? [];
        return (_viewModel.Workspace.FindEntry(entry)?.Models ?? [])
            .Where(other => other.ModelSerial != model && other.AtomicNumbers.SequenceEqual(elements))
            .Select(other => other.ModelSerial)
            .Prepend(model);
    }

    /// <summary>The two atoms, then their counterparts in similar models. Within one entry no pair spans two models.</summary>
    public IEnumerable<(UniqueAtom First, UniqueAtom Second)> BuildDistanceAnnotationData(
        UniqueAtom first,
        UniqueAtom second
    )
    {
        // Held as a list, because it is walked once for each start. Within one entry of three
        // similar models the result is 3 pairs; between two entries with 3 and 2 similar models it
        // is 3 × 2 = 6. An atom that is not found leaves no pairs.
        var ends = Counterparts(second);
        return from start in Counterparts(first)
            from end in ends
            where start.EntrySerial != end.EntrySerial || start.ModelSerial == end.ModelSerial
            select (start, end);
    }

    public int[] CollectMeasurementsToDelete(int serial)
    {
        var all = _viewModel.Measurements.Value;
        if (all.FirstOrDefault(item => item.Serial == serial) is not { Anchor: var anchor })
            return [];
        // Only an anchor with exactly two models can have copies; angles, dihedral angles and
        // anchors without models go alone.
        if (anchor.ModelSerials is not [var first, var second])
            return [serial];

        var starts = SimilarModels(anchor.EntrySerials[0], first).ToHashSet();
        var ends = SimilarModels(anchor.EntrySerials[1], second).ToHashSet();
        // Copies join the same atom serials of the same entries, in the same order, within similar
        // models. DistinctBy keeps one measurement for each pair of models and could drop the one
        // asked for, so that is put in front again and Distinct removes the repeat: with 10 and 20
        // both on models (1, 1) and 11 on (2, 2), deleting 20 gives 20, 10, 11.
        return
        [
            .. all.Where(item =>
                    item.Anchor.ModelSerials is [var start, var end]
                    && starts.Contains(start)
                    && ends.Contains(end)
                    && item.Anchor.EntrySerials.SequenceEqual(anchor.EntrySerials)
                    && item.Anchor.AtomSerials.SequenceEqual(anchor.AtomSerials)
                )
                .DistinctBy(item => (item.Anchor.ModelSerials![0], item.Anchor.ModelSerials[1]))
                .Select(item => item.Serial)
                .Prepend(serial)
                .Distinct(),
        ];
    }

    /// <summary>
    /// Ends both subscriptions but leaves the subject usable, so a command raised afterwards is
    /// dropped without an error.
    /// </summary>
    public void Dispose() => _subscriptions.Dispose();

    /// <summary>
    /// The three arrays run parallel: element i of each describes atom i, and Zoom and
    /// CollectMeasurementsToDelete read them by that position.
    /// </summary>
    private static AtomsAnchor AnchorOn(params UniqueAtom[] atoms) =>
        new(
            Coordinate.Zero,
            Array.ConvertAll(atoms, atom => atom.EntrySerial),
            Array.ConvertAll(atoms, atom => atom.AtomSerial),
            Array.ConvertAll(atoms, atom => atom.ModelSerial)
        );

    private void Add(string kind, Func<Annotation[]> build)
    {
        var scene = _viewModel.CurrentSceneId;
        _commands.OnNext(() =>
            _addAnnotations
                .Execute(new(scene, build()))
                .Match()
                .AsUnitObservable()
                .CompleteOnFailure(failure =>
                {
                    _tools.ShowFailure($"The {kind.ToLowerInvariant()} was not saved.", failure);
                    Logging.Warning("{0} annotation not created: {1}", kind, failure.InnerException ?? failure);
                })
        );
    }

    private async Task Frame(EntrySerial entry, Vector3[] points)
    {
        var sceneToWorld = await _sceneMatrixGetter.GetSceneToWorld();
        var (transform, scale) = EntryPositioning.CalculateSceneBoundsTransform(
            sceneToWorld,
            _runtime,
            points,
            minRadius: 0
        );
        _rendering.SetSceneTransformTarget(entry, transform, scale);
    }

    /// <summary>
    /// Null when the workspace has no such entry; SimilarModels reads null as no elements, and
    /// Counterparts as no atoms.
    /// </summary>
    private ModelDisplayModel? FindModel(EntrySerial entry, ModelSerial model) =>
        _viewModel.Workspace.FindEntry(entry)?.FindModel(model);

    /// <summary>The atom at the same index in each similar model.</summary>
    private List<UniqueAtom> Counterparts(UniqueAtom atom)
    {
        var entry = atom.EntrySerial;
        // The pattern fails on null, for a missing model, and on a negative index, for a missing
        // serial. The index is valid in each similar model because equal element sequences have
        // equal length; the serial there may differ, for example 5 in one model and 105 in the
        // next, both at index 4.
        return FindModel(entry, atom.ModelSerial)?.AtomSerials.IndexOfSerial(atom.AtomSerial) is >= 0 and int index
            ?
            [
                .. SimilarModels(entry, atom.ModelSerial)
                    .Select(model => new UniqueAtom(entry, model, FindModel(entry, model)!.AtomSerials[index])),
            ]
            : [];
    }
}
