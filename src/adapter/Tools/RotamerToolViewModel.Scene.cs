/*
 * Holds the scene now shown and publishes its id, and signals when entries move within it, whether
 * the new transforms come with a whole scene or on their own.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tools;

/// <summary>The state of the rotamer tool.</summary>
public sealed partial class RotamerToolViewModel : IScenePresenter
{
    private readonly ReactiveProperty<SceneId?> _sceneId = new();
    private readonly Subject<Unit> _entryTransformsChanged = new();

    public ReadOnlyReactiveProperty<SceneId?> SceneId => _sceneId;

    /// <summary>The last scene displayed.</summary>
    public SceneDisplayModel? Scene { get; private set; }

    /// <summary>Entries moved within the current scene. A switch to another scene does not count.</summary>
    public Observable<Unit> EntryTransformsChanged => _entryTransformsChanged;

    public void UpdateScene(SceneDisplayModel scene)
    {
        // Compared before Scene is replaced, as afterwards both sides would be one object. With no
        // earlier scene the ids differ, so a first scene signals nothing.
        var moved = Scene?.Id == scene.Id && !Scene.EntryTransforms.HasSameContent(scene.EntryTransforms);
        _sceneId.Value = scene.Id;
        Scene = scene;
        if (moved)
            _entryTransformsChanged.OnNext(Unit.Default);
    }

    public void UpdateEntryTransform(IReadOnlyDictionary<EntrySerial, MoleculeTransform> transforms)
    {
        // Transforms that come before any scene are dropped.
        if (Scene is not { } scene)
            return;
        scene.SetEntryTransforms(transforms);
        _entryTransformsChanged.OnNext(Unit.Default);
    }
}
