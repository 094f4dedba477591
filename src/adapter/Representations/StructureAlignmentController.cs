using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Scenes;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Alignment;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Representations;

/// <summary>
/// Lays proteins over a reference entry. Either all of them move or none, only the latest request counts, and the
/// entries move and the fits are told only once the server has stored the new places.
/// </summary>
public sealed class StructureAlignmentController(
    StructureAlignmentViewModel viewModel,
    RenderingViewModel rendering,
    NetworkViewModel network,
    ToolsViewModel tools,
    WorkspacePermissionViewModel permission,
    GetEntryAlignmentData getEntryAlignmentData,
    GetEntryTransforms getEntryTransforms,
    SetSceneTransforms setSceneTransforms,
    IStructuralAlignmentAlgorithm algorithm,
    PutOutOfWorkspace putOut
) : IDisposable
{
    public const string NothingAligned = "Nothing was aligned.";

    private readonly Lock _lock = new();
    private AlignRun? _run;
    private IDisposable? _sceneChanges;

    /// <summary>
    /// Call it once. Any display of a scene, also of the same one, may have moved the reference and ends a run; but not
    /// one whose places are being stored, since storing them displays the scene again, and they are the user's now.
    /// </summary>
    public void Setup() =>
        _sceneChanges = network.OnSelectedSceneChanged.Subscribe(_ =>
        {
            lock (_lock)
            {
                if (_run is not { IsStoring: true })
                    ReplaceRun(null);
            }
        });

    /// <summary>Returns at once.</summary>
    /// <param name="chainsPerEntry">An entry without chains here takes part with all of its own.</param>
    public void AlignEntries(
        EntrySerial reference,
        EntrySerial[] mobileEntries,
        IReadOnlyDictionary<EntrySerial, List<ChainName>> chainsPerEntry
    )
    {
        if (mobileEntries is [])
            return;
        if (!permission.CanEdit.CurrentValue)
        {
            Logging.Debug("Alignment onto entry {0} refused: the user may only view the workspace", reference);
            Refuse(reference, FailureText.OnlyViewingRefusal());
            return;
        }

        var models = mobileEntries
            .Prepend(reference)
            .Distinct()
            .ToDictionary(entry => entry, entry => viewModel.ModelSerials.GetValueOrDefault(entry, ModelSerial.First));
        var request = new AlignArg(
            viewModel.SceneId,
            reference,
            new(viewModel.WorkspaceId, models, chainsPerEntry, FrameIndex: 0)
        );
        var run = new AlignRun();
        ReplaceRun(run);
        _ = Task.Run(() => Run(request, run));
    }

    public void Dispose()
    {
        _sceneChanges?.Dispose();
        ReplaceRun(null);
    }

    private void ReplaceRun(AlignRun? next)
    {
        lock (_lock)
        {
            _run?.Cancellation.Cancel();
            _run = next;
            viewModel.SetAlignRunning(next is not null);
        }
    }

    /// <summary>Says in the window and to the alignment's listeners why nothing moved.</summary>
    private void Refuse(EntrySerial reference, Exception error)
    {
        viewModel.SetAlignmentFailure(reference, FailureText.Of(error));
        tools.ShowFailure(NothingAligned, error);
    }

    private async Task Run(AlignArg request, AlignRun run)
    {
        var cancellation = run.Cancellation.Token;
        try
        {
            var outcome = await Align(request, cancellation);
            if (!StartStoring(request, outcome, run))
            {
                Finish(() => { });
                return;
            }
            // Not cancelled by a newer run: the server may have taken the places already, and the newer run's follow.
            await setSceneTransforms
                .Execute(new(request.SceneId, Placements(request, outcome).ToDictionary()))
                .FirstAsync(CancellationToken.None);
            // Outside the lock: the placement waits for a diff being drawn, for which a new run asked for on the main
            // thread must not wait too. The drawing checks the cancellation under its own lock, so a run replaced while
            // it waits there places nothing, even after its successor. Stored, the places come back to every program
            // with the scene, this one too, so here they are only shown the sooner.
            rendering.TrySetEntryTransforms(request.SceneId, Placements(request, outcome), cancellation, notify: false);
            Finish(() =>
                viewModel.SetAlignmentResult(
                    request.Reference,
                    outcome.Moves.ToDictionary(move => move.Entry, move => move.Fit)
                )
            );
        }
        catch (Exception error)
        {
            // The reads of a workspace that the user has just lost fail with it, and its closing says so.
            if (
                !cancellation.IsCancellationRequested
                && await putOut.EndedWithWorkspace(error, "The alignment's read", request.Atoms.WorkspaceId)
            )
            {
                Finish(() => { });
                return;
            }
            Finish(() =>
            {
                Logging.Exception(error);
                Refuse(request.Reference, error);
            });
        }

        // A run that has been replaced reports nothing, and leaves the running flag to its successor.
        void Finish(Action report)
        {
            lock (_lock)
            {
                if (cancellation.IsCancellationRequested)
                    return;
                report();
                ReplaceRun(null);
            }
        }
    }

    /// <summary>
    /// A run whose scene is no longer shown, or no longer shows all of its entries, ends unreported as a run stopped by
    /// the scene's display does: the display of a scene changes the entries shown before it tells that a scene was
    /// displayed. The check waits for a diff being drawn, so it is made outside the lock, for which a new run asked for
    /// on the main thread must not wait too.
    /// </summary>
    /// <returns>Whether the run is still the latest and its entries are shown, so that it goes on to store them.</returns>
    private bool StartStoring(AlignArg request, Outcome outcome, AlignRun run)
    {
        var shown = rendering.Shows(
            request.SceneId,
            [.. Placements(request, outcome).Select(placement => placement.Entry)]
        );
        lock (_lock)
        {
            if (run.Cancellation.IsCancellationRequested || !shown)
                return false;
            run.IsStoring = true;
            return true;
        }
    }

    private async Task<Outcome> Align(AlignArg request, CancellationToken cancellation)
    {
        var atoms = (await getEntryAlignmentData.Execute(request.Atoms).FirstAsync(cancellation)).Data;
        var placements = await getEntryTransforms
            .Execute(new(request.Atoms.WorkspaceId, request.SceneId))
            .FirstAsync(cancellation);
        var mobile = atoms
            .Keys.Where(entry =>
                entry != request.Reference && atoms[entry].SubstructureTypes.Any(type => type.IsProtein())
            )
            .ToList();
        if (mobile is [])
            throw new InvalidOperationException("No protein to align");

        var reference = InputOf(request.Reference);
        return new(
            reference.Transform,
            await Task.WhenAll(mobile.Select(entry => Task.Run(() => Fit(entry), cancellation)))
        );

        async Task<Move> Fit(EntrySerial entry)
        {
            var (rmsd, length, transform) = (
                await EntryPositioning.AlignProteins(algorithm, reference, InputOf(entry), cancellation)
            ).OrThrow();
            return new(entry, transform, new(rmsd, length));
        }

        EntryPositioning.AlignInput InputOf(EntrySerial entry)
        {
            var (frame, types, names, altLocs, chains, residues, occupancies, insertionCodes) = atoms[entry];
            return new(frame, placements[entry], types, names, altLocs, chains, residues, occupancies, insertionCodes);
        }
    }

    /// <summary>The reference goes back to its stored place, for which the fits were made.</summary>
    private static List<(EntrySerial Entry, MoleculeTransform Transform)> Placements(
        AlignArg request,
        Outcome outcome
    ) =>
        [
            (request.Reference, outcome.ReferenceTransform),
            .. outcome.Moves.Select(move => (move.Entry, move.Transform)),
        ];

    private sealed record AlignArg(SceneId SceneId, EntrySerial Reference, GetEntryAlignmentData.Request Atoms);

    private sealed record Move(EntrySerial Entry, MoleculeTransform Transform, AlignmentFit Fit);

    private sealed record Outcome(MoleculeTransform ReferenceTransform, Move[] Moves);

    /// <summary>One request's work. Its places are being stored once it has asked the server to take them.</summary>
    private sealed class AlignRun
    {
        /// <remarks>Never disposed: work under way still reads it after a newer run has replaced this one.</remarks>
        public CancellationTokenSource Cancellation { get; } = new();

        public bool IsStoring { get; set; }
    }
}
