using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A sulfonyl's bond to an aromatic nitrogen of a ring of five, as N-sulfonyl pyrroles', indoles', imidazoles',
/// pyrazoles', triazoles' and carbazoles': lowest with the sulfonyl's carbon perpendicular to the ring, highest with it
/// in the ring's plane. The ring's two atoms beside the nitrogen each meet the sulfonyl's carbon and both its oxygens,
/// so the bond is read from the carbon to both; a sulfonyl tilts the nitrogen a little out of the ring's plane, which
/// leaves the two less than half a turn apart and makes one of the rotamers in the plane higher than the other.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// What the sulfonyl's three substituents give one dihedral from its carbon to a ring atom beside the nitrogen, in
    /// kcal/mol: a part of cos 2θ and one of cos 3θ, the oxygens taken a third of a turn either side of the carbon.
    /// </summary>
    private readonly record struct AzoleSulfonylFolds(double Twofold, double Threefold);

    /// <summary>
    /// From an alkyl sulfonyl's carbon to a ring carbon: 0.34 cos 2θ + 0.93 cos 3θ. Shaped on the MMFF94 torsion terms
    /// about 1-methylsulfonylpyrrole's S–N bond.
    /// </summary>
    private static readonly AzoleSulfonylFolds AlkylSulfonylRingCarbon = new(0.3435, 0.93);

    /// <summary>
    /// From an aryl sulfonyl's ring carbon to a ring carbon: 0.60 cos 2θ + 0.86 cos 3θ. Shaped on the MMFF94 torsion
    /// terms about 1-phenylsulfonylpyrrole's S–N bond.
    /// </summary>
    private static readonly AzoleSulfonylFolds ArylSulfonylRingCarbon = new(0.6, 0.8585);

    /// <summary>
    /// From either kind of sulfonyl carbon to a ring nitrogen with two neighbours, as a pyrazole's: 0.75 cos 3θ alone.
    /// Shaped on the MMFF94 torsion terms about 1-methylsulfonylpyrazole's S–N bond.
    /// </summary>
    private static readonly AzoleSulfonylFolds SulfonylRingNitrogen = new(0, 0.75);

    /// <summary>The dihedrals from the sulfonyl's carbon across the S–N bond to the ring's two atoms beside it.</summary>
    private sealed record AzoleSulfonylBond(
        (int, int, int, int) First,
        (int, int, int, int) Second,
        AzoleSulfonylFolds AtFirst,
        AzoleSulfonylFolds AtSecond
    );

    /// <summary>
    /// A sulfonyl whose other substituent is a tetrahedral or an aromatic carbon, on a nitrogen with three neighbours
    /// whose other two are planar ring carbons or ring nitrogens of one ring of five; else none.
    /// </summary>
    private static AzoleSulfonylBond? AzoleSulfonyl(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (sulfur, nitrogen, _, _) in bond.BothWays)
        {
            if (
                elements[nitrogen] != AtomicNumber.Nitrogen
                || SulfonylSubstituent(molecule, sulfur, nitrogen) is not { } carbon
                || elements[carbon] != AtomicNumber.Carbon
                || kinds[carbon] is not (EndKind.Alkyl or EndKind.Aryl)
            )
                continue;
            var ring = adjacency[nitrogen].Where(atom => atom != sulfur).Distinct().ToArray();
            if (
                ring is not [var first, var second]
                || !Array.TrueForAll(ring, RingAtom)
                || !InFiveRing(molecule, nitrogen, first, second)
            )
                continue;
            return new(
                (carbon, sulfur, nitrogen, first),
                (carbon, sulfur, nitrogen, second),
                Folds(carbon, first),
                Folds(carbon, second)
            );
        }

        return null;

        bool RingAtom(int atom) =>
            shapes[atom] == TorsionShape.Planar
            && (
                kinds[atom] == EndKind.Aryl
                || (elements[atom] == AtomicNumber.Nitrogen && adjacency[atom].Distinct().Count() == 2)
            );

        AzoleSulfonylFolds Folds(int carbon, int atom) =>
            elements[atom] == AtomicNumber.Nitrogen ? SulfonylRingNitrogen
            : kinds[carbon] == EndKind.Aryl ? ArylSulfonylRingCarbon
            : AlkylSulfonylRingCarbon;
    }

    /// <summary>
    /// Adds the sum of the two dihedrals' folds, read from 0 at the least that their sum can reach, with the ring atoms as
    /// far apart about the bond as they stand, to 1 at the most; a quarter to each atom of the first dihedral.
    /// </summary>
    private static void AddAzoleSulfonylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        AzoleSulfonylBond bond
    )
    {
        var (a, b) = (DihedralRadians(coordinates, bond.First), DihedralRadians(coordinates, bond.Second));
        var (p, q) = (bond.AtFirst, bond.AtSecond);
        var value =
            p.Twofold * Math.Cos(2 * a)
            + p.Threefold * Math.Cos(3 * a)
            + q.Twofold * Math.Cos(2 * b)
            + q.Threefold * Math.Cos(3 * b);
        // Each fold's two parts add as vectors whose angle is that fold times the ring atoms' separation, which a turn
        // of the bond leaves as it is.
        var apart = b - a;
        var most =
            Math.Sqrt(p.Twofold * p.Twofold + q.Twofold * q.Twofold + 2 * p.Twofold * q.Twofold * Math.Cos(2 * apart))
            + Math.Sqrt(
                p.Threefold * p.Threefold
                    + q.Threefold * q.Threefold
                    + 2 * p.Threefold * q.Threefold * Math.Cos(3 * apart)
            );
        if (most <= 0)
            return;
        AddDihedralShare(strains, bond.First, Math.Clamp((value + most) / (2 * most), 0, 1));
    }
}
