using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>The workspace and scene that the host page asks for, and those that are shown.</summary>
/// <remarks>Requests come on the main thread; the current values are written by the loading controller.</remarks>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class WorkspaceLoadingViewModelWeb
{
    private readonly Subject<(WorkspaceId Workspace, SceneId Scene)> _loadWorkspace = new();
    private readonly Subject<SceneId> _loadScene = new();
    private readonly Subject<Unit> _exitWorkspace = new();
    private readonly Subject<SceneId?> _currentSceneChanged = new();
    private readonly Lock _lock = new();
    private WorkspaceId? _workspace;
    private SceneId? _scene;

    public Observable<(WorkspaceId Workspace, SceneId Scene)> OnLoadWorkspace => _loadWorkspace;
    public Observable<SceneId> OnLoadScene => _loadScene;
    public Observable<Unit> OnExitWorkspace => _exitWorkspace;

    /// <summary>Raised on the thread that changed it, with the new value.</summary>
    public Observable<SceneId?> OnCurrentSceneChanged => _currentSceneChanged;

    /// <summary>The workspace whose load has completed.</summary>
    public WorkspaceId? CurrentWorkspace
    {
        get
        {
            lock (_lock)
                return _workspace;
        }
    }

    /// <summary>The scene shown; none while a workspace loads.</summary>
    public SceneId? CurrentScene
    {
        get
        {
            lock (_lock)
                return _scene;
        }
        set
        {
            lock (_lock)
                _scene = value;
            _currentSceneChanged.OnNext(value);
        }
    }

    /// <param name="sceneId"><see cref="SceneId.Empty"/> asks for the workspace's default scene.</param>
    public void LoadWorkspace(WorkspaceId workspaceId, SceneId sceneId) =>
        _loadWorkspace.OnNext((workspaceId, sceneId));

    public void LoadScene(SceneId sceneId) => _loadScene.OnNext(sceneId);

    public void ExitWorkspace() => _exitWorkspace.OnNext(Unit.Default);

    /// <summary>Both at once, so that a reader never sees the workspace of one load with the scene of another.</summary>
    public void SetCurrent(WorkspaceId? workspace, SceneId? scene)
    {
        lock (_lock)
            (_workspace, _scene) = (workspace, scene);
        _currentSceneChanged.OnNext(scene);
    }
}
