using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A benzyl's or a heteroarylmethyl's CH2 on the nitrogen of a push-pull amidine whose imine nitrogen carries a nitro
/// or a cyano group, an N-nitroguanidine's, an N-cyanoamidine's or an N-cyanoisothiourea's, the nitrogen's third
/// neighbour a tetrahedral carbon, as the neonicotinoids imidacloprid, thiacloprid and acetamiprid have it. The
/// nitrogen is flat, its lone pair drawn into the nitro- or cyanoimine, and the CH2 stands in its plane as on an
/// amide's nitrogen: the ring rests perpendicular to that plane, reads highest syn to the amidine's carbon, where it
/// meets the imine or the carbon's other substituent, and low anti, where it passes the nitrogen's other carbon. The
/// bond takes the benzyl amide's form, with nothing shaped anew. An open-chain N-cyanoisothiourea's, whose
/// S-alkyl group rests the ring otherwise, is not of the class; a thiazolidine's ring ties its sulfur back.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is an aromatic ring's carbon against a flat nitrogen whose
    /// other two ends are a tetrahedral carbon and a carbon doubly bonded to a nitrogen that carries a nitro group's
    /// nitrogen or a nitrile's carbon: the benzyl amide's bond, the amidine's carbon in the acyl carbon's place and
    /// its imine nitrogen in the oxygen's; else null.
    /// </summary>
    private static DialkylAmideBond? NitroiminoBenzyl(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                !IsAlkylChainOnFlatNitrogen(molecule, carbon, nitrogen, substituents, out var ring, orBenzyl: true)
                || kinds[ring] != EndKind.Aryl
                || across is not [var first, var second]
            )
                continue;
            var centre = IsNitroOrCyanoImineCarbon(molecule, first) ? first : second;
            var other = centre == first ? second : first;
            if (
                !IsNitroOrCyanoImineCarbon(molecule, centre)
                || kinds[other] != EndKind.Alkyl
                || (CarriesSulfur(centre) && !ClosesRingWithout(adjacency, other, centre, nitrogen, LactamRingBonds))
            )
                continue;
            return new(
                ring,
                carbon,
                nitrogen,
                centre,
                partners[centre],
                TorsionTerm.BenzylAmide,
                TorsionTerm.BenzylAmide
            );
        }

        return null;

        // A sulfur on the amidine's carbon, as an isothiourea's.
        bool CarriesSulfur(int atom)
        {
            foreach (var neighbour in adjacency[atom])
                if (elements[neighbour] == AtomicNumber.Sulfur)
                    return true;
            return false;
        }
    }

    /// <summary>
    /// Whether a carbon is doubly bonded to a nitrogen whose other neighbour is a nitro group's nitrogen, with its two
    /// oxygens, or a nitrile's carbon: an N-nitroguanidine's, an N-cyanoamidine's or an N-cyanoisothiourea's carbon.
    /// </summary>
    private static bool IsNitroOrCyanoImineCarbon(PerceivedMolecule molecule, int atom)
    {
        var (elements, _, partners, _, adjacency) = molecule;
        if (
            elements[atom] != AtomicNumber.Carbon
            || partners[atom] is not (>= 0 and var imine)
            || elements[imine] != AtomicNumber.Nitrogen
        )
            return false;
        foreach (var beyond in adjacency[imine])
        {
            if (beyond == atom)
                continue;
            if (elements[beyond] == AtomicNumber.Nitrogen && OxygensOn(beyond) == 2)
                return true;
            if (elements[beyond] == AtomicNumber.Carbon && IsNitrileCarbon(beyond))
                return true;
        }

        return false;

        int OxygensOn(int nitrogen)
        {
            var count = 0;
            foreach (var neighbour in adjacency[nitrogen])
                if (elements[neighbour] == AtomicNumber.Oxygen)
                    count++;
            return count;
        }

        bool IsNitrileCarbon(int carbon)
        {
            foreach (var neighbour in adjacency[carbon])
                if (elements[neighbour] == AtomicNumber.Nitrogen && adjacency[neighbour].Count == 1)
                    return true;
            return false;
        }
    }
}
