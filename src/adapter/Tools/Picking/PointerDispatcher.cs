/*
 * Turns one pointer sample into hover state. OnPoseChanged hands over the sample's placements,
 * stops early while interaction is off, and otherwise runs a single branch chosen by the current
 * tool and mode. The branches ask a picker what lies near, report the answer to a tool's
 * controller or the view model, and return whether anything was found, which becomes HasHover. A
 * miss is reported as well as a hit, through null, an empty array, UniqueAtom.None, NoAnnotation
 * or a serial of -1, so listeners learn when the pointer has left.
 */
using System.Numerics;
using Tavrel.Adapter.Interactions;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Tools.RotamerEditing;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.Picking.PickGeometry;
using static Tavrel.Application.Display.RenderingModel;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tools.Picking;

/// <summary>One reading of the pointer's pose in the scene's frame, and of where the editable model stood then.</summary>
/// <param name="FragmentToScene">Where the ligand builder's fragment in hand stands, in the scene.</param>
/// <param name="Placements">Where each entry was drawn then, in the scene: the pointer touched them there. Null for where they are drawn now.</param>
public readonly record struct PointerSample(
    Vector3 Position,
    Quaternion Rotation,
    Matrix4x4 EditableModelToScene,
    Matrix4x4 FragmentToScene,
    IReadOnlyDictionary<EntrySerial, MoleculeTransform>? Placements = null
);

/// <summary>Looks for whatever the tool in hand cares about at the pointer, and tells that tool.</summary>
public sealed class PointerDispatcher(
    StructureInteractorViewModel viewModel,
    ToolsViewModel tools,
    AtomPicker atoms,
    AnnotationPicker annotations,
    DefaultPointerController defaultPointer,
    SelectionBuilderController selection,
    MeasurementsBuilderController measurements,
    LigandBuilderController ligandBuilder,
    TorsionToolController torsion,
    RotamerToolController rotamer,
    InteractionPicker interactions,
    AnnotationsToolController annotationsTool,
    InteractionToolController interactionTool
)
{
    /// <summary>In Ångström. Selecting single atoms needs a finer point than the other tools.</summary>
    private const float MaxDistForAtomSelection = 0.5f;

    /// <summary>Runs on the thread pool, for one sample at a time.</summary>
    public void OnPoseChanged(PointerSample sample)
    {
        // Comes before the interaction check and before the picks below, so even a sample that is
        // otherwise dropped passes on its placements.
        viewModel.PickWhereDrawnAt(sample.Placements);
        if (!viewModel.InteractionEnabled)
        {
            // An array holding UniqueAtom.None stands for no atom, while no ribbon residue is an
            // empty array. HoverToLook reports a miss in the same two forms.
            defaultPointer.ChangeClosestAtoms([UniqueAtom.None]);
            defaultPointer.ChangeClosestRibbonAtoms([]);
            return;
        }

        // Set only past the check above, so the pose does not follow the pointer while interaction
        // is off.
        viewModel.InteractorPose.Value = (sample.Position, sample.Rotation);
        // Every tool reports the notes near the pointer: a web address in a text opens from any of them.
        var closestText = annotations.GetClosestTextAnnotation(sample.Position);
        // The serial is kept in a local because the Text and Delete branches of the annotations
        // tool below also count it as a hover.
        annotationsTool.ChangeClosestTextAnnotation(closestText);
        // Arms are tried from the top, so a named mode must stand above the catch-all of its tool.
        // With the ligand builder, None looks for a ligand to edit; any other mode looks for
        // fragment contacts while a fragment has atoms, and for edited atoms or bonds when the
        // count is 0. A pair that no arm names gives false and tells no tool anything.
        viewModel.HasHover.Value = (tools.CurrentTool.CurrentValue, tools.CurrentMode.CurrentValue) switch
        {
            (Tool.Default, _) => HoverToLook(sample.Position),
            (Tool.Selection, var mode) => HoverToSelect(sample.Position, mode),
            (Tool.Measurement, Mode.Delete) => HoverMeasurement(sample.Position),
            (Tool.Measurement, _) => HoverAtom(sample.Position),
            (Tool.LigandBuilding, Mode.None) => HoverLigandToEdit(sample.Position),
            (Tool.LigandBuilding, _) when viewModel.LigandBuilderFragmentAtoms.Value.Count > 0 => HoverFragmentContact(
                sample
            ),
            (Tool.LigandBuilding, var mode) => HoverEditedAtomOrBond(sample, mode),
            (Tool.Torsion, Mode.None) => HoverStructureToEdit(sample.Position),
            (Tool.Torsion, Mode.Torsion) => HoverBondToTurn(sample),
            (Tool.Rotamer, Mode.None) => HoverResidueToSelect(sample.Position),
            (Tool.Rotamer, _) => ClearHoveredResidue(),
            (Tool.Annotations, Mode.Text) => HoverAtomForNote(sample.Position) || closestText != NoAnnotation,
            (Tool.Annotations, Mode.Sound) => HoverSoundNote(sample.Position),
            (Tool.Annotations, Mode.Delete) => closestText != NoAnnotation,
            (Tool.Interaction, _) => HoverInteraction(sample.Position),
            _ => false,
        };
        // Runs after the switch for every tool and mode. It is a separate report from the closest
        // sound annotation, which only the Sound branch sends.
        annotationsTool.ChangeHoveredSoundAnnotation(annotations.GetClosestSoundAnnotation(sample.Position));
    }

    /// <summary>
    /// One pick feeds two listeners with different marks for a miss: the view model gets
    /// UniqueAtom.None, the annotations tool gets null.
    /// </summary>
    private bool HoverAtomForNote(Vector3 point)
    {
        var atom = atoms.GetClosestAtom(point)?.Atom;
        viewModel.ClosestAtom.Value = atom ?? UniqueAtom.None;
        annotationsTool.ChangeClosestAtom(atom);
        return atom is not null;
    }

    private bool HoverSoundNote(Vector3 point)
    {
        // Stored first rather than joined by a short-circuit, so that both the atom and the sound
        // note are looked up and reported even when the first is found.
        var found = HoverAtomForNote(point);
        var serial = annotations.GetClosestSoundAnnotation(point);
        annotationsTool.ChangeClosestSoundAnnotation(serial);
        return found || serial != NoAnnotation;
    }

    /// <summary>
    /// The line and the pinned annotation are independent, and either one counts as a hover. All
    /// three reports go out each time, with null for a missing line.
    /// </summary>
    private bool HoverInteraction(Vector3 point)
    {
        var (line, pinned) = interactions.Pick(point);
        interactionTool.ChangeClosestInteraction(line?.Info);
        interactionTool.ChangeClosestInteractionSceneLine(
            line is { } hit ? (hit.Start, hit.End, hit.Info.InteractionType) : null
        );
        interactionTool.ChangeClosestPinnedAnnotation(pinned);
        return line is not null || pinned != NoAnnotation;
    }

    private bool HoverToLook(Vector3 point)
    {
        var atom = atoms.GetClosestAtom(point)?.Atom;
        // Ribbons are searched only when no atom was picked, so an atom takes precedence and the
        // ribbon report is then empty.
        var residues = atom is null ? RibbonAtomsAt(point) : [];
        defaultPointer.ChangeClosestAtoms([atom ?? UniqueAtom.None]);
        defaultPointer.ChangeClosestRibbonAtoms(residues);
        return atom is not null || residues.Length > 0;
    }

    private bool HoverToSelect(Vector3 point, Mode mode)
    {
        // The finer reach applies to Atom mode alone: there the pick gets 0.5 Å, in other modes 1
        // Å. The ribbon fallback uses 2 Å in each of them.
        var reach = mode == Mode.Atom ? MaxDistForAtomSelection : MaxDistForSelection;
        var found = atoms.GetClosestAtoms(point, reach, viewModel.VisibleAtoms.Value);
        var residues = found.Length == 0 ? RibbonAtomsAt(point) : [];
        selection.ChangeClosestAtoms(found);
        selection.ChangeClosestRibbonAtoms(residues);
        return found.Length + residues.Length > 0;
    }

    private bool HoverMeasurement(Vector3 point)
    {
        // Or the atom that was hovered when the mode changed would stay lit.
        viewModel.ResetClosestAtom();
        var serial = annotations.GetClosestAnnotation(point);
        measurements.ChangeClosestMeasurement(serial);
        return serial != RenderingModel.NoAnnotation;
    }

    private bool HoverAtom(Vector3 point)
    {
        var atom = atoms.GetClosestAtom(point)?.Atom;
        viewModel.ClosestAtom.Value = atom ?? UniqueAtom.None;
        return atom is not null;
    }

    /// <summary>
    /// Hovers the whole ligand near the pointer, with its atoms and its placement converted to
    /// scene types. Entry serial -1 with null atoms tells the builder that there is none.
    /// </summary>
    private bool HoverLigandToEdit(Vector3 point)
    {
        if (atoms.GetClosestLigand(point) is not { } ligand)
        {
            ligandBuilder.ChangeClosestLigand(new(-1), default, null, default, default);
            return false;
        }

        var (position, rotation) = (ligand.Placement.Position, ligand.Placement.Rotation);
        ligandBuilder.ChangeClosestLigand(
            ligand.Entry,
            ligand.Model,
            ligand.Atoms,
            position.ToSceneVector3(),
            rotation.ToSceneQuaternion()
        );
        return true;
    }

    /// <summary>
    /// The torsion tool's counterpart of HoverLigandToEdit; it also passes the chain, and uses the
    /// same -1 and null for a miss.
    /// </summary>
    private bool HoverStructureToEdit(Vector3 point)
    {
        if (atoms.GetClosestStructure(point) is not { } structure)
        {
            torsion.ChangeClosestStructure(new(-1), default, default, null, default, default);
            return false;
        }

        torsion.ChangeClosestStructure(
            structure.Entry,
            structure.Model,
            structure.Chain,
            structure.Atoms,
            structure.Placement.Position.ToSceneVector3(),
            structure.Placement.Rotation.ToSceneQuaternion()
        );
        return true;
    }

    /// <summary>
    /// An atom drawn or the residue of a cartoon, whichever stands nearer: the tip rests on what is drawn in front, so
    /// of entries that overlap, as aligned ones do, the nearest is the one under the pointer.
    /// </summary>
    private bool HoverResidueToSelect(Vector3 point)
    {
        var atom = atoms.GetClosestAtom(point);
        // Ribbon residues get the wider 2 Å reach, and only the visible ones are searched.
        var anchor = atoms.GetClosestAtom(
            point,
            visibleAtoms: viewModel.VisibleRibbonResidues.Value,
            maxDistance: MaxDistForRibbonSelection
        );
        // An atom at 0.8 Å loses to a ribbon anchor at 0.5 Å, and a tie goes to the atom. Without
        // an atom the comparison with null is false, so the anchor is taken; without either, the
        // pattern fails and the -1 serials are sent. The hover result is whatever the rotamer
        // controller returns.
        return (anchor is null || atom?.Distance <= anchor.Value.Distance ? atom : anchor) is { Atom: var found }
            ? rotamer.ChangeHoveredAtom(found.EntrySerial, found.ModelSerial, found.AtomSerial)
            : rotamer.ChangeHoveredAtom(new(-1), default, new(-1));
    }

    private bool ClearHoveredResidue()
    {
        rotamer.ClearHoveredResidue();
        return false;
    }

    /// <summary>
    /// The pointer position chooses the bond and is passed again to choose which atom moves. Both
    /// picks use the sample's own model matrix, so they refer to one and the same pose.
    /// </summary>
    private bool HoverBondToTurn(PointerSample sample)
    {
        if (atoms.GetClosestBond(sample.Position, sample.EditableModelToScene) is not { } bond)
        {
            torsion.ChangeClosestBond(null);
            return false;
        }

        var moving = atoms.GetMovingAtomForBond(bond.Atom1, bond.Atom2, sample.Position, sample.EditableModelToScene);
        torsion.ChangeClosestBond((bond.Atom1, bond.Atom2, moving));
        return true;
    }

    /// <summary>
    /// Works from where the fragment and the editable model stand; the pointer's own position is
    /// not used. The call without arguments reports that no contact was found.
    /// </summary>
    private bool HoverFragmentContact(PointerSample sample)
    {
        if (atoms.GetClosestAtomWithFragment(sample.FragmentToScene, sample.EditableModelToScene) is not { } contact)
        {
            ligandBuilder.ChangeClosestAtomWithFragment();
            return false;
        }

        ligandBuilder.ChangeClosestAtomWithFragment(contact.TargetAtom, contact.TargetCoordinate, contact.FragmentAtom);
        return true;
    }

    /// <summary>Bonds count only where the mode acts on them.</summary>
    private bool HoverEditedAtomOrBond(PointerSample sample, Mode mode)
    {
        // In modes other than Bond and Delete the bond is null, and that null is still reported
        // below, so a bond found in an earlier mode is not left standing as the last report.
        var (atom, bond) = mode is Mode.Bond or Mode.Delete
            ? atoms.GetClosestAtomOrBond(sample.Position, sample.EditableModelToScene)
            : (atoms.GetClosestAtom(sample.Position, editableModel: true), null);
        ligandBuilder.ChangeClosestAtom(atom?.Atom.AtomSerial, atom?.Coordinate);
        ligandBuilder.ChangeClosestBond(bond is { } found ? (found.Atom1, found.Atom2) : null);
        return atom is not null || bond is not null;
    }

    /// <summary>
    /// Shared by looking and selecting; both call it only after their search for drawn atoms came
    /// back empty.
    /// </summary>
    private UniqueAtom[] RibbonAtomsAt(Vector3 point) =>
        atoms.GetClosestAtoms(point, MaxDistForRibbonSelection, viewModel.VisibleRibbonResidues.Value);
}
