using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A ring carbon with a substituent of its own outside the ring on an N-aryl amide's nitrogen, as the piperidine's C4
/// of sufentanil, carrying a methoxymethyl group, or of remifentanil, carrying a methyl ester. Its three heavy
/// substituents stagger about the nitrogen's bond to the acyl carbon, and the one outside the ring rests gauche to
/// the acyl carbon, a ring carbon anti; with it anti, the two ring carbons flanking the acyl carbon, the bond stands
/// halfway up, and with it eclipsing the acyl carbon, highest. Unlike a methyl's three alike hydrogens, the three
/// differ, so the bond does not read as a rotor that no turn can change.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the substituent outside the ring to the acyl carbon: −0.941 cos θ + 1.36 cos 2θ + 3 cos 3θ, lowest near
    /// ±63°, highest at 0° and halfway up at 180°. Shaped on the relaxed scans of the MMFF94 force field about the
    /// N–C4 bonds of N-phenyl-N-[4-(methoxymethyl)piperidin-4-yl]propanamide and N-phenyl-N-(4-methylpiperidin-4-yl)
    /// propanamide.
    /// </summary>
    private static readonly DihedralForm QuaternaryAnilideCarbon = new(-0.941, 1.36, 3, -4.1896927, 3.419);

    /// <summary>
    /// A tetrahedral carbon with three heavy substituents, two of them on one ring with it and the third outside that
    /// ring, against a flat nitrogen whose other two neighbours are an aryl ring's carbon and a carbon with a double
    /// bond to an oxygen: the dihedral from the substituent outside the ring through the carbon and the
    /// nitrogen to the acyl carbon; else null.
    /// </summary>
    private static (int, int, int, int)? QuaternaryAnilideCarbonBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                elements[carbon] != AtomicNumber.Carbon
                || shapes[carbon] != TorsionShape.Tetrahedral
                || substituents is not [var a, var b, var c]
                || elements[a] == AtomicNumber.Hydrogen
                || elements[b] == AtomicNumber.Hydrogen
                || elements[c] == AtomicNumber.Hydrogen
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || across is not [var one, var other]
                || AcylAndOther(molecule, one, other) is not var (acyl, aryl)
                || kinds[aryl] != EndKind.Aryl
            )
                continue;
            var outside =
                OnRingWith(b, c) && !OnRingWith(a, b) && !OnRingWith(a, c) ? a
                : OnRingWith(a, c) && !OnRingWith(a, b) && !OnRingWith(b, c) ? b
                : OnRingWith(a, b) && !OnRingWith(a, c) && !OnRingWith(b, c) ? c
                : -1;
            if (outside >= 0)
                return (outside, carbon, nitrogen, acyl);

            bool OnRingWith(int first, int second) =>
                ClosesRingWithout(adjacency, first, second, carbon, AnilideRingBonds);
        }

        return null;
    }
}
