/*
 * Turns what the tools hover or mark into calls to the rendering pipeline, and picks the atoms to
 * label for a selection hover. DrawHighlights wraps the values of each source into draw actions,
 * merges them into one stream and runs them on the thread pool. The Highlight methods then choose
 * the target, the colour and the labels. Hovers put together from several properties wait for a
 * quiet frame, so one movement of the pointer that changes several of them is drawn once.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using static Tavrel.Application.Display.RenderingModel;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;

namespace Tavrel.Adapter.Tools;

public sealed partial class ToolsController
{
    /// <summary>One atom of each hovered residue, or of each chain in that mode. An atom that is not known keeps its own label.</summary>
    public HashSet<UniqueAtom> GetSelectionLabelAtoms(
        IEnumerable<UniqueAtom> closestAtoms,
        IEnumerable<UniqueAtom> closestRibbonAtoms,
        Mode mode
    )
    {
        // DistinctBy keeps the first atom of each key, and atoms come before ribbon atoms, so a
        // residue hovered both ways is labelled on its atom. Two atoms of residue 10 and one of
        // residue 11, all in one chain, give two labels in residue mode and one in chain mode.
        return [.. closestAtoms.Concat(closestRibbonAtoms).Where(atom => atom != UniqueAtom.None).DistinctBy(Labelled)];

        // The key holds entry and model, since the same chain and residue can occur in several
        // structures. Boxed tuples compare by value, so two atoms of one residue give equal keys.
        object Labelled(UniqueAtom atom) =>
            (mode, GetAtomDetails(atom)) switch
            {
                (Mode.Atom or Mode.Residue, { } residue) => (atom.EntrySerial, atom.ModelSerial, residue),
                (Mode.Chain, { } residue) => (atom.EntrySerial, atom.ModelSerial, residue.Chain),
                _ => atom,
            };
    }

    /// <summary>
    /// Null when the workspace lacks the model or the model lacks the atom. The atom is tested
    /// before it is located, since a hover may outlive an update of the workspace.
    /// </summary>
    private (ChainName Chain, ResidueSerial, InsertionCode)? GetAtomDetails(UniqueAtom atom) =>
        selection.FindModel(atom.EntrySerial, atom.ModelSerial) is { } model && model.ContainsAtom(atom.AtomSerial)
            ? model.Locate(atom.AtomSerial)
            : null;

    /// <summary>The tools share one highlight layer, so their diffs go through one queue and the latest stays.</summary>
    private IDisposable DrawHighlights() =>
        Observable
            .Merge(
                Drawing(pointer.ClosestAtom, HighlightClosestAtom),
                Drawing(
                    Observable.Merge(
                        measurements.ClosestMeasurement,
                        annotations.ClosestTextAnnotation,
                        annotations.ClosestSoundAnnotation
                    ),
                    serial => renderingPipeline.HighlightAnnotation(serial)
                ),
                Drawing(measurements.MarkedAtoms, atoms => renderingPipeline.MarkAtoms(atoms.ToHashSet())),
                Drawing(rotamer.HoveredResidueAtoms.Skip(1), HighlightHoveredResidue),
                Drawing(
                    Observable
                        .CombineLatest(
                            selection.HighlightedAtoms,
                            selection.ClosestAtoms,
                            selection.ClosestRibbonAtoms,
                            selection.IsAddingToSelection,
                            tools.CurrentMode,
                            (expanded, atoms, ribbon, isAdding, mode) =>
                                new SelectionHover(expanded, atoms, ribbon, isAdding, mode)
                        )
                        .DebounceFrame(1, frames),
                    HighlightSelectionHover
                ),
                Drawing(
                    defaultPointer
                        .HighlightedAtoms.CombineLatest(
                            defaultPointer.HighlightedRibbonAtoms,
                            (atoms, ribbon) => (atoms, ribbon)
                        )
                        .DebounceFrame(1, frames),
                    hover => HighlightDefaultHover(hover.atoms, hover.ribbon)
                )
            )
            .SafeObserveOnThreadPool()
            .Subscribe(draw => draw());

    /// <summary>
    /// Binds each value into an action, which gives sources of different types one common stream to
    /// merge. Nothing is drawn until the subscriber runs the action.
    /// </summary>
    private static Observable<Action> Drawing<T>(Observable<T> source, Action<T> draw) =>
        source.Select<T, Action>(value => () => draw(value));

    /// <summary>
    /// UniqueAtom.None becomes an empty set, so the pipeline is never given the placeholder as an
    /// atom to light.
    /// </summary>
    private void HighlightClosestAtom(UniqueAtom atom) =>
        HighlightLabelled(atom == UniqueAtom.None ? AtomSets.Empty : new HashSet<UniqueAtom> { atom });

    /// <summary>
    /// The residue's atoms, on its atoms and on its cartoon: either may be all that is drawn of it. None is labelled,
    /// since a label on one atom would name that atom and not the residue.
    /// </summary>
    private void HighlightHoveredResidue(IReadOnlySet<UniqueAtom> atoms) =>
        renderingPipeline.HighlightAtoms(atoms, AtomSets.Empty, warningColor: false, EHighlightTarget.Any);

    private void HighlightDefaultHover(IReadOnlySet<UniqueAtom> atoms, IReadOnlySet<UniqueAtom> ribbonAtoms)
    {
        // Ribbon is lit only when the set has no real atom, that is when it is empty or holds just
        // UniqueAtom.None. An empty ribbon set is passed on too, so the end of a hover also
        // reaches the pipeline.
        if (atoms.Any(atom => atom != UniqueAtom.None))
            HighlightLabelled(atoms);
        else
            renderingPipeline.HighlightRibbonAtoms(ribbonAtoms);
    }

    /// <summary>
    /// Lights the widened set but takes the labels from the atoms under the pointer: one hovered
    /// atom in chain mode lights the whole chain and gets one label.
    /// </summary>
    private void HighlightSelectionHover(SelectionHover hover)
    {
        // Every tool's change of mode comes here too, and must not take the highlight off the atom that it hovers.
        if (hover.Expanded.Count == 0 && pointer.ClosestAtom.CurrentValue != UniqueAtom.None)
            return;
        // No atoms and three ribbon atoms light the ribbon; two atoms and three ribbon atoms light
        // the atoms. The warning colour shows that a press would remove and not add.
        renderingPipeline.HighlightAtoms(
            hover.Expanded,
            GetSelectionLabelAtoms(hover.Atoms, hover.RibbonAtoms, hover.Mode),
            warningColor: !hover.IsAdding,
            hover is { Atoms.Count: 0, RibbonAtoms.Count: > 0 } ? EHighlightTarget.Ribbon : EHighlightTarget.Atomistic
        );
    }

    /// <summary>
    /// Asks for a label on the atoms that it lights, whereas a selection hover passes the atoms to
    /// label as a set of their own.
    /// </summary>
    private void HighlightLabelled(IReadOnlySet<UniqueAtom> atoms) =>
        renderingPipeline.HighlightAtoms(atoms, displayLabel: true, warningColor: false, EHighlightTarget.Atomistic);

    /// <summary>
    /// A snapshot of the five inputs. It is drawn later and on another thread, when the properties
    /// may already hold other values.
    /// </summary>
    private sealed record SelectionHover(
        IReadOnlySet<UniqueAtom> Expanded,
        IReadOnlySet<UniqueAtom> Atoms,
        IReadOnlySet<UniqueAtom> RibbonAtoms,
        bool IsAdding,
        Mode Mode
    );
}
