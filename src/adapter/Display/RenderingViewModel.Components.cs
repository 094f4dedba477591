using Tavrel.Adapter.Display.Rendering;
using Tavrel.Adapter.Display.Rendering.Interactions;
using Tavrel.Adapter.LoadManagement.Loads;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    /// <summary>The visualisations of a kind that are drawn.</summary>
    private static IEnumerable<T> Shown<T>(ComponentDiff diff)
        where T : Visualization =>
        diff.Visualizations.OfType<T>().Where(visualization => visualization.Visible && !diff.Hidden);

    /// <summary>The component's atoms by entry and then by model, each in the order of its first atom.</summary>
    private static OrderedDictionary<EntrySerial, ModelSelection[]> ByEntry(ComponentDiff diff) =>
        new(
            ModelSelection
                .Split(diff.Selection)
                .GroupBy(model => model.EntrySerial, (entry, models) => KeyValuePair.Create(entry, models.ToArray()))
        );

    /// <summary>
    /// Stores one kind's record. A kind that is not shown keeps its place with an empty record; one that the component no
    /// longer has is removed. An entry holds one record of a kind, so of several the last that is shown counts.
    /// </summary>
    /// <returns>Whether the entry's records changed.</returns>
    private static bool Store<TKind, TData>(
        ComponentDiff diff,
        Func<TKind, TData> compute,
        TData empty,
        Action<int, TData> set,
        Func<int, bool> remove
    )
        where TKind : Visualization
    {
        if (!diff.Visualizations.OfType<TKind>().Any())
            return remove(diff.Id);
        set(diff.Id, Shown<TKind>(diff).LastOrDefault() is { } shown ? compute(shown) : empty);
        return true;
    }

    private void ApplyComponentDiff(Batch batch, ComponentDiff diff)
    {
        switch (diff.Diff)
        {
            case ComponentDiff.EDiff.AddedToEntries or ComponentDiff.EDiff.NameChanged:
                break;
            case ComponentDiff.EDiff.RemovedFromEntries:
                RemoveFromEntries(batch, diff);
                break;
            case ComponentDiff.EDiff.RenderingChanged or ComponentDiff.EDiff.HiddenChanged:
                ChangeRendering(batch, diff);
                break;
            case ComponentDiff.EDiff.HighlightChanged:
                ChangeHighlight(batch.Rendering, diff);
                break;
            default:
                throw new ArgumentOutOfRangeException(null, $"Unknown component diff type: {diff.Diff}");
        }
    }

    private void ChangeRendering(Batch batch, ComponentDiff diff)
    {
        InvalidateHighlightCaches(diff.Id);
        var byEntry = ByEntry(diff);
        if (batch.Rendering.PlaybackType == EPlaybackType.Trajectory)
        {
            ChangeRenderingPlayback(batch, diff, byEntry);
            return;
        }

        DropPlaybackCaches(diff.Id);
        UpdateComponentVisibleAtoms(diff, [.. byEntry.Values.SelectMany(models => models)]);
        _componentLoads.Remove(diff.Id);
        foreach (var serial in byEntry.Keys)
            _componentLoads.Set(diff.Id, serial, new CompositeLoad());

        RenderInteractions(batch, diff, byEntry);
        foreach (var (serial, selection) in byEntry)
            RenderInEntry(batch, diff, serial, selection);
        foreach (var (serial, entry) in _entries)
        {
            if (!byEntry.ContainsKey(serial) && entry.RemoveComponent(diff.Id))
                batch.Updated.Add(entry);
        }
    }

    private void RenderInEntry(Batch batch, ComponentDiff diff, EntrySerial serial, ModelSelection[] selection)
    {
        var entry = _entries[serial];
        var load = _componentLoads.Find(diff.Id, serial)!;
        var roles = Shown<Visualization>(diff)
            .Any(shown => shown.Coloring is HydrogenBonding or ElementType { CarbonColoring: HydrogenBonding })
            ? selection.ToDictionary(model => model, model => HydrogenBonds.RolesOf(model, spatialSearchFactory))
            : null;
        if (Shown<Visualization>(diff).Any(shown => shown is Atomistic or Ribbon or MolecularSurface))
            loadWorkProgressContext.SetComponentTotal(
                (long)diff.Id << 32 | (uint)serial.Value,
                selection.Sum(model => model.Atoms.Length)
            );

        if (
            Store<Atomistic, AtomisticRenderData>(
                diff,
                Atoms,
                AtomisticRenderData.Empty,
                entry.SetAtomisticRenderings,
                entry.RemoveAtomisticRenderings
            )
        )
            batch.Updated.Add(entry);
        if (
            Store<Ribbon, RibbonRenderData>(
                diff,
                Backbone,
                RibbonRenderData.Empty,
                entry.SetRibbonRenderings,
                entry.RemoveRibbonRenderings
            )
        )
            batch.Updated.Add(entry);
        Store<MolecularSurface, SurfaceRenderData>(
            diff,
            Surface,
            SurfaceRenderData.Empty,
            entry.SetSurfaceRenderings,
            entry.RemoveSurfaceRenderings
        );
        Store<ResidueLabel, ResidueLabelRenderData>(
            diff,
            Labels,
            ResidueLabelRenderData.Empty,
            entry.SetResidueLabelRenderings,
            entry.RemoveResidueLabelRenderings
        );

        AtomisticRenderData Atoms(Atomistic atomistic)
        {
            var layout = new AtomisticLayout(
                selection,
                atomistic,
                atomicRadius,
                ColorsOf(atomistic, batch, roles),
                new(loadWorkProgressContext, selection)
            );
            load.Add(layout.Load);
            return layout.Data;
        }

        RibbonRenderData Backbone(Ribbon ribbon)
        {
            var layout = new RibbonLayout(
                selection,
                ribbon.Style,
                ColorsOf(ribbon, batch, roles),
                new(loadWorkProgressContext, selection)
            );
            load.Add(new RibbonLoad(layout.ResidueCount));
            return layout.Data;
        }

        // Its load is known only when the renderer has the mesh.
        SurfaceRenderData Surface(MolecularSurface surface) =>
            SurfaceRequests.Compute(selection, surface, atomicRadius, ColorsOf(surface, batch, roles), batch.Workspace);

        ResidueLabelRenderData Labels(ResidueLabel label)
        {
            var labels = ResidueLabels.Compute(selection, ColorsOf(label, batch, roles));
            load.Add(new LabelLoad(labels.Residues.Length));
            return labels;
        }
    }

    private Func<ModelSelection, AtomColor> ColorsOf(
        Visualization visualization,
        Batch batch,
        Dictionary<ModelSelection, HydrogenBondRoles[]>? roles = null
    ) => model => _coloring.For(visualization.Coloring, model.Model, batch.Mapping, roles?[model]);

    private void RemoveFromEntries(Batch batch, ComponentDiff diff)
    {
        InvalidateHighlightCaches(diff.Id);
        DropPlaybackCaches(diff.Id);
        RemoveVisibleAtoms(diff.Id, diff.Entries);
        foreach (var serial in diff.Entries)
        {
            _componentLoads.Remove(diff.Id, serial);
            _surfaceLoads.Remove(diff.Id, serial);
            if (FindEntry(serial) is { } entry && entry.RemoveComponent(diff.Id))
                batch.Updated.Add(entry);
        }
    }
}
