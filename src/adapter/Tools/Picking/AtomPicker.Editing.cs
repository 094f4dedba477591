using System.Numerics;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Adapter.Numerics;
using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.Picking.PickGeometry;

namespace Tavrel.Adapter.Tools.Picking;

public readonly record struct BondHit(AtomSerial Atom1, AtomSerial Atom2, float Distance);

/// <param name="TargetCoordinate">In the editable model's own frame, with the scene's axes.</param>
public readonly record struct FragmentContact(
    AtomSerial TargetAtom,
    Coordinate TargetCoordinate,
    AtomSerial FragmentAtom
);

/// <summary>A ligand or a chain that an editing tool can take, and where its entry stands.</summary>
public readonly record struct StructureHit(
    EntrySerial Entry,
    ModelSerial Model,
    ChainName Chain,
    AtomSerialRange Atoms,
    MoleculeTransform Placement
);

// What the editing tools point at: something to edit, and then the parts of the editable model.
public sealed partial class AtomPicker
{
    /// <summary>In Ångström. An atom that is closer than this wins over any bond.</summary>
    private const float AtomOverBondDistance = 0.4f * MaxDistForSelection;

    public StructureHit? GetClosestLigand(Vector3 positionInScene) =>
        StructureOf(
            GetClosestAtom(positionInScene, visibleAtoms: viewModel.VisibleLigandAtoms.Value),
            ligandOnly: true
        );

    /// <summary>The ligand of the closest atom or, when it is in none, its chain without the ligands.</summary>
    public StructureHit? GetClosestStructure(Vector3 positionInScene) =>
        StructureOf(GetClosestAtom(positionInScene), ligandOnly: false);

    /// <summary>A bond cannot be picked from beyond its ends.</summary>
    public BondHit? GetClosestBond(Vector3 positionInScene, Matrix4x4 editableModelToSceneMatrix)
    {
        var places = PlaceEditedAtoms(editableModelToSceneMatrix);
        return
            viewModel.VisibleBonds.Value.Closest(bond =>
                places.TryGetValue(bond.AtomSerial1, out var start) && places.TryGetValue(bond.AtomSerial2, out var end)
                    ? DistanceBeside(start, end, positionInScene) ?? Unreachable
                    : Unreachable
            )
                is var (closest, distance)
            ? new BondHit(closest.AtomSerial1, closest.AtomSerial2, distance)
            : null;
    }

    /// <summary>At most one of the two is found.</summary>
    public (AtomHit? Atom, BondHit? Bond) GetClosestAtomOrBond(
        Vector3 positionInScene,
        Matrix4x4 editableModelToSceneMatrix
    )
    {
        var atom = GetClosestAtom(positionInScene, editableModel: true);
        var bond = GetClosestBond(positionInScene, editableModelToSceneMatrix);
        return bond is null || atom?.Distance < AtomOverBondDistance ? (atom, null) : (null, bond);
    }

    /// <summary>The atom on the pointer's side of the bond's middle; when in doubt, the second.</summary>
    public AtomSerial GetMovingAtomForBond(
        AtomSerial atom1Serial,
        AtomSerial atom2Serial,
        Vector3 positionInScene,
        Matrix4x4 editableModelToSceneMatrix
    )
    {
        var places = PlaceEditedAtoms(editableModelToSceneMatrix);
        return
            places.TryGetValue(atom1Serial, out var start)
            && places.TryGetValue(atom2Serial, out var end)
            && Vector3.Dot(end - start, positionInScene - (start + end) / 2) < 0
            ? atom1Serial
            : atom2Serial;
    }

    /// <summary>The closest pair of an edited atom and an atom of the fragment in hand.</summary>
    public FragmentContact? GetClosestAtomWithFragment(
        Matrix4x4 fragmentToSceneMatrix,
        Matrix4x4 editableModelToSceneMatrix
    )
    {
        var pairs =
            from held in viewModel.LigandBuilderFragmentAtoms.Value
            from edited in viewModel.VisibleAtoms.Value.Values.SelectMany(atoms => atoms)
            select (held, edited);
        return
            pairs.Closest(pair =>
                Vector3.Distance(
                    Place(pair.held.Coordinate, fragmentToSceneMatrix),
                    Place(pair.edited.Coordinate, editableModelToSceneMatrix)
                )
            )
                is var ((fragment, target), _)
            ? new FragmentContact(
                target.AtomSerial,
                target.Coordinate.ToSceneVector3().ToCoordinate(),
                fragment.AtomSerial
            )
            : null;
    }

    private static Vector3 Place(Coordinate atom, Matrix4x4 toScene) =>
        Vector3.Transform(atom.ToSceneVector3(), toScene);

    private static AtomSerialRange ChainWithoutLigands(
        EntryDisplayModel entry,
        ModelDisplayModel model,
        ChainName chain
    ) =>
        AtomSerialRange.Of(
            model.AtomSerials.Where(
                (atom, index) => model.ChainNames[index] == chain && entry.FindLigand(model.ModelSerial, atom) is null
            )
        );

    private Dictionary<AtomSerial, Vector3> PlaceEditedAtoms(Matrix4x4 toScene)
    {
        Dictionary<AtomSerial, Vector3> places = [];
        foreach (var atom in viewModel.VisibleAtoms.Value.Values.SelectMany(atoms => atoms))
            places[atom.AtomSerial] = Place(atom.Coordinate, toScene);
        return places;
    }

    private StructureHit? StructureOf(AtomHit? hit, bool ligandOnly)
    {
        if (
            hit is not { Atom: var atom }
            || viewModel.Workspace?.FindEntry(atom.EntrySerial) is not { } entry
            || entry.FindModel(atom.ModelSerial) is not { } model
            || model.AtomSerials.IndexOfSerial(atom.AtomSerial) is not (>= 0 and var index)
        )
            return null;

        var ligand = entry.FindLigand(atom.ModelSerial, atom.AtomSerial);
        if (ligand is null && ligandOnly)
            return null;
        var chain = model.ChainNames[index];
        var atoms = ligand?.AtomSerialRange ?? ChainWithoutLigands(entry, model, chain);
        // The edit stands where the scene places the entry, which is where a glide under way ends.
        var placement = viewModel.EntryTransforms.GetValueOrDefault(entry.Serial, MoleculeTransform.Identity);
        return new(entry.Serial, atom.ModelSerial, chain, atoms, placement);
    }
}
