/*
 * Holds the state of the scene list and turns the user's actions into command streams. State comes
 * in through the settable reactive properties, and the constructor derives the current index and
 * the neighbours from SceneList and CurrentScene. Actions go out: a method such as SelectScene
 * executes a private command, and subscribers to the matching observable do the work. These
 * methods do not change SceneList or CurrentScene themselves; ReorderScenes, for instance, sends
 * the new order and leaves the list as it is until a writer replaces it.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Common;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

public sealed partial class SceneListPresenter
{
    /// <summary>The scene list and the commands on it. It is written on any thread.</summary>
    [SuppressMessage(
        "Design",
        "CA1001",
        Justification = "A single instance that the container makes once; it lives as long as the program."
    )]
    public sealed class ViewModel
    {
        /// <summary>
        /// The commands are private and exposed below as plain observables, so that outside code
        /// listens to them but executes them through the methods.
        /// </summary>
        private readonly ReactiveCommand<(SceneId, SceneTransform)> _setPointOfView = new();
        private readonly ReactiveCommand<Unit> _recenterSelf = new();
        private readonly ReactiveCommand<Unit> _requestRecenterSelf = new();
        private readonly ReactiveCommand<Unit> _requestSetPointOfView = new();
        private readonly ReactiveCommand<(SceneId, IReadOnlyList<SceneId>)> _applyScenePointOfViewAcrossScenes = new();
        private readonly ReactiveCommand<SceneId> _selectScene = new();
        private readonly ReactiveCommand<WorkspaceId> _createScene = new();
        private readonly ReactiveCommand<(SceneId, WorkspaceId)> _duplicateScene = new();
        private readonly ReactiveCommand<(SceneId, WorkspaceId)> _deleteScene = new();
        private readonly ReactiveCommand<(SceneId, string, WorkspaceId)> _renameScene = new();
        private readonly ReactiveCommand<(WorkspaceId, SceneId[])> _reorderScenes = new();

        public ViewModel()
        {
            // Property initializers run before the constructor body, so both sources exist here.
            // Each result is recomputed when either source changes. If the list and the scene are
            // replaced one after the other, a passing -1 or empty pair can appear in between.
            CurrentSceneIndex = SceneList.CombineLatest(CurrentScene, IndexIn).ToReadOnlyReactiveProperty();
            AdjacentScenes = SceneList.CombineLatest(CurrentScene, NeighboursIn).ToReadOnlyReactiveProperty();
        }

        public ReactiveProperty<IReadOnlyList<SceneInfo>> SceneList { get; } = new([]);
        public ReactiveProperty<SceneId> CurrentScene { get; } = new();
        public ReactiveProperty<WorkspaceId> CurrentWorkspace { get; } = new();
        public ReactiveProperty<bool> HasComponents { get; } = new();

        // These two take every write: transforms that differ only in scale are equal, and the new scale would be lost.

        /// <summary>Where the scene stands in the room right now.</summary>
        public ReactiveProperty<SceneTransform> SceneViewerTransform { get; } = new(default, equalityComparer: null);

        /// <summary>The stored point of view of the current scene.</summary>
        public ReactiveProperty<SceneTransform> ScenePointOfView { get; } = new(default, equalityComparer: null);

        /// <summary>Whether showing a scene places it at its point of view.</summary>
        public ReactiveProperty<bool> ScenePointOfViewEnabled { get; } = new(true);

        /// <summary>-1 when the list does not hold the current scene.</summary>
        public ReadOnlyReactiveProperty<int> CurrentSceneIndex { get; }

        /// <summary>The list wraps round. Both are empty when it does not hold the current scene.</summary>
        public ReadOnlyReactiveProperty<(SceneId Previous, SceneId Next)> AdjacentScenes { get; }

        public Observable<(SceneId SceneId, SceneTransform Transform)> SetPointOfView => _setPointOfView;
        public Observable<Unit> OnRecenterSelf => _recenterSelf;
        public Observable<Unit> OnRequestRecenterSelf => _requestRecenterSelf;
        public Observable<Unit> OnRequestSetPointOfView => _requestSetPointOfView;
        public Observable<(SceneId From, IReadOnlyList<SceneId> To)> ApplyScenePointOfViewAcrossScenes =>
            _applyScenePointOfViewAcrossScenes;
        public Observable<SceneId> OnSelectScene => _selectScene;
        public Observable<WorkspaceId> OnCreateScene => _createScene;
        public Observable<(SceneId SceneId, WorkspaceId WorkspaceId)> OnDuplicateScene => _duplicateScene;
        public Observable<(SceneId SceneId, WorkspaceId WorkspaceId)> OnDeleteScene => _deleteScene;
        public Observable<(SceneId SceneId, string Name, WorkspaceId WorkspaceId)> OnRenameScene => _renameScene;
        public Observable<(WorkspaceId WorkspaceId, SceneId[] SceneIds)> OnReorderScenes => _reorderScenes;

        /// <param name="viewReference">The pose that points of view are relative to.</param>
        public Observable<bool> IsOnScenePointOfView(
            Observable<(Coordinate Position, Rotation Rotation)?> viewReference
        ) =>
            SceneViewerTransform
                .CombineLatest(
                    viewReference,
                    ScenePointOfView,
                    (now, viewer, stored) => now.ToPointOfView(viewer) == stored
                )
                .DistinctUntilChanged();

        /// <summary>
        /// Pairs the current scene with where it stands now, not with the stored ScenePointOfView.
        /// It needs a current scene and throws without one, since the pose would have no scene to
        /// belong to.
        /// </summary>
        public void ExecuteSetPointOfView()
        {
            if (CurrentScene.Value == SceneId.Empty)
                throw new InvalidOperationException("Can't call ExecuteSetPointOfView with no current scene");
            _setPointOfView.Execute((CurrentScene.Value, SceneViewerTransform.Value));
        }

        public void ExecuteRecenterSelf() => _recenterSelf.Execute();

        /// <summary>Starts the countdown at whose end <see cref="ExecuteRecenterSelf"/> is called.</summary>
        public void RequestRecenterSelf() => _requestRecenterSelf.Execute();

        /// <summary>Has the overlay call <see cref="ExecuteSetPointOfView"/> and confirm it.</summary>
        public void RequestSetPointOfView() => _requestSetPointOfView.Execute();

        public void ExecuteApplyScenePointOfViewAcrossScenes(SceneId fromScene, IReadOnlyList<SceneId> toScenes) =>
            _applyScenePointOfViewAcrossScenes.Execute((fromScene, toScenes));

        /// <summary>
        /// Gives -1 for a scene that is not in the list.
        /// </summary>
        public int GetSceneIndex(SceneId sceneId) => IndexIn(SceneList.Value, sceneId);

        public void SelectScene(SceneId sceneId)
        {
            // The neighbours are empty from the moment that a workspace closes; their buttons follow a frame later.
            if (sceneId != SceneId.Empty)
                _selectScene.Execute(sceneId);
        }

        public void SelectPrevScene() => SelectScene(AdjacentScenes.CurrentValue.Previous);

        public void SelectNextScene() => SelectScene(AdjacentScenes.CurrentValue.Next);

        public void CreateScene()
        {
            // Without a workspace nothing is sent, as a scene is created inside one.
            if (CurrentWorkspace.Value != WorkspaceId.Empty)
                _createScene.Execute(CurrentWorkspace.Value);
        }

        public void DuplicateScene(SceneId sceneId) => _duplicateScene.Execute((sceneId, CurrentWorkspace.Value));

        public void RenameScene(SceneId sceneId, string name) =>
            _renameScene.Execute((sceneId, name, CurrentWorkspace.Value));

        /// <summary>Leaves the scene first, if it is the current one.</summary>
        public void DeleteScene(SceneId sceneId)
        {
            // The move goes first, while the list still holds the scene and so has neighbours for
            // it. In A, B, C, deleting the current A selects B, and so does deleting the current
            // C: only the first row goes forward, as its previous neighbour would wrap to the end.
            // If the list lacks the scene, both neighbours are empty and SelectScene ignores them.
            if (sceneId == CurrentScene.Value)
            {
                var (previous, next) = AdjacentScenes.CurrentValue;
                SelectScene(CurrentSceneIndex.CurrentValue == 0 ? next : previous);
            }

            _deleteScene.Execute((sceneId, CurrentWorkspace.Value));
        }

        public void ReorderScenes(int oldIndex, int newIndex)
        {
            // A row dropped on its own place sends nothing.
            if (oldIndex != newIndex)
                _reorderScenes.Execute((CurrentWorkspace.Value, GetReorderedScenes(oldIndex, newIndex)));
        }

        /// <summary>
        /// Here newIndex counts in the list after the removal, and is where the moved scene ends
        /// up. Moving 0 to 2 in A, B, C, D first leaves B, C, D and then gives B, C, A, D. The work
        /// is done on a copy. Both indices must lie within the list, or the list operations throw.
        /// </summary>
        public SceneId[] GetReorderedScenes(int oldIndex, int newIndex)
        {
            var order = SceneList.Value.Select(row => row.Id).ToList();
            var moved = order[oldIndex];
            order.RemoveAt(oldIndex);
            order.Insert(newIndex, moved);
            return [.. order];
        }

        private static int IndexIn(IReadOnlyList<SceneInfo> rows, SceneId scene) =>
            rows.Select(row => row.Id).ToList().IndexOf(scene);

        /// <summary>
        /// The count is added because % keeps the sign in C#: at index 0 of 3 rows the previous row
        /// is (0 + 3 - 1) % 3 = 2, where (0 - 1) % 3 would be -1. At index 2 the next row is 3 % 3
        /// = 0. A single row is its own neighbour on both sides. The index test comes first, so an
        /// empty list does not reach the division by zero.
        /// </summary>
        private static (SceneId Previous, SceneId Next) NeighboursIn(IReadOnlyList<SceneInfo> rows, SceneId scene) =>
            IndexIn(rows, scene) is >= 0 and var index
                ? (rows[(index + rows.Count - 1) % rows.Count].Id, rows[(index + 1) % rows.Count].Id)
                : (SceneId.Empty, SceneId.Empty);
    }
}
