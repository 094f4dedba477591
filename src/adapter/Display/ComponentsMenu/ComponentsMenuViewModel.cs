using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Representations;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Selections;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

/// <summary>
/// The state of the components menu. It follows the rendering diffs, on whichever thread they come, and turns the
/// user's actions into requests; the change that a request makes comes back as another diff.
/// </summary>
/// <remarks>Actions take no lock: they read the latest snapshot. An entry index counts the blocks of that snapshot.</remarks>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed partial class ComponentsMenuViewModel
    : IWorkspacePresenter,
        IEntryNamePresenter,
        IRenderingPresenter,
        IPlaybackSource,
        ISelectionPresenter,
        IEditableModelPresenter,
        IDisposable
{
    private readonly ISpatialSearchFactory _spatialSearchFactory;
    private readonly ITrajectoryBufferService _trajectoryBufferService;
    private readonly CompositeDisposable _disposable = [];
    private readonly Lock _lock = new();
    private readonly EntryBlocks _entries = new();
    private readonly ComponentRows _rows = new();
    private readonly ReactiveProperty<ComponentsMenuRenderData> _menu = new(new());
    private WorkspaceDisplayModel? _workspace;
    private SceneDisplayModel? _scene;
    private volatile ComponentsMenuRenderData? _onScreen;

    public ComponentsMenuViewModel(
        ISpatialSearchFactory spatialSearchFactory,
        ITrajectoryBufferService trajectoryBufferService,
        FrameProvider frames
    )
    {
        (_spatialSearchFactory, _trajectoryBufferService) = (spatialSearchFactory, trajectoryBufferService);
        RenderData = OncePerFrame(_menu);
        ComponentSelectionStates = OncePerFrame(_componentSelectionStates);

        ReadOnlyReactiveProperty<T> OncePerFrame<T>(ReactiveProperty<T> state) =>
            state.ThrottleLastFrame(1, frames).ToReadOnlyReactiveProperty(state.Value).AddTo(_disposable);
    }

    /// <summary>The changes of one frame give one snapshot, on the frame loop.</summary>
    public ReadOnlyReactiveProperty<ComponentsMenuRenderData> RenderData { get; }

    /// <summary>The scene that the menu shows, which its clicks act on.</summary>
    public SceneId SceneId => Shown.SceneId;

    private WorkspaceId WorkspaceId => Shown.WorkspaceId;
    private EntryComponentsRenderData[] Blocks => Shown.Entries;

    /// <summary>
    /// What a click reads its scene, entries and rows from. A newer snapshot may be waiting for the next frame, and a
    /// click on the rows that are on screen must not reach it, or it would pair a new scene with an old row.
    /// </summary>
    private ComponentsMenuRenderData Shown => _onScreen ?? _menu.Value;

    /// <summary>Tells which snapshot the menu has on screen, or none once it is closed. Main thread.</summary>
    public void OnScreen(ComponentsMenuRenderData? shown) => _onScreen = shown;

    public string[] GetEntryNames() => [.. Blocks.Select(block => block.Name)];

    public void UpdateRendering(RenderingModel rendering)
    {
        lock (_lock)
        {
            if (rendering.IsClear)
            {
                Clear();
                return;
            }

            SetComponentAtoms(rendering.ComponentAtoms);
            if (rendering.Workspace is not { } workspace)
                return;

            if (rendering.Scene is { } scene)
            {
                Follow(rendering, workspace, scene);
                return;
            }

            _rows.Clear();
            ResetPlayback();
            Publish();
        }
    }

    public void UpdateWorkspace(WorkspaceDisplayModel workspace) =>
        UpdateEntryNames(workspace.Id, workspace.Entries.Select(entry => (entry.Serial, entry.Name)));

    /// <summary>The menu is emptied by the clearing diff.</summary>
    public void ClearWorkspace() { }

    /// <summary>An entry whose model is edited whole names that model meanwhile, the one drawn. Any thread.</summary>
    public void UpdateEditableModel(EditableModelDisplayModel? modelDisplay) =>
        Change(() => _entries.SetEdited(modelDisplay?.BaseModel, _workspace));

    public void UpdateEntryNames(WorkspaceId workspaceId, IEnumerable<(EntrySerial Serial, string Name)> entryNames) =>
        Change(() =>
            entryNames.Aggregate(false, (changed, entry) => _entries.Rename(entry.Serial, entry.Name) || changed)
        );

    public void UpdateSurfaceComputing(int componentId, bool computing) =>
        Change(() => _rows.Edit(componentId, row => row with { IsSurfaceComputing = computing }));

    /// <summary>
    /// Shows the stored state again in every control of the menu. A switch or a choice changes at the click, before
    /// the server has answered, so the state that it left is put back when the edit fails. Any thread.
    /// </summary>
    public void ShowStored()
    {
        lock (_lock)
        {
            _rows.Renew();
            Publish();
        }
    }

    /// <summary>Starts marking the entries whose frames are being fetched. Call it once.</summary>
    public void SetupBuffering(SynchronizationContext mainThread) =>
        _trajectoryBufferService
            .BufferingChanged.ObserveOn(mainThread)
            .Subscribe(model => Change(() => _entries.SetBuffering(model.ModelId, model.Buffering)))
            .AddTo(_disposable);

    public void Dispose() => _disposable.Dispose();

    private void Follow(RenderingModel rendering, WorkspaceDisplayModel workspace, SceneDisplayModel scene)
    {
        var sceneChanged = scene.Id != _scene?.Id;
        if (sceneChanged)
            ResetPlayback();

        var removed = _entries.RemoveAbsent(workspace);
        if (removed.Any(entry => entry.Value == _entryAutoplay.Value))
            StopAutoplay();

        var changed = sceneChanged || workspace.Id != _workspace?.Id || removed is not [];
        changed |= _entries.Update(workspace, scene);
        changed |= _rows.Apply(rendering, workspace, scene, sceneChanged);
        if (!ReferenceEquals(scene, _scene))
            changed |= _rows.FollowFilters(workspace, scene);
        if (_workspace is { } previous && !ReferenceEquals(workspace, previous))
        {
            foreach (var entry in workspace.Entries.Where(entry => previous.FindEntry(entry.Serial) is null))
                _rows.Adopt(entry.Serial, workspace, scene);
        }

        (_workspace, _scene) = (workspace, scene);
        if (changed)
            Publish();
    }

    private void Clear()
    {
        (_workspace, _scene) = (null, null);
        _entries.Clear();
        _rows.Clear();
        SetComponentAtoms(NoComponentAtoms);
        ResetPlayback();
        Publish();
    }

    private void Change(Func<bool> edit)
    {
        lock (_lock)
        {
            if (edit())
                Publish();
        }
    }

    private void Publish() =>
        _menu.Value = new()
        {
            WorkspaceId = _workspace?.Id ?? WorkspaceId.Empty,
            SceneId = _scene?.Id ?? SceneId.Empty,
            Entries = _rows.FileInto(_entries.Blocks),
            ComponentCategories = _rows.Categories(),
        };
}
