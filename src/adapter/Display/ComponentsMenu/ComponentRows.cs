using Tavrel.Adapter.Numerics;
using Tavrel.Application.Display;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display;

/// <summary>
/// The component rows of the menu, in order of arrival, each with the place where it is listed. A row whose entry has
/// no block yet is simply not listed until it has. Each edit tells whether it changed anything.
/// </summary>
internal sealed class ComponentRows
{
    private const string CrossEntryCategory = "Cross-Entry Components";

    private readonly OrderedDictionary<int, PlacedRow> _rows = [];

    /// <summary>Whether an editable model is drawn in the place of some atoms; a diff that leaves it out keeps it.</summary>
    private bool _editing;

    /// <param name="Entry">Null when the filter names no entry, or several.</param>
    /// <param name="Site">The name of the site group within the entry.</param>
    private sealed record PlacedRow(ComponentItemRenderData Row, EntrySerial? Entry, string? Site);

    public void Clear() => _rows.Clear();

    public bool Apply(
        RenderingModel rendering,
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene,
        bool sceneChanged
    )
    {
        var changed = false;
        int? justAdded = null;
        if (rendering.EditableModelToRender is { } editable)
            _editing = editable.AtomSerials.Length > 0;
        foreach (var diff in rendering.ComponentsDiff)
        {
            switch (diff.Diff)
            {
                case ComponentDiff.EDiff.AddedToEntries
                    when !_rows.ContainsKey(diff.Id) && scene.FindComponent(diff.Id) is { } component:
                    _rows.Add(diff.Id, Place(NewRow(component), workspace, scene));
                    (changed, justAdded) = (true, diff.Id);
                    break;

                // The same diff is sent for a component that only stops touching some of its entries.
                case ComponentDiff.EDiff.RemovedFromEntries when sceneChanged || scene.FindComponent(diff.Id) is null:
                    changed |= _rows.Remove(diff.Id);
                    break;
                case ComponentDiff.EDiff.RenderingChanged
                    when rendering.PlaybackType == EPlaybackType.None || diff.Id == justAdded:
                    changed |= Edit(diff.Id, row => Redrawn(row, diff, workspace, _editing));
                    break;
                case ComponentDiff.EDiff.HiddenChanged:
                    changed |= Edit(diff.Id, row => row with { Hidden = diff.Hidden });
                    break;
                case ComponentDiff.EDiff.NameChanged:
                    changed |= Edit(diff.Id, row => row with { Name = diff.Name });
                    break;
            }
        }
        return changed;
    }

    /// <summary>Takes over edited filters. No diff announces an edit that happens to select the same atoms.</summary>
    public bool FollowFilters(WorkspaceDisplayModel workspace, SceneDisplayModel scene)
    {
        var changed = false;
        foreach (var component in scene.Components)
        {
            if (!_rows.TryGetValue(component.Id, out var placed) || placed.Row.Filter.Equals(component.Filter))
                continue;
            _rows[component.Id] = Place(placed.Row with { Filter = component.Filter }, workspace, scene);
            changed = true;
        }
        return changed;
    }

    /// <summary>Finds the names and sites of the rows that came before their entry.</summary>
    public void Adopt(EntrySerial entry, WorkspaceDisplayModel workspace, SceneDisplayModel scene)
    {
        foreach (var waiting in _rows.Values.Where(placed => placed.Entry == entry).ToArray())
            _rows[waiting.Row.Id] = Place(waiting.Row, workspace, scene);
    }

    public bool Edit(int id, Func<ComponentItemRenderData, ComponentItemRenderData> edit)
    {
        if (!_rows.TryGetValue(id, out var placed))
            return false;
        _rows[id] = placed with { Row = edit(placed.Row) };
        return true;
    }

    /// <summary>
    /// Gives every row a new instance of the same state, so that each control bound to a row shows it again, having
    /// been changed by a click whose edit was then refused.
    /// </summary>
    public void Renew()
    {
        foreach (var (id, placed) in _rows.ToArray())
            _rows[id] = placed with { Row = placed.Row with { } };
    }

    /// <summary>The blocks with their rows and site groups.</summary>
    public EntryComponentsRenderData[] FileInto(IEnumerable<EntryComponentsRenderData> blocks)
    {
        var byEntry = _rows.Values.ToLookup(placed => placed.Entry);
        return [.. blocks.Select(block => Fill(block, byEntry[block.EntrySerial]))];

        static EntryComponentsRenderData Fill(EntryComponentsRenderData block, IEnumerable<PlacedRow> rows) =>
            block with
            {
                Components = [.. rows.Where(placed => placed.Site is null).Select(placed => placed.Row)],
                ComponentGroups =
                [
                    .. rows.Where(placed => placed.Site is not null).GroupBy(placed => placed.Site!, Group),
                ],
            };
    }

    public ComponentGroupRenderData[] Categories() =>
        [.. _rows.Values.Where(placed => placed.Entry is null).GroupBy(_ => CrossEntryCategory, Group)];

    private static ComponentGroupRenderData Group(string name, IEnumerable<PlacedRow> members) =>
        new(name, [.. members.Select(member => new ComponentGroupMemberItemRenderData(member.Row))]);

    /// <summary>What depends on the atoms comes with the redraw that follows every addition.</summary>
    private static ComponentItemRenderData NewRow(ComponentDisplayModel component) =>
        new()
        {
            Id = component.Id,
            Name = component.Name,
            Hidden = component.Hidden,
            Filter = component.Filter,
            VisualizationsReference = [.. component.Visualizations],
        };

    private static PlacedRow Place(
        ComponentItemRenderData row,
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene
    )
    {
        var named = EntryComponentVisitor.Of(row.Filter).EntrySerials ?? [];
        var listed = Array.FindAll(workspace.Entries, entry => named.Contains(entry.Serial));
        var distance = new DistanceExtractorVisitor();
        row.Filter.Accept(distance);
        row = row with
        {
            Distance = distance.Distance,
            EntryNames = named is []
                ? "Workspace-wide component"
                : string.Join(" - ", listed.Select(entry => entry.Name)),
        };

        if (named is not [var entry])
            return new(row, null, null);
        return listed is not [] && SiteNameResolver.TryGetSiteName(workspace, scene, row.Filter, out var site)
            ? new(row, entry, site)
            : new(row, entry, null);
    }

    private static ComponentItemRenderData Redrawn(
        ComponentItemRenderData row,
        ComponentDiff diff,
        WorkspaceDisplayModel workspace,
        bool editing
    )
    {
        var atoms = diff.Selection ?? [];
        var mapped = ModelsWithMap(workspace);
        return row with
        {
            Empty = atoms is [],
            // The atoms that an editing tool holds are drawn by it meanwhile, and not as the component's: its zoom
            // frames them where the component last drew them, and not the entry's origin.
            Bounds = atoms is [] && editing ? row.Bounds : BoundsOf(atoms),
            VisualizationsReference = [.. diff.Visualizations],
            HasElectrostatic =
                mapped.Count > 0 && atoms.Any(atom => mapped.Contains((atom.EntrySerial, atom.ModelSerial))),
            HasLigand = Array.Exists(atoms, atom => atom.Substructure.IsLigand()),
            HasPolymer = Array.Exists(atoms, atom => atom.Substructure.IsPolymer()),
            OnlySolvent =
                atoms is not [] && Array.TrueForAll(atoms, atom => atom.Substructure is SubstructureType.Solvent),
        };
    }

    /// <summary>Of each entry, the first model that has an electrostatic map.</summary>
    private static HashSet<(EntrySerial, ModelSerial)> ModelsWithMap(WorkspaceDisplayModel workspace) =>
        [
            .. workspace.Entries.SelectMany(
                entry => entry.Models.Where(model => model.LoadedMap is not null).Take(1),
                (entry, model) => (entry.Serial, model.ModelSerial)
            ),
        ];

    /// <summary>With the scene's axes; a zero box when there are no atoms.</summary>
    internal static AxisAlignedBox BoundsOf(AtomReference[] atoms) =>
        AxisAlignedBox.Around(atoms.Select(atom => atom.Coordinate.ToSceneVector3()));
}
