using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to an ester's oxygen on a thiophosphoryl group, as the ethyl groups of parathion, diazinon,
/// chlorpyrifos and phorate or a benzyl phosphorothioate's CH2 have it: the phosphorus carries a sulfur bonded to it
/// alone in place of a phosphoryl's oxygen. The bond rests as a phosphoryl ester's does, the CH2's substituent anti
/// to the phosphorus, and rises to its most where that substituent eclipses it, as MMFF94's whole field and relaxed
/// scans put them; its torsion terms alone are a threefold rotor's of 0.3 kcal/mol, blind to that clash. It takes
/// the phosphoryl ester's ether term, with nothing shaped anew.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A bond from a tetrahedral carbon whose one heavy substituent is a tetrahedral carbon or an aryl ring's carbon to
    /// an oxygen with two neighbours whose other neighbour is a phosphorus with four, one of them a sulfur with no other
    /// neighbour: decided by the dihedral from that substituent to the phosphorus, with the ether term. Else none.
    /// </summary>
    private static DecidingDihedral? ThiophosphorylEsterCarbon(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, substituents, across) in bond.BothWays)
            if (
                kinds[carbon] == EndKind.Alkyl
                && substituents is [var substituent]
                && kinds[substituent] is EndKind.Alkyl or EndKind.Aryl
                && elements[oxygen] == AtomicNumber.Oxygen
                && adjacency[oxygen].Distinct().Count() == 2
                && across is [var phosphorus]
                && IsThiophosphoryl(elements, adjacency, phosphorus)
            )
                return new(substituent, carbon, oxygen, phosphorus, TorsionTerm.Ether);

        return null;
    }

    /// <summary>A phosphorus with four substituents, one of them a sulfur bonded to it alone.</summary>
    private static bool IsThiophosphoryl(
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<List<int>> adjacency,
        int atom
    )
    {
        if (elements[atom] != AtomicNumber.Phosphorus)
            return false;
        var around = adjacency[atom].Distinct().ToArray();
        return around.Length == 4
            && Array.Exists(
                around,
                other => elements[other] == AtomicNumber.Sulfur && adjacency[other].Distinct().Count() == 1
            );
    }
}
