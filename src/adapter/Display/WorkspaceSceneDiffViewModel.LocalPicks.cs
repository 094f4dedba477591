/*
 * Shows a locally picked model or trajectory frame in place of the one the scene names. A Set call
 * stores the pick and returns a PlaybackStep, which redraws the components of the picked entry and
 * of the entry picked before it. The matching Clear call forgets the pick, evaluates the
 * components again and returns a PlaybackEnd, which also brings the annotations up to date. A
 * model pick takes effect in Evaluate, while a frame pick is written into the workspace and keeps
 * ShowStoredFrames idle. DropLocalPicks ends both when another scene is shown.
 */
using Tavrel.Adapter.Display.Diffing;
using Tavrel.Application.Display;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display;

public sealed partial class WorkspaceSceneDiffViewModel
{
    /// <summary>
    /// One pick for the whole display: picking in another entry replaces it. Evaluate writes it
    /// into the scene before it filters, so it also holds for later versions of the same scene.
    /// </summary>
    private (EntrySerial Entry, ModelSerial Model)? _localModel;

    // The entry that shows a locally picked frame. While there is one, no entry follows the scene's frames.
    private EntrySerial? _localFrameEntry;

    // A playback tick may still be on its way when the scene changes; it must not land in the new scene.
    private bool _localFrameInvalidated;

    public RenderingModel SetLocalModelIndex(EntrySerial entrySerial, ModelSerial modelSerial)
    {
        lock (_lock)
        {
            // A tick of a followed leader may name a model that the entry does not have, which would show nothing of it.
            if (_workspace?.FindEntry(entrySerial) is { } entry && entry.FindModel(modelSerial) is null)
                return NoDiff();
            // Must be read before the field is overwritten, so that the entry that loses the pick
            // is redrawn too. Moving from entry 1 to 2 gives both; the next tick on 2 gives only
            // 2.
            var changed = EntriesOf(entrySerial, _localModel?.Entry);
            _localModel = (entrySerial, modelSerial);
            if (_workspace is not { } workspace || _scene is not { } scene)
                return NoDiff();

            // Held without a comparison to the last components, since PlaybackStep redraws by
            // entry. Passing the changed entries lets components that cannot depend on them skip
            // their filters.
            HoldComponents(Evaluate(workspace, scene, changed, sceneChanged: false));
            return PlaybackStep(changed, EPlaybackType.Model);
        }
    }

    public RenderingModel ClearLocalModelIndex()
    {
        lock (_lock)
        {
            var changed = EntriesOf(_localModel?.Entry);
            _localModel = null;
            // With NoEntries, Evaluate reuses no component and runs every filter again.
            return _workspace is { } workspace && _scene is { } scene
                ? PlaybackEnd(scene, changed, UpdateComponents(workspace, scene, NoEntries))
                : NoDiff();
        }
    }

    /// <remarks>Runs on every tick, so it evaluates no filter: the selections keep their atoms and get the new frame.</remarks>
    public RenderingModel SetLocalFrameIndex(EntrySerial entrySerial, int frameIndex)
    {
        lock (_lock)
        {
            // Discards one call after DropLocalPicks, whichever entry it names, and then lets the
            // next through.
            if (_localFrameInvalidated)
            {
                _localFrameInvalidated = false;
                return NoDiff();
            }

            var changed = EntriesOf(entrySerial, _localFrameEntry);
            _localFrameEntry = entrySerial;
            if (_workspace is not { } workspace)
                return NoDiff();

            workspace.ShowFrame(entrySerial, frameIndex);
            // Each selection holds a frame of its own, so the one the workspace now shows has to
            // be copied into it. Where the workspace no longer has the model, the selection keeps
            // its old frame.
            foreach (var atoms in _components.SelectMany(component => component.Selection.Models))
            {
                if (
                    changed.Contains(atoms.EntrySerial)
                    && workspace.FindEntry(atoms.EntrySerial)?.FindModel(atoms.ModelSerial) is { } model
                )
                    atoms.Frame = model.Frame;
            }

            return PlaybackStep(changed, EPlaybackType.Trajectory);
        }
    }

    public RenderingModel ClearLocalFrameIndex()
    {
        lock (_lock)
        {
            var changed = EntriesOf(_localFrameEntry);
            // Has to be null before ShowStoredFrames runs, which otherwise returns at once and
            // leaves the picked frame on display.
            _localFrameEntry = null;
            if (_workspace is not { } workspace || _scene is not { } scene)
                return NoDiff();

            changed.UnionWith(ShowStoredFrames(workspace, scene));
            var changes = UpdateComponents(workspace, scene, NoEntries);
            // A new frame moves atoms without changing which are selected, so the comparison of
            // components alone may not redraw them. If 2 was picked and 5 also returns to its
            // stored frame, both are redrawn.
            changes.RedrawIn(changed);
            return PlaybackEnd(scene, changed, changes);
        }
    }

    public bool WouldShowStoredFrames(SceneDisplayModel scene)
    {
        // Also true for another scene, because DiffScene drops the frame pick before it shows the
        // stored frames.
        lock (_lock)
            return _localFrameEntry is null || _scene?.Serial != scene.Serial;
    }

    /// <returns>The entries that now show another frame.</returns>
    private HashSet<EntrySerial> ShowStoredFrames(WorkspaceDisplayModel workspace, SceneDisplayModel scene)
    {
        var reframed = new HashSet<EntrySerial>();
        if (_localFrameEntry is not null)
            return reframed;
        foreach (var (entry, frameIndex) in scene.FrameIndices)
        {
            if (workspace.ShowFrame(entry, frameIndex))
                reframed.Add(entry);
        }

        return reframed;
    }

    private void DropLocalPicks(WorkspaceDisplayModel workspace, SceneDisplayModel nextScene)
    {
        _localModel = null;
        if (_localFrameEntry is null)
            return;

        (_localFrameEntry, _localFrameInvalidated) = (null, true);
        // Goes through all entries of the workspace, not just those the next scene names: an entry
        // without a stored frame index is set to the default, 0.
        foreach (var entry in Array.ConvertAll(workspace.Entries, entry => entry.Serial))
            workspace.ShowFrame(entry, nextScene.FrameIndices.GetValueOrDefault(entry));
    }

    private RenderingModel PlaybackStep(HashSet<EntrySerial> changed, EPlaybackType type)
    {
        // Starts from the held components, so the caller must hold the new ones first. Annotations
        // are left out of a step and wait for PlaybackEnd.
        var changes = new ComponentChanges(_components);
        changes.RedrawIn(changed);
        return DiffOf(changes) with { EntryTransformChanged = changed, PlaybackType = type };
    }

    private RenderingModel PlaybackEnd(
        SceneDisplayModel scene,
        HashSet<EntrySerial> changed,
        ComponentChanges changes
    ) =>
        DiffOf(changes) with
        {
            AnnotationsDiff = UpdateAnnotations(
                scene,
                new() { ChangedAtoms = changes.ChangedAtoms, RemodelledEntries = changed }
            ),
            EntryTransformChanged = changed,
        };

    /// <summary>
    /// OfType skips nulls and the set merges repeats, so (2, null) and (2, 2) both give just 2.
    /// </summary>
    private static HashSet<EntrySerial> EntriesOf(params EntrySerial?[] entries) => [.. entries.OfType<EntrySerial>()];
}
