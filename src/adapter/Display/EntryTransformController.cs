using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

/// <summary>Shows every move of an entry, and saves the user's own once the moving pauses or the workspace is left.</summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed class EntryTransformController : IDisposable
{
    private static readonly TimeSpan SavePause = TimeSpan.FromSeconds(0.5);

    private readonly Subject<Unit> _moved = new();
    private readonly Subject<Unit> _movedLocally = new();
    private readonly PendingMoves _unshown = new();
    private readonly PendingMoves _unsaved = new();
    private readonly IDisposable _subscriptions;

    public EntryTransformController(
        SetSceneTransforms transformEntry,
        IWorkspaceSceneDiffGenerator renderingPipeline,
        StructureInteractorViewModel structureInteractorViewModel,
        RotamerToolViewModel rotamerToolViewModel,
        WorkspaceFocus focus,
        ToolsViewModel tools,
        TimeProvider time
    )
    {
        // One save at a time, so that an older place never overwrites a newer one.
        var saving = _movedLocally
            .Debounce(SavePause, time)
            .Merge(focus.Moved)
            .SafeObserveOnThreadPool()
            .SelectMany(_ => _unsaved.Take().ToObservable())
            .Select(move =>
                Observable
                    .Defer(() => transformEntry.Execute(new(move.SceneId, move.Transforms)))
                    .CompleteOnFailure(error => TellNotSaved(tools, error))
            )
            .Concat()
            .Subscribe(_ => Logging.Debug("Updated entry transform"));

        // The first signal after a slow redraw takes all moves made meanwhile; the others find none.
        var showing = _moved
            .SafeObserveOnThreadPool()
            .SelectMany(_ => _unshown.Take().ToObservable())
            .Subscribe(move =>
            {
                renderingPipeline.UpdateEntryTransform(move.Transforms);
                structureInteractorViewModel.UpdateEntryTransform(move.Transforms);
                rotamerToolViewModel.UpdateEntryTransform(move.Transforms);
            });
        _subscriptions = Disposable.Combine(saving, showing);
    }

    public readonly record struct UpdateEntryTransformArgs(
        SceneId SceneId,
        float Scale,
        IReadOnlyDictionary<EntrySerial, MoleculeTransform> Transforms
    );

    /// <summary>The local user moved entries.</summary>
    public void UpdateEntryTransform(UpdateEntryTransformArgs args)
    {
        _unsaved.Add(args);
        _movedLocally.OnNext(Unit.Default);
        Show(args);
    }

    /// <summary>A collaborator moved entries, and saves them too.</summary>
    public void UpdateEntryTransformFromNetwork(UpdateEntryTransformArgs args) => Show(args);

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>A refusal, as of a user whose rights were just lowered, is the user's to hear and no fault here.</summary>
    private static void TellNotSaved(ToolsViewModel tools, Exception error)
    {
        if (UseCase.IsAbort(error))
            return;
        Logging.Warning("Saving the place of an entry failed: {0}", FailureText.Of(error));
        tools.ShowFailure("The entry was not moved.", error);
    }

    private void Show(UpdateEntryTransformArgs args)
    {
        _unshown.Add(args);
        _moved.OnNext(Unit.Default);
    }

    /// <summary>Merges moves: for each scene, the latest place of each entry.</summary>
    private sealed class PendingMoves
    {
        private readonly Lock _lock = new();
        private readonly List<UpdateEntryTransformArgs> _moves = [];

        public void Add(UpdateEntryTransformArgs move)
        {
            lock (_lock)
            {
                var earlier = _moves.Where(held => held.SceneId == move.SceneId).SelectMany(held => held.Transforms);
                var merged = move.Transforms.Concat(earlier).DistinctBy(pair => pair.Key).ToDictionary();
                _moves.RemoveAll(held => held.SceneId == move.SceneId);
                _moves.Add(move with { Transforms = merged });
            }
        }

        /// <summary>The scene moved last comes last.</summary>
        public UpdateEntryTransformArgs[] Take()
        {
            lock (_lock)
            {
                var moves = _moves.ToArray();
                _moves.Clear();
                return moves;
            }
        }
    }
}
