using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Scenes;
using Tavrel.Adapter.Tools;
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

/// <summary>Lays proteins over a reference entry. Either all of them move or none, and only the latest request counts.</summary>
public sealed class StructureAlignmentController(
    StructureAlignmentViewModel viewModel,
    RenderingViewModel rendering,
    NetworkViewModel network,
    ToolsViewModel tools,
    GetEntryAlignmentData getEntryAlignmentData,
    GetEntryTransforms getEntryTransforms,
    IStructuralAlignmentAlgorithm algorithm,
    PutOutOfWorkspace putOut
) : IDisposable
{
    private readonly Lock _lock = new();
    private CancellationTokenSource? _run;
    private IDisposable? _sceneChanges;

    /// <summary>Call it once. Any display of a scene, also of the same one, may have moved the reference and ends a run.</summary>
    public void Setup() => _sceneChanges = network.OnSelectedSceneChanged.Subscribe(_ => ReplaceRun(null));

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

        var models = mobileEntries
            .Prepend(reference)
            .Distinct()
            .ToDictionary(entry => entry, entry => viewModel.ModelSerials.GetValueOrDefault(entry, ModelSerial.First));
        var request = new AlignArg(
            viewModel.SceneId,
            reference,
            new(viewModel.WorkspaceId, models, chainsPerEntry, FrameIndex: 0)
        );
        var run = new CancellationTokenSource();
        ReplaceRun(run);
        _ = Task.Run(() => Run(request, run.Token));
    }

    public void Dispose()
    {
        _sceneChanges?.Dispose();
        ReplaceRun(null);
    }

    private void ReplaceRun(CancellationTokenSource? next)
    {
        lock (_lock)
        {
            _run?.Cancel();
            _run = next;
            viewModel.SetAlignRunning(next is not null);
        }
    }

    private async Task Run(AlignArg request, CancellationToken cancellation)
    {
        try
        {
            var outcome = await Align(request, cancellation);
            // Outside the lock: the placement waits for a diff being drawn, for which a new run asked for on the main
            // thread must not wait too. The drawing checks the cancellation under its own lock, so a run replaced while
            // it waits there places nothing, even after its successor.
            var placed = Place(request, outcome, cancellation);
            Finish(() =>
            {
                if (placed)
                    viewModel.SetAlignmentResult(
                        request.Reference,
                        outcome.Moves.ToDictionary(move => move.Entry, move => move.Fit)
                    );
            });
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
                viewModel.SetAlignmentFailure(FailureText.Of(error));
                tools.ShowFailure("Nothing was aligned.", error);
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

    /// <summary>
    /// The reference goes back to its stored place, for which the fits were made. A run whose scene is no longer shown,
    /// or no longer shows all of its entries, ends unreported as a run stopped by the scene's display does: the display
    /// of a scene changes the entries shown before it tells that a scene was displayed.
    /// </summary>
    /// <returns>Whether the entries were placed.</returns>
    private bool Place(AlignArg request, Outcome outcome, CancellationToken cancellation)
    {
        var placements = outcome
            .Moves.Select(move => (move.Entry, move.Transform))
            .Prepend((request.Reference, outcome.ReferenceTransform))
            .ToList();
        return rendering.TrySetEntryTransforms(request.SceneId, placements, cancellation);
    }

    private sealed record AlignArg(SceneId SceneId, EntrySerial Reference, GetEntryAlignmentData.Request Atoms);

    private sealed record Move(EntrySerial Entry, MoleculeTransform Transform, AlignmentFit Fit);

    private sealed record Outcome(MoleculeTransform ReferenceTransform, Move[] Moves);
}
