/*
 * Takes in a new version of the workspace and returns what it changes on display. A similar
 * workspace only hands its trajectories to the held one. One with another Id drops the scene and
 * the highlights and returns a clear, after which UpdateScene has to show a scene. A changed
 * version of the same workspace goes through DiffWorkspaces, which carries the frames over and
 * compares models and tags before it updates components and annotations.
 */
using Tavrel.Adapter.Display.Diffing;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

public sealed partial class WorkspaceSceneDiffViewModel
{
    public RenderingModel UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        lock (_lock)
        {
            var held = _workspace;
            if (held?.SimilarWorkspace(workspace) == true)
            {
                // The held instance stays in use here and the given one is not kept.
                held.TakeTrajectoriesOf(workspace);
                return NoDiff();
            }

            _workspace = workspace;
            // True also when nothing was held. The scene must be null before the check below, or
            // the old scene would be compared against a foreign workspace.
            if (held?.Id != workspace.Id)
            {
                _scene = null;
                _highlights.Clear();
            }

            return held is not null && _scene is { } scene
                ? DiffWorkspaces(held, workspace, scene)
                : RenderingModel.Clear(workspace, null);
        }
    }

    public bool ShowsEntries(WorkspaceId workspaceId, IReadOnlyCollection<EntrySerial> entries)
    {
        // An empty collection gives true as long as the workspace Id matches.
        lock (_lock)
        {
            if (_workspace is not { } held || held.Id != workspaceId)
                return false;
            foreach (var entry in entries)
                if (held.FindEntry(entry) is null)
                    return false;
            return true;
        }
    }

    private RenderingModel DiffWorkspaces(
        WorkspaceDisplayModel held,
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene
    )
    {
        // Runs before ShowStoredFrames, so that entries already on the right frame are not
        // reported as reframed, and a locally picked frame stays on display.
        workspace.KeepFramesOf(held);
        var reframed = ShowStoredFrames(workspace, scene);
        var changedModels = ChangedModelVersions(held, workspace);
        var displaced = changedModels.Select(model => model.Entry).Union(reframed).ToHashSet();
        // Evaluated lazily, and so only when a model changed.
        var deleted = held.Entries.Select(entry => entry.Serial).Where(serial => workspace.FindEntry(serial) is null);

        // With entry 1 edited, 2 reframed and 3 deleted, the set is 1, 2 and 3, and components
        // that depend on none of them keep their atoms. A deletion alone, or a model added to a
        // known entry, leaves changedModels empty; NoEntries then makes Evaluate run every filter.
        var changes = UpdateComponents(
            workspace,
            scene,
            changedModels.Count > 0 ? displaced.Union(deleted).ToHashSet() : NoEntries
        );
        changes.RedrawIn(reframed);
        // Passes no remodelled entries, as the scene, which names the shown models, is the same.
        if (displaced.Count > 0)
            RepaintRedrawn(changes, NoEntries);

        return DiffOf(changes) with
        {
            AnnotationsDiff = UpdateAnnotations(
                scene,
                new() { TagsChanged = TagsChanged(held, workspace), DisplacedEntries = displaced }
            ),
            ModelVersionChanged = changedModels,
        };
    }

    /// <summary>The edited models and all models of new entries, but not a model added to a known entry.</summary>
    private static List<(EntrySerial Entry, ModelSerial Model)> ChangedModelVersions(
        WorkspaceDisplayModel? held,
        WorkspaceDisplayModel workspace
    ) =>
        [
            .. from entry in workspace.Entries
            let heldEntry = held?.FindEntry(entry.Serial)
            from model in entry.Models
            where
                heldEntry is null
                || (heldEntry.FindModel(model.ModelSerial) is { } known && known.Version != model.Version)
            select (entry.Serial, model.ModelSerial),
        ];

    /// <summary>
    /// Looks for ligands that are new or differ from the held ones. A ligand that is merely gone
    /// does not count.
    /// </summary>
    private static bool TagsChanged(WorkspaceDisplayModel held, WorkspaceDisplayModel workspace)
    {
        if (!held.Tags.HasSameContent(workspace.Tags))
            return true;

        // Entry by entry in plain loops: a set of tuples of these values would make its comparer by reflection, on the
        // road of a first load into a workspace on display.
        foreach (var entry in workspace.Entries)
        {
            // An entry that was not held has no known ligands, so its first ligand counts as a
            // change, while a new entry without ligands does not.
            var known = held.FindEntry(entry.Serial)?.Ligands ?? [];
            foreach (var ligand in entry.Ligands)
            {
                if (!Array.Exists(known, each => SameTag(each, ligand)))
                    return true;
            }
        }

        return false;

        // Model, atom range and tag key together identify a tag; a change in any one makes it a
        // different tag.
        static bool SameTag(LigandDisplayModel first, LigandDisplayModel second) =>
            first.ModelSerial == second.ModelSerial
            && first.AtomSerialRange.Equals(second.AtomSerialRange)
            && first.TagKey == second.TagKey;
    }
}
