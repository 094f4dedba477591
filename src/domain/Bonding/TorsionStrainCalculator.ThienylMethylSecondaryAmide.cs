using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a thiophene's carbon between its sulfur and a ring CH, where the CH2 carries a secondary amide's NH, as an
/// N-(thiophen-2-ylmethyl)acetamide's or a benzothiophen-2-ylmethyl amide's. MMFF94 gives such a bond no torsion
/// terms. The amide's nitrogen stands perpendicular to the ring's plane, as a benzyl amide's does, and reads highest in
/// the plane, where it meets the ring's CH on the one side and the sulfur, within 2.5 Å of the NH's hydrogen, on the
/// other, about as hard. Measured from the nitrogen to either ring atom beside the bond, the form is
/// cos 2θ + 0.16 cos 4θ. A furan's oxygen there, which the NH's hydrogen meets at 2.2 Å, turns the bond by a contact
/// that this form does not tell, and is not read so. The NH of an N-nitroguanidine or an N-cyanoamidine, as
/// clothianidin's on its 2-chlorothiazol-5-ylmethyl, is as flat, its lone pair drawn into the nitro- or cyanoimine,
/// and its CH2 rests the same: a thiazol-5-yl's carbon stands between the ring's sulfur and its CH as a thiophene's
/// does, the ring's nitrogen two atoms away.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The part of cos 4θ against cos 2θ's, shaped on the rigid turn of N-(thiophen-2-ylmethyl)acetamide's CH2–C bond.
    /// </summary>
    private const double ThienylMethylSecondaryAmideFourfold = 0.16;

    /// <summary>
    /// From a CH2's secondary amide nitrogen, or a nitro- or cyanoimine's NH, across the bond, to the thiophene's or
    /// thiazole's sulfur, with its form, where the bond is such a CH2's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? ThienylMethylSecondaryAmideBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (methylene, ring, _, _) in bond.BothWays)
        {
            if (
                MethyleneGroup(molecule, methylene, ring) is not { } nitrogen
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || adjacency[nitrogen].Distinct().Count() != 3
                || HeavyBeyond(adjacency, elements, nitrogen, methylene) is not [var acyl]
                || !(
                    IsAcylCarbon(molecule, acyl) && elements[molecule.Partners[acyl]] == AtomicNumber.Oxygen
                    || IsNitroOrCyanoImineCarbon(molecule, acyl)
                )
                || ArylCarbonSides(molecule, ring, methylene) is not var (first, second)
                || !InFiveRing(molecule, ring, first, second)
            )
                continue;
            int sulfur;
            if (elements[first] == AtomicNumber.Sulfur && IsRingCH(second))
                sulfur = first;
            else if (elements[second] == AtomicNumber.Sulfur && IsRingCH(first))
                sulfur = second;
            else
                continue;
            return ((nitrogen, methylene, ring, sulfur), SeriesForm(0, 1, 0, ThienylMethylSecondaryAmideFourfold));

            // A substituent on the ring carbon beside the bond crowds the amide in the plane otherwise.
            bool IsRingCH(int atom) =>
                elements[atom] == AtomicNumber.Carbon && HeavyBeyond(adjacency, elements, atom, ring).Length == 1;
        }

        return null;
    }
}
