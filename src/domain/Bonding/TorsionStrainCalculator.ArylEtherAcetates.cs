using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An alkyl ester's CH2 on an aryl ether's oxygen, as the phenoxyacetates' and 2,4-D's and MCPA's esters' O–CH2 bond,
/// turns as an aryl alkyl ether's does: the ring holds the CH2 in its plane, and the ester's carbonyl carbon rests
/// anti to the ring's carbon and folds back onto the ortho hydrogen syn. Beside a ring nitrogen, as in the
/// (pyridin-2-yloxy)acetates and triclopyr's esters, the CH2 lies in the plane beside the nitrogen, and the carbonyl
/// carbon rests gauche to the ring's carbon, a sixth of a turn from it, or anti, which a chlorine or a second ring
/// nitrogen on the ring carbon's other side leaves a little higher; a third of a turn from the ring's carbon it stays
/// 3 to 4 kcal/mol up, and syn it folds back against the ring (7 to 9). MMFF94's torsion terms about the bond rise
/// only 0.4 kcal/mol, and a rigid turn drives the ester into the ring.
/// An N,N-dialkyl amide's or a ketone's CH2 there, as N,N-dimethyl-2-phenoxyacetamide's, a
/// (phenoxyacetyl)morpholine's or phenoxyacetone's, rests its carbonyl carbon gauche or anti alike on any ring, as
/// the azaaryl ester's does: the amide's alkyls and the ketone's carbon, which an ester's lone oxygen does not have,
/// lift the anti well to the gauche one. A nitrile's CH2 there, which has nothing beyond its carbon, rests anti as an
/// aryl alkyl ether's chain does. Syn each folds back onto the ring, 6 to 9 kcal/mol up. An amide with a hydrogen on
/// its nitrogen, and an acid, reaches the ether's oxygen with it in vacuum, and is not read here.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring's carbon across the oxygen to the ester's carbonyl carbon: 1.4 cos θ + 1.65 cos 2θ + 2.4 cos 3θ,
    /// least near ±70° (−2.8642) and most syn (5.45). Shaped on the relaxed MMFF94 scans about methyl
    /// 2-(pyridin-2-yloxy)acetate's and methyl triclopyr's O–CH2 bonds.
    /// </summary>
    private static readonly DihedralForm AzaarylEtherAcetateForm = new(1.4, 1.65, 2.4, -2.8642, 5.45);

    /// <summary>
    /// A CH2 whose one heavy neighbour beyond is a carbonyl carbon bonded to an oxygen with a tetrahedral carbon on its
    /// other side, as an alkyl ester's, against an oxygen on an aryl ring's carbon: the dihedral from the ring's carbon
    /// to the carbonyl carbon, and the azaaryl form where the ring's carbon stands beside a ring nitrogen with two
    /// neighbours, else the aryl alkyl ether's. Where the carbonyl carbon carries instead a nitrogen with two
    /// tetrahedral carbons besides, as an N,N-dialkyl amide's, or a carbon, as a ketone's, the azaaryl form on any
    /// ring; where the CH2's one heavy neighbour beyond is a nitrile's carbon, the aryl alkyl ether's. Else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? ArylEtherAcetate(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || HydrogensOn(molecule, carbon) != 2
                || elements[oxygen] != AtomicNumber.Oxygen
                || onCarbon is not [var acyl]
                || onOxygen is not [var ring]
                || kinds[ring] != EndKind.Aryl
            )
                continue;
            if (IsNitrileCarbon(molecule, acyl))
                return ((ring, oxygen, carbon, acyl), ArylAlkylEther);
            if (kinds[acyl] != EndKind.Carbonyl)
                continue;
            foreach (var alkoxy in adjacency[acyl])
                if (
                    alkoxy != carbon
                    && alkoxy != partners[acyl]
                    && elements[alkoxy] == AtomicNumber.Oxygen
                    && HeavyNeighbours(molecule, alkoxy) == 2
                    && IsAlkylBeyond(molecule, alkoxy, acyl)
                )
                    return (
                        (ring, oxygen, carbon, acyl),
                        BesideAzineNitrogen(elements, adjacency, ring, oxygen)
                            ? AzaarylEtherAcetateForm
                            : ArylAlkylEther
                    );
            foreach (var beyond in adjacency[acyl])
                if (
                    beyond != carbon
                    && beyond != partners[acyl]
                    && (
                        elements[beyond] == AtomicNumber.Carbon
                        || (elements[beyond] == AtomicNumber.Nitrogen && IsDialkylAmideNitrogen(molecule, beyond, acyl))
                    )
                )
                    return ((ring, oxygen, carbon, acyl), AzaarylEtherAcetateForm);
        }

        return null;
    }

    /// <summary>A nitrogen with no hydrogen whose two neighbours besides the carbonyl carbon are tetrahedral carbons.</summary>
    private static bool IsDialkylAmideNitrogen(PerceivedMolecule molecule, int nitrogen, int acyl)
    {
        if (HydrogensOn(molecule, nitrogen) != 0)
            return false;
        var alkyls = 0;
        foreach (var other in molecule.Adjacency[nitrogen])
            if (other != acyl)
            {
                if (molecule.Kinds[other] != EndKind.Alkyl)
                    return false;
                alkyls++;
            }

        return alkyls == 2;
    }
}
