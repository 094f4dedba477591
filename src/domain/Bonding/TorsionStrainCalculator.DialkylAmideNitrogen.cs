using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the nitrogen of an amide, a thioamide, a urea, a carbamate or a dithiocarbamate that carries a
/// second carbon, as an N,N-diethyl amide's. The nitrogen is flat, so the CH2's substituent rests perpendicular to its
/// plane, and in that plane it meets either the other carbon on the nitrogen or, eclipsing the acyl carbon, whatever
/// the acyl carbon holds on its side: the carbonyl's oxygen, a small meeting, or a thiocarbonyl's sulfur, the acyl
/// group's carbon, nitrogen or oxygen, a larger one. Read from the dihedral from the CH2's substituent to the acyl
/// carbon, which the other carbon on the flat nitrogen follows half a turn away. A benzyl's CH2, as valsartan's or a
/// 1-benzyl lactam's, rests so too, and reads one form of its own on either side of the acyl carbon but a formyl
/// hydrogen's, where it reads as a chain does.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The dihedral from the CH2's substituent to the acyl carbon where the CH2 stands on the carbonyl oxygen's side,
    /// or on a formyl hydrogen's: lowest near 84°, perpendicular to the amide's plane, highest syn to the acyl carbon,
    /// and anti, against the nitrogen's other carbon, between. Shaped on the relaxed scans of the MMFF94 force field
    /// about N,N-diethylacetamide's N–CH2 bond on the oxygen's side.
    /// </summary>
    private static readonly DihedralForm DialkylAmideOxygenSide = new(0.72, 2.374, 0.613, -2.4363851, 3.707);

    /// <summary>
    /// As <see cref="DialkylAmideOxygenSide" />, where the CH2 stands on the side of the acyl carbon's other
    /// substituent or of a thiocarbonyl's sulfur, which its substituent meets harder syn to the acyl carbon: lowest
    /// near 87°. Shaped on the relaxed scans about N,N-diethylacetamide's N–CH2 bond on the acetyl's methyl's side and
    /// both of N,N-diethylthioacetamide's.
    /// </summary>
    private static readonly DihedralForm DialkylAmideSubstituentSide = new(2.591, 3.351, 1.096, -3.3685482, 7.038);

    /// <summary>
    /// As <see cref="DialkylAmideOxygenSide" />, where the nitrogen's other carbon and the acyl carbon close a ring, as
    /// a lactam's, whose CH2 is tied back and meets the substituent less than an open chain does: lowest near 87°,
    /// highest syn to the acyl carbon, less high anti. Shaped on the relaxed scans of the MMFF94 force field about
    /// N-ethylpyrrolidone's and N-ethyl-2-piperidone's N–CH2 bonds.
    /// </summary>
    private static readonly DihedralForm LactamOxygenSide = new(1.05, 1.815, 0.489, -1.8266288, 3.354);

    /// <summary>
    /// As <see cref="DialkylAmideOxygenSide" />, where the CH2 carries an aromatic ring, as a benzyl's, on either side
    /// of the acyl carbon but a formyl hydrogen's, a lactam's too: lowest near 99°, highest syn to the acyl carbon, where the ring
    /// meets the carbonyl's oxygen or the acyl group's substituent, and low anti, where it passes the nitrogen's other
    /// carbon. Shaped on the relaxed scans of the MMFF94 force field about the N–CH2 bonds of
    /// N-benzyl-N-methylacetamide, whose benzyl stands on the oxygen's side, and N-benzyl-N-methylpentanamide, whose
    /// benzyl stands on the chain's, the amide held as it stands.
    /// </summary>
    private static readonly DihedralForm BenzylAmide = new(4.633, 3.703, 0.847, -3.8620172, 9.183);

    /// <summary>
    /// The form of <paramref name="term" /> where it is one of an N,N-dialkyl amide's nitrogen's; else null.
    /// </summary>
    private static DihedralForm? DialkylAmideForm(TorsionTerm term) =>
        term switch
        {
            TorsionTerm.DialkylAmideOxygenSide => DialkylAmideOxygenSide,
            TorsionTerm.DialkylAmideSubstituentSide => DialkylAmideSubstituentSide,
            TorsionTerm.LactamOxygenSide => LactamOxygenSide,
            TorsionTerm.BenzylAmide => BenzylAmide,
            _ => null,
        };

    /// <summary>
    /// The dihedral from a CH2's substituent across its bond to an N,N-dialkyl amide's nitrogen to the acyl carbon,
    /// with the acyl carbon's double-bond partner and the form of the CH2's substituent on the partner's side and on
    /// the other side of the acyl carbon.
    /// </summary>
    private sealed record DialkylAmideBond(
        int Substituent,
        int Carbon,
        int Nitrogen,
        int Acyl,
        int Partner,
        TorsionTerm PartnerSide,
        TorsionTerm OtherSide
    );

    /// <summary>
    /// Whether the bond is read from a tetrahedral carbon whose one heavy substituent is a tetrahedral carbon, or with
    /// <paramref name="orBenzyl" /> an aromatic ring's carbon, to a flat nitrogen, as an amide's or a lactam's, with
    /// that substituent (−1 where the carbon has none or several).
    /// </summary>
    private static bool IsAlkylChainOnFlatNitrogen(
        PerceivedMolecule molecule,
        int carbon,
        int nitrogen,
        int[] substituents,
        out int substituent,
        bool orBenzyl = false
    )
    {
        var (elements, shapes, _, kinds, _) = molecule;
        substituent = substituents is [var only] ? only : -1;
        return kinds[carbon] == EndKind.Alkyl
            && substituent >= 0
            && (kinds[substituent] == EndKind.Alkyl || (orBenzyl && kinds[substituent] == EndKind.Aryl))
            && elements[nitrogen] == AtomicNumber.Nitrogen
            && shapes[nitrogen] == TorsionShape.Conjugated;
    }

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon, or an aromatic ring's carbon as a
    /// benzyl's, against a flat nitrogen whose other two ends are a tetrahedral carbon and a carbon with a double bond
    /// to an oxygen or a sulfur, as an amide's, a thioamide's, a urea's, a carbamate's or a dithiocarbamate's. Else
    /// none.
    /// </summary>
    private static DialkylAmideBond? DialkylAmideNitrogenBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                !IsAlkylChainOnFlatNitrogen(
                    molecule,
                    carbon,
                    nitrogen,
                    substituents,
                    out var substituent,
                    orBenzyl: true
                )
                || !IsAcylAcross(molecule, across, out var acyl, out var other)
                || kinds[other] != EndKind.Alkyl
                || adjacency[acyl].Where(atom => atom != nitrogen && atom != partners[acyl]).Distinct().ToArray()
                    is not [var beside]
            )
                continue;
            var partner = partners[acyl];
            if (kinds[substituent] == EndKind.Aryl)
            {
                // A formyl hydrogen's side is passed as lightly as an alkyl's carbonyl oxygen is.
                return new(
                    substituent,
                    carbon,
                    nitrogen,
                    acyl,
                    partner,
                    TorsionTerm.BenzylAmide,
                    elements[beside] == AtomicNumber.Hydrogen
                        ? TorsionTerm.DialkylAmideOxygenSide
                        : TorsionTerm.BenzylAmide
                );
            }
            return new(
                substituent,
                carbon,
                nitrogen,
                acyl,
                partner,
                elements[partner] != AtomicNumber.Oxygen ? TorsionTerm.DialkylAmideSubstituentSide
                    : ClosesRingWithout(adjacency, other, acyl, nitrogen, LactamRingBonds)
                        ? TorsionTerm.LactamOxygenSide
                    : TorsionTerm.DialkylAmideOxygenSide,
                elements[beside] == AtomicNumber.Hydrogen
                    ? TorsionTerm.DialkylAmideOxygenSide
                    : TorsionTerm.DialkylAmideSubstituentSide
            );
        }

        return null;
    }

    /// <summary>
    /// Whether one of a nitrogen's two other ends is an acyl carbon: that carbon, the first end where both are, and the
    /// other end.
    /// </summary>
    private static bool IsAcylAcross(PerceivedMolecule molecule, int[] across, out int acyl, out int other)
    {
        (acyl, other) = (-1, -1);
        if (across is not [var first, var second])
            return false;
        (acyl, other) = IsAcylCarbon(molecule, first) ? (first, second) : (second, first);
        return IsAcylCarbon(molecule, acyl);
    }

    /// <summary>A planar carbon with a double bond to an oxygen or a sulfur.</summary>
    private static bool IsAcylCarbon(PerceivedMolecule molecule, int atom)
    {
        var (elements, shapes, partners, _, _) = molecule;
        return elements[atom] == AtomicNumber.Carbon
            && shapes[atom] == TorsionShape.Planar
            && partners[atom] >= 0
            && (elements[partners[atom]] == AtomicNumber.Oxygen || elements[partners[atom]] == AtomicNumber.Sulfur);
    }

    /// <summary>The most bonds from a lactam's ring carbon on the nitrogen around to its acyl carbon: an eight-ring's.</summary>
    private const int LactamRingBonds = 6;

    /// <summary>
    /// Whether <paramref name="from" /> reaches <paramref name="to" /> in at most <paramref name="bonds" /> bonds
    /// without passing <paramref name="excluded" />, so that the three lie on one ring.
    /// </summary>
    private static bool ClosesRingWithout(IReadOnlyList<List<int>> adjacency, int from, int to, int excluded, int bonds)
    {
        var seen = new HashSet<int> { from, excluded };
        var front = new List<int> { from };
        for (var step = 0; step < bonds && front.Count > 0; step++)
        {
            var next = new List<int>();
            foreach (var atom in front)
            foreach (var neighbour in adjacency[atom])
            {
                if (neighbour == to)
                    return true;
                if (seen.Add(neighbour))
                    next.Add(neighbour);
            }
            front = next;
        }
        return false;
    }

    /// <summary>
    /// Adds an N,N-dialkyl amide's N–CH2 term: the form of the side the CH2 stands on, from its substituent to the
    /// acyl carbon, weighted ½(1 + cos φ) for the partner's side and ½(1 − cos φ) for the other, where φ is the
    /// dihedral from the CH2 to the partner across the amide's C–N bond, so that a twisted amide passes smoothly
    /// from one side's form to the other's. A quarter goes to each of the dihedral's four atoms.
    /// </summary>
    private static void AddDialkylAmideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        DialkylAmideBond bond
    )
    {
        var (substituent, carbon, nitrogen, acyl, partner, partnerSide, otherSide) = bond;
        var theta = ComputeDihedralAngle(
            coordinates[substituent].Value,
            coordinates[carbon].Value,
            coordinates[nitrogen].Value,
            coordinates[acyl].Value
        );
        var phi =
            ComputeDihedralAngle(
                coordinates[carbon].Value,
                coordinates[nitrogen].Value,
                coordinates[acyl].Value,
                coordinates[partner].Value
            ) * RadiansPerDegree;
        var towardsPartner = (1 + Math.Cos(phi)) * 0.5;
        var value = (float)(
            towardsPartner * ComputeStrainEnergy(theta, partnerSide)
            + (1 - towardsPartner) * ComputeStrainEnergy(theta, otherSide)
        );
        var share = value * ShareOfTerm;
        strains[carbon] += share;
        strains[nitrogen] += share;
        AddToPresent(strains, [substituent, acyl], share);
    }
}
