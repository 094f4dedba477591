/*
 * Computes, stores and toggles the interaction lines of a component, whose atoms may lie in
 * several entries. One entry, the reference, holds all the lines, and EntryToEntry brings the
 * other entries' atoms into its frame. PrepareInteractions gathers the atoms,
 * PreparedInteractions.Compute finds the lines, and RenderInteractions stores them, doing the
 * first two steps itself when nothing was prepared ahead. HideInteractionsWithHiddenAtoms later
 * brings the lines in step with the visible atoms.
 */
using System.Numerics;
using System.Runtime.ExceptionServices;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Adapter.Display.Rendering.Interactions;
using Tavrel.Adapter.LoadManagement.Loads;
using Tavrel.Adapter.Numerics;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    /// <summary>Lines that are switched off are listed too.</summary>
    public IEnumerable<InteractionInfo> GetInteractionInfos() =>
        (
            from entry in _entries
            from component in entry.Value.GetInteractionRenderings()
            from line in component.Data.Interactions.DistinctBy(part => part.AtomGroups)
            select new InteractionInfo(
                line.Visible,
                line.InteractionType,
                line.LineStart.ToCoordinate(),
                line.LineEnd.ToCoordinate(),
                entry.Key,
                component.Id,
                line.AtomGroups
            )
        ).ToHashSet();

    /// <summary>A component's lines are held by the first entry that it has atoms in.</summary>
    public InteractionRenderData? GetInteractionRendering(EntrySerial entrySerial, int componentId) =>
        FindEntry(entrySerial)?.GetInteractionRenderings().Find(held => held.Id == componentId).Data;

    /// <summary>What the component's lines will be computed from, or null when it draws none.</summary>
    private PreparedInteractions? PrepareInteractions(
        Batch batch,
        ComponentDiff diff,
        OrderedDictionary<EntrySerial, ModelSelection[]> byEntry
    )
    {
        // The list pattern demands at least one shown interaction kind and names the array in the
        // same step.
        if (
            byEntry.Count == 0
            || batch.Rendering.PlaybackType != EPlaybackType.None
            || Shown<Interaction>(diff).ToArray() is not [_, ..] kinds
        )
            return null;

        // RenderInteractions picks its reference by the same rule, the first key. Both have to
        // agree, or the lines would be stored with an entry in whose frame they were not computed.
        var reference = byEntry.GetAt(0).Key;
        var prepared = new PreparedInteractions(kinds);
        try
        {
            // Only the first selection of each entry takes part, so each entry needs at least one.
            prepared.Atoms = new(
                [.. byEntry.Select(entry => (entry.Value[0], EntryToEntry(entry.Key, reference)))],
                spatialSearchFactory
            );
        }
        catch (Exception error)
        {
            prepared.Fail(error);
        }

        return prepared;
    }

    /// <remarks>The entries are those of the atoms: a diff lists only the ones that caused it.</remarks>
    /// <param name="prepared">Of a diff whose lines were computed ahead, with the other render data.</param>
    private void RenderInteractions(
        Batch batch,
        ComponentDiff diff,
        OrderedDictionary<EntrySerial, ModelSelection[]> byEntry,
        PreparedDiff? prepared
    )
    {
        if (byEntry.Count == 0)
            return;

        var reference = byEntry.GetAt(0).Key;
        var lines = InteractionRenderData.Empty;
        // Nothing prepared means the lines are computed here and now. A prepared diff without
        // interactions draws none, and the empty lines then replace what was stored before.
        if ((prepared is null ? PrepareInteractions(batch, diff, byEntry) : prepared.Interactions) is { } interactions)
        {
            if (prepared is null)
                interactions.Compute();
            // A failure kept from preparing or computing is thrown here, before any load is added
            // or any line stored.
            lines = interactions.Lines;
            // The component's load for the reference entry must already be in the table; the lines
            // are added to it.
            _componentLoads.Find(diff.Id, reference)!.Add(new InteractionLoad(lines.Interactions.Count));
        }

        _entries[reference].SetInteractionRenderings(diff.Id, lines);
        // When the reference changes, the entry that held the lines before must give them up, or
        // they would be drawn twice. Entries that hold none are left alone, which spares them an
        // update.
        foreach (
            var other in byEntry
                .Keys.Skip(1)
                .Where(serial => GetInteractionRendering(serial, diff.Id) is { Interactions.Count: > 0 })
        )
            _entries[other].SetInteractionRenderings(diff.Id, InteractionRenderData.Empty);
    }

    /// <summary>
    /// Vectors are rows here, so the leftmost matrix acts first: turn by the source, shift by the
    /// difference of positions, undo the target's turn. Without rotations, a source at (5, 0, 0)
    /// and a target at (2, 0, 0) put the source's origin at (3, 0, 0).
    /// </summary>
    private Matrix4x4 EntryToEntry(EntrySerial from, EntrySerial to)
    {
        if (from == to)
            return Matrix4x4.Identity;
        var (source, target) = (_entries[from].Transform.Value, _entries[to].Transform.Value);
        return Matrix4x4.CreateFromQuaternion(source.Rotation)
            * Matrix4x4.CreateTranslation(source.Position - target.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(target.Rotation));
    }

    /// <summary>A line is drawn while all its atoms are, unless an annotation draws it instead.</summary>
    private void HideInteractionsWithHiddenAtoms()
    {
        VisibleAtomSet[] visibleAtoms = [.. _visibleAtoms.Values];
        foreach (var entry in _entries.Values)
        {
            foreach (var (componentId, data) in entry.GetInteractionRenderings())
            {
                // The dashes of a line share its groups.
                var toggled = data
                    .Interactions.DistinctBy(part => part.AtomGroups)
                    .Where(line => line.Visible != IsDrawn(line.AtomGroups))
                    .Select(line => line.AtomGroups)
                    .ToHashSet();
                // The exclusive or flips just the toggled lines with all their dashes. A visible
                // line that lost an atom is toggled, and true ^ true hides it; an untouched one
                // keeps its value, as x ^ false is x.
                if (toggled.Count > 0)
                    entry.SetInteractionRenderings(
                        componentId,
                        new([
                            .. data.Interactions.Select(part =>
                                part with
                                {
                                    Visible = part.Visible ^ toggled.Contains(part.AtomGroups),
                                }
                            ),
                        ])
                    );
            }
        }

        // An atom counts as visible when any component draws it, not just the one that owns the
        // line. Annotated lines are looked up by their first two groups.
        bool IsDrawn(UniqueAtom[][] groups) =>
            groups.All(group =>
                group.All(atom =>
                    visibleAtoms.Any(set => set.Contains(atom.EntrySerial, atom.ModelSerial, atom.AtomSerial))
                )
            ) && (_annotatedInteractions.Count == 0 || !_annotatedInteractions.Contains(new(groups[0], groups[1])));
    }

    /// <summary>
    /// A component's interaction lines, computed on whatever thread; a failure is thrown where the lines are stored, as
    /// the other render data's are.
    /// </summary>
    private sealed class PreparedInteractions(Interaction[] kinds)
    {
        private InteractionRenderData? _lines;
        private ExceptionDispatchInfo? _failure;

        public InteractionAtoms? Atoms { get; set; }

        public InteractionRenderData Lines
        {
            get
            {
                // The failure comes first, so that its cause is reported and not merely that the
                // lines are missing.
                _failure?.Throw();
                return _lines ?? throw new InvalidOperationException("The interaction lines were not computed.");
            }
        }

        public void Compute()
        {
            // Atoms are missing when gathering them failed; that failure is kept already and Lines
            // will throw it.
            if (Atoms is null)
                return;
            try
            {
                _lines = InteractionLines.Compute(Atoms, kinds);
            }
            catch (Exception error)
            {
                Fail(error);
            }
        }

        /// <summary>
        /// The first failure is kept and later ones are ignored. Capturing it preserves the stack
        /// trace for the rethrow on another thread.
        /// </summary>
        public void Fail(Exception error) => _failure ??= ExceptionDispatchInfo.Capture(error);
    }
}
