/*
 * Computes the rotamers of one residue tab and publishes them in two steps. ComputeResidueRotamers
 * registers a cancellation source for the residue, then runs ComputeOnThreadPool, which builds the
 * surroundings and the analysis model, posts the unscored candidates and scores them. Back on the
 * main thread, the outcome reaches the tab if the computation is still the registered one and the
 * residue still stands at its index. The table of running computations is the state shared between
 * threads: registering replaces and cancels an older run, and CancelAllRotamerComputations empties
 * it.
 */
using System.Runtime.ExceptionServices;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Rotamers;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>
/// Turns one selected residue of the rotamer tool into scored candidates: first the unscored list, then the analysis,
/// each run cancellable on its own. Also builds the analysis models, with the session's mutations and chosen rotamers,
/// that the edit replays. Any thread; what it publishes, it publishes on the main thread.
/// </summary>
public sealed partial class RotamerComputation(
    RotamerToolViewModel viewModel,
    ToolsViewModel toolsViewModel,
    IRotamerLibrary rotamerLibrary,
    AnalyzeRotamers analyzeRotamers,
    IResidueMutationLibrary residueMutationLibrary,
    SynchronizationContext mainThread,
    TimeProvider time
) : IDisposable
{
    /// <summary>A residue's computation gives up after this long.</summary>
    private static readonly TimeSpan ComputationTimeLimit = TimeSpan.FromSeconds(25);

    private const string ComputationLeft =
        "[Rotamer] Another workspace was opened before the tab's rotamers were computed";
    private const string TabLeft = "[Rotamer] The edit that the tab was asked for in has ended";

    private readonly RotamerToolViewModel _viewModel = viewModel;
    private readonly ToolsViewModel _toolsViewModel = toolsViewModel;
    private readonly IRotamerLibrary _rotamerLibrary = rotamerLibrary;
    private readonly AnalyzeRotamers _analyzeRotamers = analyzeRotamers;
    private readonly IResidueMutationLibrary _residueMutationLibrary = residueMutationLibrary;
    private readonly SynchronizationContext _mainThread = mainThread;
    private readonly TimeProvider _time = time;

    /// <summary>
    /// Guards the table below. Sources are cancelled after it is released, because Cancel runs the
    /// callbacks registered on the token before it returns.
    /// </summary>
    private readonly object _rotamerComputationsLock = new();
    /// <summary>
    /// Keyed by object identity, as IsStillAt compares too: an equal residue held in another object
    /// counts as a different computation.
    /// </summary>
    private readonly Dictionary<SelectedProteinResidue, CancellationTokenSource> _rotamerComputations = new(
        ReferenceEqualityComparer.Instance
    );

    private readonly record struct PreparedResidueSession(RotamerResidueSession Session);

    /// <summary>Runs on the thread pool, and resumes on the main thread to publish what it found.</summary>
    /// <param name="workspace">The workspace of the residue and its model: its entries are the surroundings scored.</param>
    /// <param name="showTab">On the main thread, once the session of the residue's tab, which is active, is scored.</param>
    public async Task ComputeResidueRotamers(
        WorkspaceId workspace,
        EntrySerial entrySerial,
        ModelDisplayModel model,
        ModelSourceStamp stamp,
        SelectedProteinResidue residue,
        int index,
        EditableModelDisplayModel editableModel,
        Action<int> showTab
    )
    {
        // The atoms that the editable model has for the residue; BuildPreparedResidueSession later
        // checks the scored atoms against them.
        var atomKeys = GetResidueAtomKeys(editableModel.Model, residue);
        // The limit runs on a source of its own, so that a computation that ran out of time is told from one that
        // gave way to a newer one or was cancelled with the edit.
        using var limit = new CancellationTokenSource(ComputationTimeLimit, _time);
        // Cancelled by the limit or by Cancel, whichever comes first. It has no using, because the
        // work on the main thread below must unregister it before it is disposed.
        var computation = CancellationTokenSource.CreateLinkedTokenSource(limit.Token);
        RegisterRotamerComputation(residue, computation);
        // A workspace opened, or an edit ended, before the computation was registered did not cancel it: that
        // workspace's residues and entries are not this residue's, and an ended edit's records are gone.
        if (!_viewModel.IsShown(workspace) || !IsStillAt(residue, index))
        {
            Logging.Debug(_viewModel.IsShown(workspace) ? TabLeft : ComputationLeft);
            CompleteRotamerComputation(residue, computation);
            computation.Dispose();
            return;
        }
        // Reset below by the computation that is still registered, so an older one that gave way
        // does not clear the mark of its successor.
        _viewModel.SetResidueComputing(index, true);

        // Stays null when the work is cancelled or throws, which the main thread part takes as
        // nothing to publish.
        Result<PreparedResidueSession>? result = null;
        ExceptionDispatchInfo? failure = null;
        var timedOut = false;
        try
        {
            // The token given to Task.Run can only keep the work from starting; once it runs, it
            // stops where it checks the token itself.
            result = await Task.Run(
                () => ComputeOnThreadPool(workspace, entrySerial, model, stamp, residue, index, atomKeys, computation),
                computation.Token
            );
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested)
        {
            Logging.Warning("Rotamer calculation cancelled");
            timedOut = true;
        }
        catch (OperationCanceledException)
        {
            // Cancelled by a newer computation or with the edit, so the user is told nothing.
            Logging.Warning("Rotamer calculation cancelled");
        }
        catch (Exception error)
        {
            // Kept until the main thread has cleaned up, then thrown again at the end with its
            // first stack trace.
            failure = ExceptionDispatchInfo.Capture(error);
        }

        await _mainThread.RunAsync(() =>
        {
            // False when a newer computation took the place or all were cancelled; the tab then
            // belongs to someone else, and the outcome is dropped.
            var completed = CompleteRotamerComputation(residue, computation);
            if (completed && IsStillAt(residue, index))
                _viewModel.SetResidueComputing(index, false);
            // Disposed after it has left the table, so later cancellations no longer find it. One
            // that had already picked it up meets ObjectDisposedException, which Cancel catches.
            computation.Dispose();
            if (failure is not null)
                ShowComputationFailure(residue, failure.SourceException);
            // With the present limit the message reads "over 25 s". It is shown just for a residue
            // that still has its tab.
            if (timedOut && completed && IsStillAt(residue, index))
                _toolsViewModel.ShowFailure(
                    $"The rotamers of {residue.Label} took over {ComputationTimeLimit.TotalSeconds:0} s and were given up. Open its tab again to retry.",
                    lines: 2
                );
            if (result is not { } outcome || !completed)
                return;

            if (outcome.TryGetValue(out var prepared, out var error))
            {
                if (!IsStillAt(residue, index))
                    return;
                // The session is stored whether or not its tab is in front; showTab is called just
                // for the active one.
                _viewModel.SetResidueSession(index, prepared.Session);
                if (_viewModel.ActiveResidueIndex.CurrentValue == index)
                    showTab(index);
            }
            else if (error is TerminalResidueException)
            {
                // A terminal residue has no rotamers, which its tab says; one that has left the tabs says nothing.
                if (IsStillAt(residue, index))
                    _viewModel.SetResidueError(index, error);
            }
            else
            {
                // An error returned as a result is logged and shown here but, unlike a thrown one,
                // does not reach the caller.
                Logging.Exception(error);
                ShowComputationFailure(residue, error);
            }
        });
        // Lets the awaiting caller see the exception too, after the tab's state has been put in
        // order.
        failure?.Throw();
    }

    /// <summary>
    /// Running computations are cancelled but not awaited; each disposes its own source when it
    /// ends.
    /// </summary>
    public void Dispose()
    {
        CancelAllRotamerComputations();
        ClearAnalysisModelCache();
    }

    public void CancelAllRotamerComputations()
    {
        List<CancellationTokenSource> running;
        lock (_rotamerComputationsLock)
        {
            // Copied and emptied in one step, so that each of these computations finds itself
            // unregistered when it ends and leaves the tabs alone.
            running = [.. _rotamerComputations.Values];
            _rotamerComputations.Clear();
        }
        foreach (var computation in running)
            Cancel(computation);
    }

    /// <summary>Every other entry of the scene, whole, in the reference entry's frame.</summary>
    /// <param name="workspace">The workspace of the reference entry: none of another's entries are taken.</param>
    private async Task<IReadOnlyList<RotamerEnvironmentModel>> BuildRotamerEnvironment(
        WorkspaceId workspace,
        EntrySerial referenceEntry,
        CancellationToken cancellation
    )
    {
        // Without a scene there are no surroundings, and the residue is scored within its own
        // model.
        if (_viewModel.Scene is not { } scene)
            return [];
        // Points go from their own entry to the scene and from there into the reference entry.
        // With the reference shifted by 10 along x and another entry by 15, that entry's point at
        // 0 lies at 15 in the scene and at 5 for the reference.
        var toReference = TransformOf(scene, referenceEntry).Inverse();
        var environment = new List<RotamerEnvironmentModel>();
        foreach (var (entry, modelSerial) in scene.ModelSerials)
        {
            // A large scene's entries take a while to copy and resolve.
            cancellation.ThrowIfCancellationRequested();
            // The comparison is by entry, so no model of the reference entry counts as
            // surroundings. A model that this workspace does not have is left out without an
            // error.
            if (
                entry == referenceEntry
                || !_viewModel.TryGetModel(workspace, entry, modelSerial, out var model, out var stamp)
            )
                continue;
            // Other entries take part with their mutations and all their chosen rotamers, hence
            // the null.
            var analysisModel = await BuildSessionAnalysisModel(entry, model, stamp, null);
            // Read again after the await, as the scene may have changed or gone meanwhile. Without
            // one the positions count as scene coordinates already.
            var toScene = _viewModel.Scene is { } current ? TransformOf(current, entry) : MoleculeTransform.Identity;
            var positions = analysisModel
                .Frame.Coordinates.Select(point => toReference.Transform(toScene.Transform(point)))
                .ToArray();
            environment.Add(new(entry, analysisModel, positions));
        }
        return environment;
    }

    private static MoleculeTransform TransformOf(Application.Display.SceneDisplayModel scene, EntrySerial entry) =>
        scene.EntryTransforms.TryGetValue(entry, out var transform) ? transform : MoleculeTransform.Identity;

    /// <summary>The present side chain when it can be measured, then the library's rotamers, all unscored.</summary>
    private async Task<IReadOnlyList<RotamerEvaluation>> PrepareRotamerCandidates(
        ModelDisplayModel model,
        SelectedProteinResidue residue,
        IReadOnlyList<Coordinate> positions,
        CancellationToken cancellation
    )
    {
        var candidates = new List<RotamerEvaluation>();
        var atoms = AtomsOf(model, residue);
        // Without atoms or measurable backbone angles the list stays empty and no error is raised
        // here; the scoring that follows settles what the tab is told.
        if (
            atoms.Count == 0
            || !RotamerGeometry
                .TryComputeBackboneDihedrals(
                    positions,
                    model.AtomNames,
                    model.ResidueSerials,
                    model.ChainNames,
                    model.InsertionCodes,
                    atoms
                )
                .TryGetValue(out var angles, out _)
        )
            return candidates;

        // Placed first and marked as the original, so it takes position 0, the number that
        // ApplySavedRotamer also gives the present side chain.
        if (RotamerGeometry.TryMeasureChiAngles(positions, model.AtomNames, residue.ResidueName, atoms, out var chi))
            candidates.Add(PendingEvaluation(new(residue.ResidueName, 0, chi), true));
        // A side chain that is fixed, or a residue that the library does not support, leaves at
        // most the present side chain in the list.
        if (AnalyzeRotamers.HasFixedSidechain(residue.ResidueName))
            return candidates;
        if (!await _rotamerLibrary.IsSupported(residue.ResidueName))
            return candidates;
        var rotamers = await _rotamerLibrary.Query(new(residue.ResidueName, angles.Phi, angles.Psi));
        // The query takes no token, so a cancellation during it is noticed here.
        cancellation.ThrowIfCancellationRequested();
        candidates.AddRange(rotamers.Select(rotamer => PendingEvaluation(rotamer, false)));
        return candidates;
    }

    /// <summary>
    /// The three empty lists mark a candidate that has not been scored yet.
    /// </summary>
    private static RotamerEvaluation PendingEvaluation(Rotamer rotamer, bool isOriginal) =>
        new(rotamer, [], [], [], isOriginal);

    private async Task<Result<PreparedResidueSession>> PrepareResidueSession(
        EntrySerial entrySerial,
        ModelDisplayModel model,
        SelectedProteinResidue residue,
        IReadOnlyList<Coordinate> positions,
        IReadOnlySet<ResidueAtomKey> atomKeys,
        IReadOnlyList<RotamerEnvironmentModel> environment,
        CancellationToken cancellation
    )
    {
        // A failed analysis passes on as a failed result instead of an exception, so that the main
        // thread can tell a terminal residue from other errors.
        var analysis = await _analyzeRotamers.Execute(
            new(
                entrySerial,
                model,
                new(residue.ChainName, residue.ResidueSerial, residue.InsertionCode, residue.ResidueName),
                positions,
                environment
            ),
            cancellation
        );
        return analysis.TryGetValue(out var found, out var error)
            ? BuildPreparedResidueSession(model, found, atomKeys)
            : Result<PreparedResidueSession>.Fail(error);
    }

    private static Result<PreparedResidueSession> BuildPreparedResidueSession(
        ModelDisplayModel model,
        RotamerAnalysis analysis,
        IReadOnlySet<ResidueAtomKey> atomKeys
    )
    {
        var keys = new List<ResidueAtomKey>(analysis.ResidueAtomIndices.Count);
        foreach (var atom in analysis.ResidueAtomIndices)
        {
            var key = ToAtomKey(model, atom);
            // A hydrogen may be absent from the editable model; any other absent atom fails the
            // whole session.
            if (!atomKeys.Contains(key) && model.AtomicNumbers[atom] != AtomicNumber.Hydrogen)
                return Result<PreparedResidueSession>.Fail(
                    new InvalidOperationException(
                        "Rotamer atom " + key.AtomName.Value + " is missing from the editable model"
                    )
                );
            // Added for absent hydrogens too, which keeps the keys in step with
            // ResidueAtomIndices: the key at position 3 belongs to the fourth atom index.
            keys.Add(key);
        }
        return new PreparedResidueSession(new RotamerResidueSession(analysis, keys));
    }

    private async Task<Result<PreparedResidueSession>> ComputeOnThreadPool(
        WorkspaceId workspace,
        EntrySerial entrySerial,
        ModelDisplayModel model,
        ModelSourceStamp stamp,
        SelectedProteinResidue residue,
        int index,
        IReadOnlySet<ResidueAtomKey> atomKeys,
        CancellationTokenSource computation
    )
    {
        var environment = await BuildRotamerEnvironment(workspace, entrySerial, computation.Token);
        // The residue's own chosen rotamer is left out, so the present side chain in the list is
        // the one from before that choice. Its mutation and the rotamers of other residues are in.
        var analysisModel = await BuildSessionAnalysisModel(entrySerial, model, stamp, residue);
        // One array serves both the candidate list and the scoring, so both measure the same
        // geometry.
        var positions = analysisModel.Frame.Coordinates.ToArray();
        var candidates = await PrepareRotamerCandidates(analysisModel, residue, positions, computation.Token);
        // Posted before the slow scoring starts, so that the tab can list the candidates
        // meanwhile.
        PublishPendingRotamers(index, residue, candidates, computation);
        // The scoring looks at the token between candidates, so the limit stops it where it is; a session that it
        // finished is shown, whenever the limit falls after.
        return await PrepareResidueSession(
            entrySerial,
            analysisModel,
            residue,
            positions,
            atomKeys,
            environment,
            computation.Token
        );
    }

    /// <summary>A computation still running for the same residue object gives way.</summary>
    private void RegisterRotamerComputation(SelectedProteinResidue residue, CancellationTokenSource computation)
    {
        CancellationTokenSource? replaced;
        lock (_rotamerComputationsLock)
        {
            // Looked up and replaced under one lock, so two computations for the same residue
            // cannot both believe that they are the current one.
            _rotamerComputations.TryGetValue(residue, out replaced);
            _rotamerComputations[residue] = computation;
        }
        if (replaced is not null)
            Cancel(replaced);
    }

    /// <returns>Whether this computation was still the registered one.</returns>
    private bool CompleteRotamerComputation(SelectedProteinResidue residue, CancellationTokenSource computation)
    {
        // The check and the removal are one step: a computation that was replaced gets false and
        // leaves its successor's registration in place. A second call for the same computation
        // gets false as well.
        lock (_rotamerComputationsLock)
            return _rotamerComputations.TryGetValue(residue, out var registered)
                && registered == computation
                && _rotamerComputations.Remove(residue);
    }

    private void PublishPendingRotamers(
        int index,
        SelectedProteinResidue residue,
        IReadOnlyList<RotamerEvaluation> candidates,
        CancellationTokenSource computation
    )
    {
        // A computation that was replaced, dropped or cancelled must not put its list over that of
        // a newer one.
        lock (_rotamerComputationsLock)
            if (
                !_rotamerComputations.TryGetValue(residue, out var registered)
                || registered != computation
                || computation.IsCancellationRequested
            )
                return;
        // Taken now, while the source is certainly alive: by the time the posted call runs the
        // source may be disposed, when its Token property would throw but a token already taken
        // can still be asked.
        var token = computation.Token;
        _mainThread.Post(
            _ =>
            {
                // Asked again, because the tabs or the computation may have changed between the
                // post and this call.
                if (!token.IsCancellationRequested && IsStillAt(residue, index))
                    _viewModel.SetPendingRotamers(index, candidates);
            },
            null
        );
    }

    /// <summary>
    /// Both the place and the object must match. With tabs A, B and C, closing A puts C at index 1,
    /// so a result for B at 1 is refused, although B is still open at 0. The list is read once, so
    /// the count and the element come from the same version.
    /// </summary>
    private bool IsStillAt(SelectedProteinResidue residue, int index) =>
        _viewModel.SelectedResidues.CurrentValue is var residues
        && index >= 0
        && index < residues.Count
        && ReferenceEquals(residues[index], residue);

    private void ShowComputationFailure(SelectedProteinResidue residue, Exception error) =>
        _toolsViewModel.ShowFailure($"The rotamers of {residue.Label} could not be computed.", error);

    /// <summary>
    /// The source was picked up under the lock but is cancelled outside it, so its computation may
    /// dispose it in between.
    /// </summary>
    private static void Cancel(CancellationTokenSource computation)
    {
        try
        {
            computation.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // It ended meanwhile.
        }
    }

    /// <summary>
    /// Name and alternate location identify an atom here, not its index or serial, so keys from the
    /// editable model can be compared with those of the analysis model.
    /// </summary>
    public static IReadOnlySet<ResidueAtomKey> GetResidueAtomKeys(
        ModelDisplayModel model,
        SelectedProteinResidue residue
    ) => AtomsOf(model, residue).Select(atom => ToAtomKey(model, atom)).ToHashSet();

    /// <summary>
    /// AltLocs may be shorter than the atom list; an atom beyond its end gets the empty location.
    /// </summary>
    public static ResidueAtomKey ToAtomKey(ModelDisplayModel model, int atomIndex) =>
        new(model.AtomNames[atomIndex], atomIndex < model.AltLocs.Length ? model.AltLocs[atomIndex] : AltLoc.Empty);

    /// <summary>Same entry, model and place; names are not compared.</summary>
    public static bool SameResidue(SelectedProteinResidue? first, SelectedProteinResidue? second) =>
        first is not null && second is not null && ResidueKey.Of(first) == ResidueKey.Of(second);

    /// <summary>
    /// The residue name is left out, so a mutated residue is still found in a model that has its
    /// old form. Chain names are compared by case: "A" and "a" are two chains.
    /// </summary>
    public static bool IsSameResidue(ModelDisplayModel model, int index, SelectedProteinResidue residue) =>
        model.ResidueSerials[index] == residue.ResidueSerial
        && model.InsertionCodes[index] == residue.InsertionCode
        && string.Equals(model.ChainNames[index].Value, residue.ChainName.Value, StringComparison.Ordinal);

    /// <summary>In ascending order.</summary>
    public static List<int> AtomsOf(ModelDisplayModel model, SelectedProteinResidue residue)
    {
        // The whole model is scanned, so the residue's atoms need not lie next to each other. A
        // residue that the model lacks gives an empty list, which callers test by its count.
        var atoms = new List<int>();
        for (var i = 0; i < model.AtomSerials.Length; i++)
            if (IsSameResidue(model, i, residue))
                atoms.Add(i);
        return atoms;
    }
}
