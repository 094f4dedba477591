using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Across a branched carbon's bond to an amine's nitrogen, the dihedral from a carbon on the branched carbon to a
    /// carbon on the nitrogen, in kcal/mol as parts of cos θ, cos 2θ and cos 3θ; with <see cref="AmineHydrogen" />, it
    /// follows where the nitrogen's lone pair stands, which a threefold term alone cannot: highest where the
    /// nitrogen's substituents eclipse both branches, lower where the lone pair does. Both shaped on the MMFF94 torsion
    /// terms about the CH–N bonds of N-methylcyclohexylamine and N,N-dimethylcyclohexylamine.
    /// </summary>
    private static readonly SideChainForm AmineCarbon = new(-0.438, -0.559, 0.278);

    /// <summary>The dihedral from a carbon on the branched carbon to a hydrogen on the amine's nitrogen.</summary>
    private static readonly SideChainForm AmineHydrogen = new(-0.151, -0.347, 0.229);

    /// <summary>
    /// A branched carbon, with two tetrahedral carbons and no other heavy substituent, against an amine's nitrogen
    /// with three substituents, tetrahedral carbons and hydrogens, and a lone pair: the nitrogen's neighbours but the
    /// carbon, with the carbon and its two branches; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int[] Branches, int[] OnNitrogen)? BranchedAmineBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        bool TetrahedralCarbon(int atom) =>
            elements[atom] == AtomicNumber.Carbon && shapes[atom] == TorsionShape.Tetrahedral;
        foreach (var (carbon, nitrogen, branches, _) in bond.BothWays)
        {
            if (
                !TetrahedralCarbon(carbon)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Tetrahedral
                || branches.Length != 2
                || !Array.TrueForAll(branches, TetrahedralCarbon)
                || adjacency[carbon].Distinct().Count(atom => elements[atom] != AtomicNumber.Hydrogen) != 3
            )
                continue;
            var onNitrogen = adjacency[nitrogen].Where(atom => atom != carbon).Distinct().ToArray();
            if (
                onNitrogen.Length == 2
                && Array.TrueForAll(
                    onNitrogen,
                    atom => elements[atom] == AtomicNumber.Hydrogen || TetrahedralCarbon(atom)
                )
            )
                return (carbon, nitrogen, branches, onNitrogen);
        }

        return null;
    }

    /// <summary>
    /// Adds a branched carbon's bond to an amine's nitrogen: the sum of every dihedral's form from a branch to the
    /// nitrogen's carbons and hydrogens, read from 0 at its least over a whole turn of the bond to 1 at its most, in
    /// quarters to the bond's atoms and, shared among them, to each side's end atoms.
    /// </summary>
    private static void AddBranchedAmineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        IReadOnlyList<AtomicNumber> elements,
        (int Carbon, int Nitrogen, int[] Branches, int[] OnNitrogen) bond
    )
    {
        var (carbon, nitrogen, branches, onNitrogen) = bond;
        var pairs = branches.Length * onNitrogen.Length;
        Span<double> angles = stackalloc double[pairs];
        Span<SideChainForm> forms = stackalloc SideChainForm[pairs];
        for (var a = 0; a < branches.Length; a++)
        for (var b = 0; b < onNitrogen.Length; b++)
        {
            angles[a * onNitrogen.Length + b] = DihedralRadians(
                coordinates,
                (branches[a], carbon, nitrogen, onNitrogen[b])
            );
            forms[a * onNitrogen.Length + b] =
                elements[onNitrogen[b]] == AtomicNumber.Hydrogen ? AmineHydrogen : AmineCarbon;
        }

        var share = TurnedFormsShare(angles, forms);
        strains[carbon] += share;
        strains[nitrogen] += share;
        foreach (var side in (ReadOnlySpan<int[]>)[branches, onNitrogen])
            AddToPresent(strains, side, share / side.Length);
    }
}
