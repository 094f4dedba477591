using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An ester's oxygen on a six-membered ring's quaternary carbon that carries an aryl ring, as a 1-phenylcyclohexyl
/// ester's or a 4-phenylpiperidin-4-yl's, alphaprodine's: the aryl ring, the largest of the carbon's three, rests a
/// sixth of a turn from the carbonyl's carbon, and eclipsing it is the highest point of the turn. A ring neighbour
/// that carries a methyl, as alphaprodine's 3-methyl, crowds the carbonyl's carbon again as it comes syn, and its
/// dihedral adds a part of its own; the carbon is then a stereocentre, and the reading follows its hand through the
/// two dihedrals. A ring whose two neighbours of the carbon both carry a methyl is left out.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the carbonyl's carbon to the aryl ring's carbon: 0.55 cos θ + 2.89 cos 2θ + 3.10 cos 3θ,
    /// lowest near ±69°, highest at 0°; to a ring carbon that carries a methyl, 1.51 cos θ + 0.12 cos 2θ. Shaped
    /// together on the relaxed scans of the MMFF94 force field about the O–C bonds of 1-phenylcyclohexyl propanoate,
    /// alphaprodine and its 3-epimer.
    /// </summary>
    private static readonly (double Onefold, double Twofold, double Threefold) ArylRingEsterAryl = (0.55, 2.89, 3.10);

    /// <inheritdoc cref="ArylRingEsterAryl" />
    private static readonly (double Onefold, double Twofold) ArylRingEsterBranch = (1.51, 0.12);

    /// <summary>The least and the most of the aryl ring's form alone over a turn.</summary>
    private static readonly (double Least, double Most) ArylRingEsterPlainRange = (-4.7130866, 6.54);

    /// <summary>
    /// The least and the most of the sum with a branched ring carbon a third of a turn from the aryl ring, on either
    /// side: the mirror that swaps the two sides leaves the range as it is.
    /// </summary>
    private static readonly (double Least, double Most) ArylRingEsterBranchedRange = (-6.0899892, 5.7405087);

    /// <summary>
    /// A tetrahedral carbon with no hydrogen whose three heavy neighbours besides the bond are an aryl ring's carbon
    /// and two tetrahedral carbons that close a six-membered ring with it, at most one of them carrying a methyl, against an oxygen that lends its lone pair to a carbonyl's carbon, its only other heavy
    /// neighbour: the dihedrals from the carbonyl's carbon to the aryl ring's carbon and to the branched ring carbon,
    /// or the first alone; else null.
    /// </summary>
    private static ((int, int, int, int) Aryl, (int, int, int, int)? Branch)? ArylRingEsterOxygenBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || HydrogensOn(molecule, carbon) != 0
                || onCarbon is not [_, _, _]
                || elements[oxygen] != AtomicNumber.Oxygen
                || shapes[oxygen] != TorsionShape.Conjugated
                || onOxygen is not [var acyl]
                || kinds[acyl] != EndKind.Carbonyl
            )
                continue;
            var (aryl, first, second) = (-1, -1, -1);
            foreach (var atom in onCarbon)
            {
                if (kinds[atom] == EndKind.Aryl && aryl < 0)
                    aryl = atom;
                else if (kinds[atom] == EndKind.Alkyl && first < 0)
                    first = atom;
                else if (kinds[atom] == EndKind.Alkyl)
                    second = atom;
            }
            if (
                aryl < 0
                || second < 0
                || !ClosesRingWithout(adjacency, first, second, carbon, 4)
                || ClosesRingWithout(adjacency, first, second, carbon, 3)
            )
                continue;
            var (firstBranched, secondBranched) = (CarriesCarbon(first, carbon), CarriesCarbon(second, carbon));
            if (firstBranched && secondBranched)
                continue;
            (int, int, int, int)? branch =
                firstBranched ? (acyl, oxygen, carbon, first)
                : secondBranched ? (acyl, oxygen, carbon, second)
                : null;
            return ((acyl, oxygen, carbon, aryl), branch);
        }

        return null;

        // A ring carbon that carries a methyl besides its two ring neighbours.
        bool CarriesCarbon(int atom, int across)
        {
            var (heavy, methyl) = (0, false);
            foreach (var neighbour in adjacency[atom].Distinct())
            {
                if (elements[neighbour] == AtomicNumber.Hydrogen)
                    continue;
                heavy++;
                if (neighbour != across && kinds[neighbour] == EndKind.Alkyl && HeavyCount(neighbour) == 1)
                    methyl = true;
            }
            return heavy == 3 && methyl;
        }

        int HeavyCount(int atom)
        {
            var count = 0;
            foreach (var neighbour in adjacency[atom].Distinct())
                if (elements[neighbour] != AtomicNumber.Hydrogen)
                    count++;
            return count;
        }
    }

    /// <summary>
    /// Adds the term, the aryl ring's form and the branched ring carbon's, read from 0 at the least to 1 at the most
    /// over a turn, a quarter each to the oxygen, the quaternary carbon, the carbonyl's carbon and the aryl ring's
    /// carbon.
    /// </summary>
    private static void AddArylRingEsterTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) Aryl, (int, int, int, int)? Branch) bond
    )
    {
        var theta = DihedralRadians(coordinates, bond.Aryl);
        var sum =
            ArylRingEsterAryl.Onefold * Math.Cos(theta)
            + ArylRingEsterAryl.Twofold * Math.Cos(2 * theta)
            + ArylRingEsterAryl.Threefold * Math.Cos(3 * theta);
        var range = ArylRingEsterPlainRange;
        if (bond.Branch is { } branch)
        {
            var atBranch = DihedralRadians(coordinates, branch);
            sum +=
                ArylRingEsterBranch.Onefold * Math.Cos(atBranch) + ArylRingEsterBranch.Twofold * Math.Cos(2 * atBranch);
            range = ArylRingEsterBranchedRange;
        }
        AddDihedralShare(strains, bond.Aryl, Math.Clamp((sum - range.Least) / (range.Most - range.Least), 0, 1));
    }
}
