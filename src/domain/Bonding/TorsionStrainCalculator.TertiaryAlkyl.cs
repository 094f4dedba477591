using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries three carbons, as a tert-butyl group's, against a carbonyl's carbon, as a
/// pivalamide's, a pivalate's or pivalaldehyde's, or against an ester's oxygen whose other substituent is a carbonyl's
/// carbon, as a tert-butyl ester's or a Boc group's (on an amide's nitrogen it takes the amide's own term). A methyl's
/// three substituents are hydrogens that a file may leave out, so its bond to a planar end reads nothing; these three
/// always stand in the file, and the planar end's two sides differ, so the bond has a threefold barrier that a turn
/// moves: one carbon eclipses the carbonyl's oxygen, or, at the ester's oxygen, the three stagger the carbonyl's
/// carbon, one of them anti to it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The dihedrals from each of the three carbons to the atom that decides the bond, and whether it is a carbonyl's
    /// oxygen, which a carbon eclipses, rather than a carbonyl's carbon, which the carbons stagger; else null.
    /// Measured to the oxygen as MMFF94's torsion terms put the minima of pivalamide's, N-methylpivalamide's and
    /// pivalaldehyde's bonds, and the whole field those of methyl pivalate's; to the carbon as its torsion terms put
    /// those of tert-butyl acetate's O–C bond. Against an end whose two sides are alike, the bond's fold is six.
    /// </summary>
    private static (int[] Carbons, int Rotor, int End, int Decider, bool Eclipsed, int Fold)? TertiaryAlkylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, _, _) = molecule;
        bool IsCarbonyl(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && partners[atom] >= 0
            && elements[partners[atom]] == AtomicNumber.Oxygen;
        foreach (var (rotor, end, carbons, across) in bond.BothWays)
        {
            if (
                elements[rotor] != AtomicNumber.Carbon
                || shapes[rotor] != TorsionShape.Tetrahedral
                || carbons.Length != 3
                || !Array.TrueForAll(carbons, atom => elements[atom] == AtomicNumber.Carbon)
            )
                continue;
            if (SixfoldTertiaryAlkylEnd(molecule, end, across) is { } sixfold)
                return (carbons, rotor, end, sixfold.Decider, sixfold.Eclipsed, 6);
            if (FiveRingTertiaryAlkylEnd(molecule, end, across) is { } fiveRing)
                return (carbons, rotor, end, fiveRing.Decider, fiveRing.Eclipsed, fiveRing.Fold);
            if (IsCarbonyl(end))
                return (carbons, rotor, end, partners[end], true, 3);
            if (
                elements[end] == AtomicNumber.Oxygen
                && partners[end] < 0
                && across is [var carbonyl]
                && IsCarbonyl(carbonyl)
            )
                return (carbons, rotor, end, carbonyl, false, 3);
        }

        return null;
    }

    /// <summary>
    /// Adds the tertiary alkyl term: ½(1 − cos nθ) to an eclipsed atom, ½(1 + cos nθ) to a staggered one, n the
    /// bond's fold (three, or six where the far end's two sides are alike), a third of it from each carbon's dihedral,
    /// a quarter of that to each of its four atoms.
    /// </summary>
    private static void AddTertiaryAlkylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int[] Carbons, int Rotor, int End, int Decider, bool Eclipsed, int Fold) bond
    )
    {
        var (carbons, rotor, end, decider, eclipsed, fold) = bond;
        foreach (var carbon in carbons)
        {
            var theta = ComputeDihedralAngle(
                coordinates[carbon].Value,
                coordinates[rotor].Value,
                coordinates[end].Value,
                coordinates[decider].Value
            );
            var cosine = Math.Cos(fold * theta * RadiansPerDegree);
            var share = (float)((eclipsed ? 1 - cosine : 1 + cosine) * 0.5) * ShareOfTerm / carbons.Length;
            strains[rotor] += share;
            strains[end] += share;
            foreach (var atom in (ReadOnlySpan<int>)[carbon, decider])
                if (strains.ContainsKey(atom))
                    strains[atom] += share;
        }
    }
}
