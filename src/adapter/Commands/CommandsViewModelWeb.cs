using System.Collections.Concurrent;
using Tavrel.Adapter.Display;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel.ComponentDiff;

namespace Tavrel.Adapter.Commands;

/// <summary>
/// The view requests of the page that hosts the browser build. It follows the rendering diffs to know where each
/// component lies. Open to any thread.
/// </summary>
public sealed class CommandsViewModelWeb : IRenderingPresenter, IDisposable
{
    private readonly ClosableSubject<SceneId> _setScenePov = new();
    private readonly ClosableSubject<ZoomOnEntryArg> _zoomOnEntry = new();
    private readonly ClosableSubject<ZoomOnComponentArg> _zoomOnComponent = new();
    private readonly ConcurrentDictionary<int, ComponentBoundsData> _components = [];
    private SceneId _sceneId;

    public readonly record struct ZoomOnEntryArg(
        WorkspaceId WorkspaceId,
        SceneId SceneId,
        EntrySerial EntrySerial,
        ModelSerial ModelSerial
    );

    public readonly record struct ZoomOnComponentArg(WorkspaceId WorkspaceId, SceneId SceneId, int ComponentId);

    /// <param name="Bounds">Their average is the centre of the box.</param>
    /// <param name="EntrySerial">The entry of the component's first atom.</param>
    public readonly record struct ComponentBoundsData(MoleculeBounds Bounds, EntrySerial EntrySerial);

    public Observable<SceneId> OnSetScenePov => _setScenePov;
    public Observable<ZoomOnEntryArg> OnZoomOnEntry => _zoomOnEntry;
    public Observable<ZoomOnComponentArg> OnZoomOnComponent => _zoomOnComponent;

    public void SetScenePov(SceneId sceneId) => _setScenePov.OnNext(sceneId);

    public void ZoomOnEntry(ZoomOnEntryArg arg) => _zoomOnEntry.OnNext(arg);

    public void ZoomOnComponent(ZoomOnComponentArg arg) => _zoomOnComponent.OnNext(arg);

    public bool TryGetComponentBounds(int componentId, out ComponentBoundsData data) =>
        _components.TryGetValue(componentId, out data);

    public void UpdateRendering(RenderingModel rendering)
    {
        if (rendering.IsClear || rendering.Scene is not { } scene)
        {
            _components.Clear();
            return;
        }

        foreach (var diff in rendering.ComponentsDiff)
        {
            if (diff is { Diff: EDiff.RenderingChanged, Selection: [var first, ..] atoms })
                _components[diff.Id] = new(ComponentRows.BoundsOf(atoms).ToMoleculeBounds(), first.EntrySerial);
            else if (diff.Diff == EDiff.RemovedFromEntries && !KeepsAtoms(diff.Id))
                _components.TryRemove(diff.Id, out _);
        }
        _sceneId = scene.Id;

        // A removal is also sent for a component that only stops touching some of its entries.
        bool KeepsAtoms(int id) =>
            scene.Id == _sceneId
            && rendering.ComponentAtoms.TryGetValue(id, out var component)
            && component.Atoms.Count > 0;
    }

    /// <summary>Completes the observers of every command; a request that the page sends afterwards is dropped.</summary>
    public void Dispose()
    {
        _setScenePov.Dispose();
        _zoomOnEntry.Dispose();
        _zoomOnComponent.Dispose();
    }
}
