using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aryl ring's bond to an ester's oxygen, on the side of the ester that carries the ring, with an alkyl
/// group, a halogen, an alkoxy group or a ring fused or bonded beside the oxygen, as 2-methylphenyl acetate's,
/// 2-chlorophenyl acetate's, 1-naphthyl acetate's or mesityl acetate's. The ester's carbonyl carbon cannot lie in the
/// ring's plane on the crowded side, where it meets the ortho group, nor lie flat on the other, where the carbonyl's
/// oxygen meets the ring's hydrogen; so it rests square to the ring, rises slowly towards the plane on the bare side and
/// steeply on the crowded one, and with a group on both sides stands square between two equal walls. MMFF94's terms
/// about the bond are a twofold term lowest in the plane on either side, which the relaxed scans contradict.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From each crowded ring carbon beside the oxygen, about the ring–O axis, to the ester's carbonyl carbon:
    /// 3.1 cos θ + 3.0 cos 2θ + 1.0 cos 3θ, in kcal/mol, the sum over the crowded ring carbons read from its least to
    /// its most. Fitted to the relaxed MMFF94 scans about the ring–O bonds of 2-methylphenyl and 2-chlorophenyl acetate,
    /// each point minimised with the dihedral held.
    /// </summary>
    private static readonly SideChainForm OrthoSubstitutedArylEsterForm = new(3.1, 3.0, 1.0);

    /// <summary>
    /// An aromatic carbon of a ring of six between two ring carbons, on an oxygen whose other neighbour is an ester's
    /// carbonyl carbon, one or both of the ring carbons beside it crowded, each carrying, besides its ring, a
    /// tetrahedral carbon, a halogen, an oxygen on a tetrahedral carbon or an aromatic carbon: the ring carbon, the
    /// oxygen, the carbonyl carbon and the crowded ring carbons with the form; else null.
    /// </summary>
    private static (int Aryl, int Oxygen, int Carbonyl, (int, SideChainForm)[] Crowded)? OrthoSubstitutedArylEster(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (aryl, oxygen, _, _) in bond.BothWays)
        {
            if (
                elements[aryl] != AtomicNumber.Carbon
                || kinds[aryl] != EndKind.Aryl
                || elements[oxygen] != AtomicNumber.Oxygen
                || HeavyBeyond(adjacency, elements, oxygen, aryl) is not [var carbonyl]
                || !IsCarboxylCarbon(molecule, carbonyl, oxygen, requireAcidOrEster: false)
                || HeavyBeyond(adjacency, elements, aryl, oxygen) is not [var first, var second]
                || elements[first] != AtomicNumber.Carbon
                || elements[second] != AtomicNumber.Carbon
                || !ClosesRingWithout(adjacency, first, second, aryl, SixRingBonds)
                || ClosesRingWithout(adjacency, first, second, aryl, SixRingBonds - 1)
            )
                continue;
            var (firstCrowded, secondCrowded) = (
                IsCrowdingRingCarbon(molecule, first, aryl),
                IsCrowdingRingCarbon(molecule, second, aryl)
            );
            if (firstCrowded is null || secondCrowded is null || !(firstCrowded.Value || secondCrowded.Value))
                continue;
            (int, SideChainForm)[] crowded = (firstCrowded.Value, secondCrowded.Value) switch
            {
                (true, true) => [(first, OrthoSubstitutedArylEsterForm), (second, OrthoSubstitutedArylEsterForm)],
                (true, false) => [(first, OrthoSubstitutedArylEsterForm)],
                _ => [(second, OrthoSubstitutedArylEsterForm)],
            };
            return (aryl, oxygen, carbonyl, crowded);
        }

        return null;
    }

    /// <summary>
    /// Whether the aromatic ring carbon beside the ester's ring carbon is crowded: true where it carries a tetrahedral
    /// carbon, a halogen, an oxygen on a tetrahedral carbon or an aromatic carbon besides its ring neighbour, false
    /// where it carries nothing but a hydrogen, null where it carries anything else.
    /// </summary>
    private static bool? IsCrowdingRingCarbon(PerceivedMolecule molecule, int ortho, int aryl)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (elements[ortho] != AtomicNumber.Carbon || kinds[ortho] != EndKind.Aryl)
            return null;
        var heavy = HeavyBeyond(adjacency, elements, ortho, aryl);
        if (heavy.Length == 1)
            return false;
        if (heavy.Length != 2)
            return null;
        foreach (var atom in heavy)
            if (ClosesRingWithout(adjacency, atom, aryl, ortho, SixRingBonds))
                continue;
            else if (
                kinds[atom] is EndKind.Alkyl or EndKind.Aryl
                || elements[atom] == AtomicNumber.Fluorine
                || elements[atom] == AtomicNumber.Chlorine
                || elements[atom] == AtomicNumber.Bromine
                || elements[atom] == AtomicNumber.Iodine
                || (
                    elements[atom] == AtomicNumber.Oxygen
                    && HeavyBeyond(adjacency, elements, atom, ortho) is [var carbon]
                    && kinds[carbon] == EndKind.Alkyl
                )
            )
                return true;
            else
                return null;
        return null;
    }

    /// <summary>
    /// Adds the bond's term: the crowded ring carbons' forms at their dihedrals to the carbonyl carbon, summed and read
    /// from 0 at the least to 1 at the most that a whole turn of the bond would reach.
    /// </summary>
    private static void AddOrthoSubstitutedArylEsterTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Aryl, int Oxygen, int Carbonyl, (int, SideChainForm)[] Crowded) bond
    ) => AddSubstituentFormsTerm(strains, coordinates, (bond.Aryl, bond.Oxygen, bond.Carbonyl), bond.Crowded);
}
