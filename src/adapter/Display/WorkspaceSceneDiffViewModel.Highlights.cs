/*
 * Keeps the atom highlights of the display in one state, layered by priority, and turns each
 * change of them into a diff. A change is made under the lock; the atoms it touched then go to
 * HighlightOnlyDiff, which repaints the held components that contain any of them and attaches a
 * snapshot of the state. No filter is evaluated on this path. The highlighted annotation and the
 * hovered interactions are not part of that state and travel in an otherwise empty diff.
 * RepaintRedrawn serves the scene and workspace diffs, whose redrawn components need their
 * highlights again.
 */
using Tavrel.Adapter.Display.Diffing;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display;

public sealed partial class WorkspaceSceneDiffViewModel
{
    private const float LocalThickness = 1;
    private const float RemoteSelectionThickness = 2;

    private static readonly HexColor ColorHighlight = new(0x463DFF);
    private static readonly HexColor ColorWarning = new(0xF9FF4D);
    private static readonly HexColor ColorMark = HexColor.White;

    /// <summary>
    /// Outlives a change of scene within one workspace. UpdateWorkspace empties it when the
    /// workspace Id changes, and so does Clear. Touch it only under _lock.
    /// </summary>
    private readonly HighlightState _highlights = new();
    /// <summary>
    /// Remembered for later SelectAtoms calls. Neither Clear nor a change of workspace resets it.
    /// </summary>
    private HexColor _selectionColor = HexColor.White;
    /// <summary>
    /// NoDiff puts this into every diff it builds, so it must be set before the diff is made.
    /// </summary>
    private int _highlightedAnnotation = NoAnnotation;

    /// <summary>
    /// Writes to the same priority as the other overload and HighlightRibbonAtoms, so the latest
    /// call of the three replaces what the earlier ones put there.
    /// </summary>
    public RenderingModel HighlightAtoms(
        IReadOnlySet<UniqueAtom> atoms,
        bool displayLabel,
        bool warningColor,
        EHighlightTarget target
    ) =>
        ReplaceLayer(
            EHighlightPriority.Highlight,
            atoms,
            warningColor ? ColorWarning : ColorHighlight,
            target,
            displayLabel
        );

    /// <summary>
    /// Labels only the atoms in labeledAtoms, because displayLabel keeps its default of false.
    /// </summary>
    public RenderingModel HighlightAtoms(
        IReadOnlySet<UniqueAtom> atoms,
        IReadOnlySet<UniqueAtom> labeledAtoms,
        bool warningColor,
        EHighlightTarget target
    ) =>
        ReplaceLayer(
            EHighlightPriority.Highlight,
            atoms,
            warningColor ? ColorWarning : ColorHighlight,
            target,
            labeledAtoms: labeledAtoms
        );

    public RenderingModel HighlightRibbonAtoms(IReadOnlySet<UniqueAtom> atoms) =>
        ReplaceLayer(EHighlightPriority.Highlight, atoms, ColorHighlight, EHighlightTarget.Ribbon, displayLabel: true);

    public RenderingModel MarkAtoms(IReadOnlySet<UniqueAtom> atoms) =>
        ReplaceLayer(EHighlightPriority.Mark, atoms, ColorMark, EHighlightTarget.Atomistic);

    public RenderingModel HighlightSharedSelections(IReadOnlyDictionary<UniqueAtom, HexColor> atomColors)
    {
        lock (_lock)
        {
            // Atoms can differ in color here, so one call yields several deltas. The added and
            // removed atoms of all of them are tested together, which gives one diff for the whole
            // change.
            var deltas = _highlights.ReplacePriorityMulti(
                EHighlightPriority.Focus,
                atomColors,
                RemoteSelectionThickness
            );
            return HighlightOnlyDiff([.. deltas.SelectMany(delta => new[] { delta.Added, delta.Removed })]) with
            {
                HighlightsDeltas = deltas,
            };
        }
    }

    /// <summary>
    /// Takes the difference to the current selection, not the whole of it: atoms in neither set
    /// stay as they are. The ReplaceLayer callers, in contrast, pass the full set.
    /// </summary>
    public RenderingModel SelectAtoms(IReadOnlySet<UniqueAtom> addedAtoms, IReadOnlySet<UniqueAtom> removedAtoms)
    {
        lock (_lock)
        {
            var delta = new HighlightDelta(
                addedAtoms,
                removedAtoms,
                EHighlightPriority.Selection,
                _selectionColor,
                DisplayLabel: false,
                LabeledAtoms: null,
                LocalThickness,
                EHighlightTarget.Any
            );
            _highlights.ApplyDelta(delta);
            return DiffOf(delta);
        }
    }

    public RenderingModel SetSelectionColor(HexColor color)
    {
        lock (_lock)
        {
            _selectionColor = color;
            return DiffOf(_highlights.RecolorPriority(EHighlightPriority.Selection, color, LocalThickness));
        }
    }

    public RenderingModel ClearAtomHighlights()
    {
        // Selection and Focus stay, so clearing hover highlights or marks leaves the local and the
        // shared selections on display.
        lock (_lock)
            return HighlightOnlyDiff(_highlights.ClearExcept(EHighlightPriority.Selection, EHighlightPriority.Focus));
    }

    public RenderingModel HighlightAnnotation(int index)
    {
        lock (_lock)
        {
            var previous = _highlightedAnnotation;
            _highlightedAnnotation = index;
            // The previous annotation has to be redrawn to lose its highlight. Going from 3 to 5
            // reports both 3 and 5 as changed. Neither index is filtered, so one of them can be
            // NoAnnotation.
            return NoDiff() with
            {
                AnnotationsDiff =
                [
                    new(AnnotationDiff.EDiff.Changed, previous),
                    new(AnnotationDiff.EDiff.Changed, index),
                ],
            };
        }
    }

    public RenderingModel UpdateInteractionHovered(IReadOnlyList<InteractionHover> interactionHovered)
    {
        // The list is copied, so a caller that reuses its list does not alter a diff already
        // handed out.
        lock (_lock)
            return NoDiff() with { InteractionHovered = [.. interactionHovered] };
    }

    private RenderingModel ReplaceLayer(
        EHighlightPriority priority,
        IReadOnlySet<UniqueAtom> atoms,
        HexColor color,
        EHighlightTarget target,
        bool displayLabel = false,
        IReadOnlySet<UniqueAtom>? labeledAtoms = null
    )
    {
        lock (_lock)
            return DiffOf(
                _highlights.ReplacePriority(priority, atoms, color, displayLabel, labeledAtoms, LocalThickness, target)
            );
    }

    private RenderingModel DiffOf(HighlightDelta delta) =>
        HighlightOnlyDiff(delta.Added, delta.Removed) with
        {
            HighlightsDelta = delta,
        };

    /// <summary>
    /// Works on the components as they are held. The snapshot is attached even when no component
    /// contains a changed atom, unlike in the DiffOf for ComponentChanges, which attaches one only
    /// for a HighlightChanged entry.
    /// </summary>
    private RenderingModel HighlightOnlyDiff(params IReadOnlySet<UniqueAtom>[] changedAtoms)
    {
        var changes = new ComponentChanges(_components);
        changes.Repaint(component => changedAtoms.Any(component.Selection.ContainsAny));
        return NoDiff() with
        {
            ComponentsDiff = changes.Diffs,
            HighlightOnly = true,
            Highlights = HighlightState.RentSnapshot(_highlights),
        };
    }

    /// <summary>Puts the highlights back on redrawn components, and takes them off entries that show another model.</summary>
    private void RepaintRedrawn(ComponentChanges changes, IReadOnlySet<EntrySerial> remodelled)
    {
        if (_highlights.Count == 0 || !_components.Any(changes.IsRedrawn))
            return;

        var highlighted = _highlights.Atoms.ToHashSet();
        // Entries that have highlighted atoms and now show another model. With highlights in
        // entries 1 and 2 and remodelled entries 2 and 3, only 2 is stale.
        var staleEntries = highlighted.Select(atom => atom.EntrySerial).Where(remodelled.Contains).ToHashSet();
        // A component of a stale entry is repainted even if it was not redrawn. Any other needs
        // both: a redraw, and a highlighted atom that it holds now or held before.
        changes.Repaint(component =>
            component.Selection.Entries.Any(staleEntries.Contains)
            || (changes.IsRedrawn(component) && changes.HoldsOrHeldAny(component, highlighted))
        );
    }
}
