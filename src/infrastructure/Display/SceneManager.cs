using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display.EntryRendering;
using Tavrel.Infrastructure.Display.EntryRendering.Features;

namespace Tavrel.Infrastructure.Display;

/// <summary>
/// The root of the open scene. One unit of its frame is one Ångström, and its own pose and scale place the scene in the
/// room. It keeps a renderer for each entry, and one for the model being edited. Main thread only.
/// </summary>
[InjectedMembers]
public sealed partial class SceneManager(
    RenderingViewModel renderingViewModel,
    NetworkViewModel networkViewModel,
    RuntimeViewModel runtimeViewModel,
    SceneListPresenter.ViewModel sceneListViewModel,
    OverloadPopupViewModel overloadPopupViewModel,
    SpotlightViewModel spotlightViewModel,
    SettingsViewModel settingsViewModel,
    EditableModelTransformViewModel editableModelTransformViewModel,
    IMolecularSurfaceQuery surfaceQuery,
    IElectrostaticMolecularSurfaceQuery espSurfaceQuery,
    AvatarListModel avatarListModel,
    EntryTransformController entryTransformController,
    ILoadManager loadManager,
    LoadWorkProgressContext loadWorkProgressContext,
    ToolsViewModel tools
) : Behaviour
{
    private readonly Dictionary<EntrySerial, EntryRenderer> _entryRenderers = [];
    private SceneId _currentSceneId;

    /// <summary>The template of the entries that are added from now on.</summary>
    public string EntryTemplate { get; set; } = DisplayTemplates.EntryRendererMain;

    /// <summary>The template of the annotations' renderer. Set it before the first frame.</summary>
    public string AnnotationsTemplate { get; set; } = DisplayTemplates.AnnotationsRenderer;

    public AnnotationsRendererBase? AnnotationsRenderer { get; private set; }

    public IReadOnlyDictionary<EntrySerial, EntryRenderer> EntryRenderers => _entryRenderers;

    /// <summary>Walks <see cref="EntryRenderers"/> without allocating, for work done in every frame. Main thread.</summary>
    public Dictionary<EntrySerial, EntryRenderer>.Enumerator EnumerateEntryRenderers() =>
        _entryRenderers.GetEnumerator();

    public EditableModelRenderer? EditableModelRenderer { get; private set; }

    /// <summary>Without scale. The identity while no model is being edited.</summary>
    public Matrix4x4 EditableModelToScene =>
        EditableModelRenderer?.Object.LocalPose.ToMatrix(Vector3.One) ?? Matrix4x4.Identity;

    /// <summary>The live scene root of that world.</summary>
    public static SceneManager? Instance(World world)
    {
        // Behaviours ask in every frame, so this allocates nothing.
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].Get<SceneManager>() is { } found)
                return found;
        }

        return null;
    }

    [Inject]
    public void SetSceneMatrixGetter(SceneMatrixGetter getter) => getter.SceneManager = this;

    /// <exception cref="KeyNotFoundException">The entry has no renderer.</exception>
    public (Vector3 Position, Quaternion Rotation) GetEntryTransform(EntrySerial entry) =>
        (_entryRenderers[entry].Position, _entryRenderers[entry].Rotation);

    /// <returns>False for an entry that has no renderer, such as one of a workspace that has been left.</returns>
    public bool TryGetEntryTransform(EntrySerial entry, out Vector3 position, out Quaternion rotation)
    {
        World.CheckMainThread(nameof(SceneManager));
        var found = _entryRenderers.TryGetValue(entry, out var renderer);
        (position, rotation) = found ? (renderer!.Position, renderer.Rotation) : (Vector3.Zero, Quaternion.Identity);
        return found;
    }

    /// <summary>The box around all entries, in the root's frame; null while none has a size.</summary>
    public Bounds? GetContentBounds()
    {
        World.CheckMainThread(nameof(SceneManager));
        Bounds? all = null;
        foreach (var entry in _entryRenderers.Values)
        {
            if (!entry.HasBounds)
                continue;
            var bounds = entry.Bounds.CurrentValue.Transform(entry.PoseInScene.ToMatrix(Vector3.One));
            all = all?.Union(bounds) ?? bounds;
        }

        return all;
    }

    protected override void OnCreated()
    {
        this.Follow(renderingViewModel.SceneIdObservable, ShowScene);
        this.Follow(renderingViewModel.EntryAddedObservable, added => AddEntry(added.Key, added.Value));
        this.Follow(renderingViewModel.EntryRemovedObservable, removed => RemoveEntry(removed.Key));
        this.Follow(renderingViewModel.EntriesClearObservable, _ => _entryRenderers.Keys.ToList().ForEach(RemoveEntry));
        this.Follow(editableModelTransformViewModel.Transform, PlaceEditableModel);
        this.Follow(renderingViewModel.EditableModelObservable, ShowEditableModel);
        this.Follow(renderingViewModel.AnnotationsModelObservable, ShowAnnotations);
        SetUpGlides();
        SetUpGrab();
        SetUpGrabHighlights();
        SetUpSharing();
    }

    private void ShowScene(SceneId sceneId)
    {
        World.CheckMainThread(nameof(SceneManager));
        ClearGrabHighlights();
        _currentSceneId = sceneId;
        Object.Name = $"Scene {sceneId}";
        foreach (var entry in _entryRenderers.Values)
            entry.CurrentSceneId = sceneId;
    }

    private void AddEntry(EntrySerial serial, EntryViewModel viewModel)
    {
        World.CheckMainThread(nameof(SceneManager));
        RemoveEntry(serial);
        var entry = AddChild(EntryTemplate, $"EntryRenderer_{serial.Value}").Require<EntryRenderer>();
        _entryRenderers[serial] = entry;
        entry.Init(
            new EntryRendererInitContext(
                serial,
                _currentSceneId,
                viewModel,
                this,
                networkViewModel,
                overloadPopupViewModel,
                surfaceQuery,
                espSurfaceQuery,
                loadManager,
                loadWorkProgressContext,
                tools
            ),
            _moveMoleculeMode
        );
    }

    private void RemoveEntry(EntrySerial serial)
    {
        World.CheckMainThread(nameof(SceneManager));
        if (_entryRenderers.Remove(serial, out var entry))
            RemoveChild(entry.Object);
    }

    private void ShowEditableModel(EditableModelViewModel? viewModel)
    {
        (var previous, EditableModelRenderer) = (EditableModelRenderer, null);
        if (previous is not null)
            RemoveChild(previous.Object);
        if (viewModel is null)
            return;

        EditableModelRenderer = AddChild(DisplayTemplates.EditableModelRenderer, nameof(EditableModelRenderer))
            .Require<EditableModelRenderer>();
        PlaceEditableModel(editableModelTransformViewModel.Current);
        EditableModelRenderer.Init(viewModel, this, _moveMoleculeMode, loadManager);
    }

    private void ShowAnnotations(AnnotationsViewModel viewModel)
    {
        if (AnnotationsRenderer is not null)
            RemoveChild(AnnotationsRenderer.Object);
        AnnotationsRenderer = AddChild(AnnotationsTemplate, nameof(AnnotationsRenderer))
            .Require<AnnotationsRendererBase>();
        AnnotationsRenderer.Init(viewModel);
    }

    private void PlaceEditableModel(MoleculeTransform transform) =>
        EditableModelRenderer?.Object.LocalPose = new Pose(
            transform.Position.ToSceneVector3(),
            transform.Rotation.ToSceneQuaternion()
        );

    private SceneObject AddChild(string template, string name)
    {
        var child = World.Instantiate(template, Object);
        child.Name = name;
        foreach (var collider in CollidersOf(child))
            AddColliderToInteractable(collider);
        return child;
    }

    private void RemoveChild(SceneObject child)
    {
        // Whatever hangs on it for the time being must not go with it.
        if (child == _scalingAnchor)
            EndScaling(child);
        child.Destroy();
        ForgetDestroyedColliders();
    }
}
