using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An amide's C(=O)–N bond whose nitrogen carries one heavy substituent and a hydrogen. Such a nitrogen need not be
/// flat: an electronegative substituent, as an N-alkoxy or an N-hydroxy amide's oxygen, leaves it pyramidal, its
/// substituent and its hydrogen bent out of the amide's plane to one side. The amide's twist is then measured from the
/// line that bisects the two, seen along the bond, not from the substituent alone: the in-plane term is read from each
/// of the carbonyl carbon's ends to that line, lowest where it lies in the carbonyl's plane. A flat nitrogen's
/// hydrogen stands anti to its substituent, where the line runs through the substituent, so its reading does not
/// change. Shaped on the MMFF94 torsion terms about N-methoxybenzamide's C(=O)–N bond, whose nitrogen's substituent
/// and hydrogen stand 38° from anti.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The bond read with the amide's nitrogen last, its one heavy end and its hydrogen; else null.
    /// </summary>
    private static (BondEnds Bond, int Hydrogen)? AmideTwistBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, _, adjacency) = molecule;
        foreach (var read in bond.BothWays)
        {
            var (carbon, nitrogen, _, ends) = read;
            if (
                ends is not [var substituent]
                || elements[substituent] == AtomicNumber.Hydrogen
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || elements[carbon] != AtomicNumber.Carbon
                || shapes[carbon] != TorsionShape.Planar
                || partners[carbon] < 0
                || elements[partners[carbon]] != AtomicNumber.Oxygen
            )
                continue;
            var hydrogens = adjacency[nitrogen].Where(atom => elements[atom] == AtomicNumber.Hydrogen).Distinct();
            if (hydrogens.ToArray() is [var hydrogen])
                return (read, hydrogen);
        }

        return null;
    }

    /// <summary>
    /// The in-plane term from each end of the carbonyl carbon to the line that bisects the nitrogen's substituent and
    /// the direction opposite its hydrogen, seen along the bond; the terms' mean goes in equal parts to the dihedral's
    /// atoms, the nitrogen's substituent among them, as the in-plane term's does.
    /// </summary>
    private static void AddAmideTwistTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (BondEnds Bond, int Hydrogen) amide
    )
    {
        var ((carbon, nitrogen, ends, across), hydrogen) = amide;
        var substituent = across[0];
        var at = coordinates[nitrogen].Value;
        var axis = at - coordinates[carbon].Value;
        if (axis.LengthSquared() <= SmallestNormal)
            return;
        axis = Vector3.Normalize(axis);
        Vector3 Across(Vector3 v)
        {
            var off = v - Vector3.Dot(v, axis) * axis;
            return off.LengthSquared() > SmallestNormal ? Vector3.Normalize(off) : Vector3.Zero;
        }
        var line = Across(coordinates[substituent].Value - at) - Across(coordinates[hydrogen].Value - at);
        if (line.LengthSquared() <= SmallestNormal)
            line = Across(coordinates[substituent].Value - at);
        foreach (var end in ends)
        {
            var theta = ComputeDihedralAngle(coordinates[end].Value, coordinates[carbon].Value, at, at + line);
            var share = ComputeStrainEnergy(theta, TorsionTerm.InPlane) * ShareOfTerm / ends.Length;
            AddToPresent(strains, [end], share);
            strains[carbon] += share;
            strains[nitrogen] += share;
            AddToPresent(strains, [substituent], share);
        }
    }
}
