using System.Runtime.ExceptionServices;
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
    /// <param name="computed">The record of the last one shown, or null when none is.</param>
    /// <returns>Whether the entry's records changed.</returns>
    private static bool Store<TKind, TData>(
        ComponentDiff diff,
        TData? computed,
        TData empty,
        Action<int, TData> set,
        Func<int, bool> remove
    )
        where TKind : Visualization
        where TData : class
    {
        if (!diff.Visualizations.OfType<TKind>().Any())
            return remove(diff.Id);
        set(diff.Id, computed ?? empty);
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

    /// <summary>
    /// Readies the render data of every component that the diff draws anew, and computes those of a large structure all
    /// at once on the pool: this is most of the work of a load, and the components depend on none of the others. A small
    /// structure's are computed where each diff is applied, its interaction lines beside them. It reads the diff and
    /// changes nothing.
    /// </summary>
    private void PrepareRenderings(Batch batch)
    {
        var (lines, tasks) = (new List<Action>(), new List<Action>());
        var atoms = 0L;
        foreach (var diff in batch.DiffsOf(ComponentDiff.EDiff.RenderingChanged, ComponentDiff.EDiff.HiddenChanged))
        {
            var byEntry = ByEntry(diff);
            var prepared = new PreparedDiff(byEntry, [], PrepareInteractions(batch, diff, byEntry));
            batch.Prepared[diff] = prepared;
            if (prepared.Interactions is { } interactions)
                lines.Add(interactions.Compute);
            foreach (var (serial, selection) in byEntry)
            {
                var rendering = Prepare(batch, diff, serial, selection);
                prepared.Entries[serial] = rendering;
                tasks.AddRange(rendering.Tasks);
                atoms += selection.Sum(model => (long)model.Atoms.Length);
            }
        }

        // Each kind of each component is a task of its own, since one ribbon can take longer than the rest together.
        // The interaction lines come first: of a structure with a ligand they mostly take the longest, searched over
        // the pocket's atoms by every detector, and a loop that the pool lends few threads begins its tasks in order,
        // where the component that asks for the lines, listed after those that it looks at, would begin last.
        // Of a small structure, the lines are offered to a thread of the pool, to end beside the batch of meshes, while
        // the caller runs the atoms' tasks.
        if (lines.Count + tasks.Count > 1 && PoolWork.IsWorthIt(atoms))
        {
            tasks.InsertRange(0, lines);
            Parallel.For(0, tasks.Count, index => tasks[index]());
            batch.HasComputedAhead = true;
            return;
        }

        // The other tasks run where their component's diff is applied, so that what each component draws reaches its
        // entry as soon as it is worked out, and the entry's renderer can begin on it.
        if (lines.Count > 0)
            batch.Lines = PoolWork.Offer(() => lines.ForEach(compute => compute()));
    }

    private void ChangeRendering(Batch batch, ComponentDiff diff)
    {
        InvalidateHighlightCaches(diff.Id);
        var prepared = batch.Prepared.GetValueOrDefault(diff);
        var byEntry = prepared?.ByEntry ?? ByEntry(diff);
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

        if (batch.Lines is not null && prepared is { Interactions: not null })
            batch.LateInteractions.Add((diff, byEntry, prepared));
        else
            RenderInteractions(batch, diff, byEntry, prepared);
        foreach (var (serial, selection) in byEntry)
        {
            var rendering = prepared?.Entries[serial] ?? Prepare(batch, diff, serial, selection);
            if (prepared is null || !batch.HasComputedAhead)
            {
                foreach (var task in rendering.Tasks)
                    task();
            }

            RenderInEntry(batch, diff, serial, rendering);
        }

        foreach (var (serial, entry) in _entries)
        {
            if (!byEntry.ContainsKey(serial) && entry.RemoveComponent(diff.Id))
                batch.Updated.Add(entry);
        }
    }

    private void RenderInEntry(Batch batch, ComponentDiff diff, EntrySerial serial, PreparedRendering rendering)
    {
        rendering.Failure?.Throw();
        var entry = _entries[serial];
        var load = _componentLoads.Find(diff.Id, serial)!;
        if (rendering.Atoms is { } atoms)
            load.Add(atoms.Load);
        if (rendering.Ribbon is { } ribbon)
            load.Add(new RibbonLoad(ribbon.ResidueCount));
        if (rendering.Labels is { } labels)
            load.Add(new LabelLoad(labels.Residues.Length));

        if (
            Store<Atomistic, AtomisticRenderData>(
                diff,
                rendering.Atoms?.Data,
                AtomisticRenderData.Empty,
                entry.SetAtomisticRenderings,
                entry.RemoveAtomisticRenderings
            )
        )
            batch.Updated.Add(entry);
        if (
            Store<Ribbon, RibbonRenderData>(
                diff,
                rendering.Ribbon?.Data,
                RibbonRenderData.Empty,
                entry.SetRibbonRenderings,
                entry.RemoveRibbonRenderings
            )
        )
            batch.Updated.Add(entry);
        Store<MolecularSurface, SurfaceRenderData>(
            diff,
            rendering.Surface,
            SurfaceRenderData.Empty,
            entry.SetSurfaceRenderings,
            entry.RemoveSurfaceRenderings
        );
        Store<ResidueLabel, ResidueLabelRenderData>(
            diff,
            rendering.Labels,
            ResidueLabelRenderData.Empty,
            entry.SetResidueLabelRenderings,
            entry.RemoveResidueLabelRenderings
        );
    }

    /// <summary>A component's atoms in the entries that it has atoms in, read once.</summary>
    /// <param name="Interactions">Null when the component draws no interaction lines.</param>
    private sealed record PreparedDiff(
        OrderedDictionary<EntrySerial, ModelSelection[]> ByEntry,
        Dictionary<EntrySerial, PreparedRendering> Entries,
        PreparedInteractions? Interactions
    );

    /// <summary>What <see cref="PreparedRendering"/> will compute of the component in the entry.</summary>
    private PreparedRendering Prepare(Batch batch, ComponentDiff diff, EntrySerial serial, ModelSelection[] selection)
    {
        var roles = new Lazy<Dictionary<ModelSelection, HydrogenBondRoles[]>?>(
            () =>
                Shown<Visualization>(diff)
                    .Any(shown => shown.Coloring is HydrogenBonding or ElementType { CarbonColoring: HydrogenBonding })
                    ? selection.ToDictionary(
                        model => model,
                        model => HydrogenBonds.RolesOf(model, spatialSearchFactory)
                    )
                    : null,
            LazyThreadSafetyMode.ExecutionAndPublication
        );
        if (Shown<Visualization>(diff).Any(shown => shown is Atomistic or Ribbon or MolecularSurface))
            loadWorkProgressContext.SetComponentTotal(
                (long)diff.Id << 32 | (uint)serial.Value,
                selection.Sum(model => model.Atoms.Length)
            );

        var rendering = new PreparedRendering();
        if (Shown<Atomistic>(diff).LastOrDefault() is { } atomistic)
            rendering.Add(() =>
                rendering.Atoms = new AtomisticLayout(
                    selection,
                    atomistic,
                    atomicRadius,
                    ColorsOf(atomistic, batch, roles.Value),
                    new(loadWorkProgressContext, selection)
                )
            );
        if (Shown<Ribbon>(diff).LastOrDefault() is { } ribbon)
            rendering.Add(() =>
                rendering.Ribbon = new RibbonLayout(
                    selection,
                    ribbon.Style,
                    ColorsOf(ribbon, batch, roles.Value),
                    new(loadWorkProgressContext, selection)
                )
            );

        // Its load is known only when the renderer has the mesh.
        if (Shown<MolecularSurface>(diff).LastOrDefault() is { } surface)
            rendering.Add(() =>
                rendering.Surface = SurfaceRequests.Compute(
                    selection,
                    surface,
                    atomicRadius,
                    ColorsOf(surface, batch, roles.Value),
                    batch.Workspace
                )
            );
        if (Shown<ResidueLabel>(diff).LastOrDefault() is { } label)
            rendering.Add(() =>
                rendering.Labels = ResidueLabels.Compute(selection, ColorsOf(label, batch, roles.Value))
            );
        return rendering;
    }

    /// <summary>
    /// The render data of one component in one entry: of each kind, that of the last visualisation shown. Its tasks
    /// fill it, each on whatever thread, and touch nothing of the view model's but what is safe on any.
    /// </summary>
    private sealed class PreparedRendering
    {
        private readonly List<Action> _tasks = [];
        private ExceptionDispatchInfo? _failure;

        public IReadOnlyList<Action> Tasks => _tasks;

        /// <summary>What the computation failed on, to fail the diff where its step stands and not before.</summary>
        public ExceptionDispatchInfo? Failure => _failure;
        public AtomisticLayout? Atoms { get; set; }
        public RibbonLayout? Ribbon { get; set; }
        public SurfaceRenderData? Surface { get; set; }
        public ResidueLabelRenderData? Labels { get; set; }

        public void Add(Action task) =>
            _tasks.Add(() =>
            {
                try
                {
                    task();
                }
                catch (Exception error)
                {
                    Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(error), null);
                }
            });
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
