using System.Numerics;
using System.Runtime.InteropServices;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Numerics;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.Picking.PickGeometry;
using Atom = Tavrel.Adapter.Tools.StructureInteractorViewModel.Atom;

namespace Tavrel.Adapter.Tools.Picking;

/// <param name="Coordinate">In the frame of the atom's entry or of the editable model.</param>
public readonly record struct AtomHit(UniqueAtom Atom, Coordinate Coordinate, float Distance);

/// <summary>Finds the atoms at a point of the scene. It keeps no state, so any thread may ask.</summary>
/// <remarks>The point is taken into each entry's frame and the atoms are scanned: an index would serve one query only.</remarks>
public sealed partial class AtomPicker(
    StructureInteractorViewModel viewModel,
    EditableModelTransformViewModel editableModelTransform
)
{
    /// <summary>In Ångström. An atom this close to the point is passed over.</summary>
    private const float SelfDistance = 0.0001f;

    /// <summary>Of atoms at the same distance in two entries, that of the first wins.</summary>
    /// <param name="editableModel">Whether the atoms stand where the editable model does, rather than with their entries.</param>
    /// <param name="visibleAtoms">By default, all that are drawn as atoms.</param>
    /// <param name="maxDistance">In Ångström.</param>
    public AtomHit? GetClosestAtom(
        Vector3 positionInScene,
        bool editableModel = false,
        IReadOnlyDictionary<EntrySerial, List<Atom>>? visibleAtoms = null,
        float maxDistance = MaxDistForSelection
    ) =>
        ClosestOfEachEntry(positionInScene, editableModel, maxDistance, visibleAtoms ?? viewModel.VisibleAtoms.Value)
            .Aggregate((AtomHit?)null, (best, hit) => best?.Distance <= hit.Distance ? best : hit);

    /// <summary>The closest atom of each entry that has one within <paramref name="maxDistance"/> Ångström.</summary>
    public UniqueAtom[] GetClosestAtoms(
        Vector3 positionInScene,
        float maxDistance,
        IReadOnlyDictionary<EntrySerial, List<Atom>> visibleAtoms
    ) =>
        [
            .. ClosestOfEachEntry(positionInScene, editableModel: false, maxDistance, visibleAtoms)
                .Select(hit => hit.Atom),
        ];

    private static AtomHit? Scan(List<Atom> list, Vector3 point, float maxDistance)
    {
        var atoms = CollectionsMarshal.AsSpan(list);
        var (closest, least) = (-1, float.MaxValue);
        for (var i = 0; i < atoms.Length; i++)
        {
            var squared = Vector3.DistanceSquared(atoms[i].Coordinate.Value, point);
            if (squared < least && squared > SelfDistance * SelfDistance)
                (closest, least) = (i, squared);
        }

        if (closest < 0 || MathF.Sqrt(least) > maxDistance)
            return null;
        var atom = atoms[closest];
        return new(new(atom.EntrySerial, atom.ModelSerial, atom.AtomSerial), atom.Coordinate, MathF.Sqrt(least));
    }

    private IEnumerable<AtomHit> ClosestOfEachEntry(
        Vector3 positionInScene,
        bool editableModel,
        float maxDistance,
        IReadOnlyDictionary<EntrySerial, List<Atom>> visibleAtoms
    )
    {
        foreach (var (entry, atoms) in visibleAtoms)
        {
            var placement = editableModel ? editableModelTransform.Current : PlacementOf(entry);
            if (
                Scan(atoms, placement.Inverse().Transform(positionInScene.ToDomainCoordinate()).Value, maxDistance) is
                { } hit
            )
                yield return hit;
        }
    }

    private MoleculeTransform PlacementOf(EntrySerial entry) => viewModel.PlacementOf(entry);
}
