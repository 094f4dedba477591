using Tavrel.Adapter.Display.Diffing;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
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
                held.TakeTrajectoriesOf(workspace);
                return NoDiff();
            }

            _workspace = workspace;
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
        workspace.KeepFramesOf(held);
        var reframed = ShowStoredFrames(workspace, scene);
        var changedModels = ChangedModelVersions(held, workspace);
        var displaced = changedModels.Select(model => model.Entry).Union(reframed).ToHashSet();
        var deleted = held.Entries.Select(entry => entry.Serial).Where(serial => workspace.FindEntry(serial) is null);

        var changes = UpdateComponents(
            workspace,
            scene,
            changedModels.Count > 0 ? displaced.Union(deleted).ToHashSet() : NoEntries
        );
        changes.RedrawIn(reframed);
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

    private static bool TagsChanged(WorkspaceDisplayModel held, WorkspaceDisplayModel workspace)
    {
        return !held.Tags.HasSameContent(workspace.Tags) || LigandTags(workspace).Except(LigandTags(held)).Any();

        static IEnumerable<(EntrySerial, ModelSerial, AtomSerialRange, Option<int>)> LigandTags(
            WorkspaceDisplayModel workspace
        ) =>
            from entry in workspace.Entries
            from ligand in entry.Ligands
            select (entry.Serial, ligand.ModelSerial, ligand.AtomSerialRange, ligand.TagKey);
    }
}
