using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond from a CHF2 group to an aryl ether's oxygen, as difluoromethoxybenzene's: each fluorine is highest
/// eclipsing the ring's carbon across the oxygen, and the group rests with one fluorine anti to that carbon and the
/// other gauche, its hydrogen gauche on the other side; with the hydrogen anti, both fluorines gauche, it is a little
/// higher, and with the hydrogen syn higher still.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From each fluorine, about the C–O axis, to the aryl carbon on the oxygen, in kcal/mol, summed over the two; with
    /// the fluorines a third of a turn on either side of the hydrogen, the sum over a turn of the hydrogen's dihedral
    /// θ to that carbon is −1.167 cos θ − 0.738 cos 2θ + 1.723 cos 3θ − 0.065 cos 4θ: lowest some 52° from syn
    /// (−2.05720), highest where a fluorine eclipses the ring's carbon (2.70805). A rigid turn drives a fluorine into
    /// the ring's hydrogen beside the oxygen (the whole field tops at 22 kcal/mol), which a molecule takes away by its
    /// bond angles, and the torsion terms span 0.5 kcal/mol, less than RT; so the form is shaped on the scan of the
    /// whole MMFF94 force field, each point minimised with the bond held, about 1-(difluoromethoxy)-4-methylbenzene's
    /// CHF2–O bond.
    /// </summary>
    private static readonly DihedralForm DifluoromethylArylEtherFluorine = new(
        1.167,
        0.738,
        0.8615,
        -2.05720,
        2.70805,
        0.065
    );

    /// <summary>
    /// A tetrahedral carbon whose neighbours are two fluorines with no other neighbour, an oxygen and at most a
    /// hydrogen, against that oxygen whose other neighbour is an aromatic carbon: the dihedrals from each fluorine to
    /// that aromatic carbon; else null.
    /// </summary>
    private static ((int, int, int, int) First, (int, int, int, int) Second)? DifluoromethylArylEther(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, _, _) in bond.BothWays)
        {
            if (
                elements[carbon] != AtomicNumber.Carbon
                || kinds[carbon] != EndKind.Alkyl
                || elements[oxygen] != AtomicNumber.Oxygen
            )
                continue;
            var around = adjacency[carbon].Where(atom => atom != oxygen).Distinct().ToArray();
            var fluorines = Array.FindAll(
                around,
                atom => elements[atom] == AtomicNumber.Fluorine && adjacency[atom].Distinct().Count() == 1
            );
            if (
                fluorines is not [var first, var second]
                || !Array.TrueForAll(
                    around,
                    atom => fluorines.Contains(atom) || elements[atom] == AtomicNumber.Hydrogen
                )
                || adjacency[oxygen].Where(atom => atom != carbon).Distinct().ToArray() is not [var aryl]
                || kinds[aryl] != EndKind.Aryl
            )
                continue;
            return ((first, carbon, oxygen, aryl), (second, carbon, oxygen, aryl));
        }

        return null;
    }

    /// <summary>
    /// Adds the CHF2 group's term: the form of each fluorine's dihedral, summed, read from the sum's least to its most,
    /// half of it to each dihedral's four atoms.
    /// </summary>
    private static void AddDifluoromethylArylEtherTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) First, (int, int, int, int) Second) ether
    )
    {
        var form = DifluoromethylArylEtherFluorine;
        double Part(double theta) =>
            form.Onefold * Math.Cos(theta)
            + form.Twofold * Math.Cos(2 * theta)
            + form.Threefold * Math.Cos(3 * theta)
            + form.Fourfold * Math.Cos(4 * theta);
        var sum = Part(DihedralRadians(coordinates, ether.First)) + Part(DihedralRadians(coordinates, ether.Second));
        var term = Math.Clamp((sum - form.Least) / form.Height, 0, 1);
        AddDihedralShare(strains, ether.First, term / 2);
        AddDihedralShare(strains, ether.Second, term / 2);
    }
}
