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
    private static readonly (double Onefold, double Twofold, double Threefold) AmineCarbon = (-0.438, -0.559, 0.278);

    /// <summary>The dihedral from a carbon on the branched carbon to a hydrogen on the amine's nitrogen.</summary>
    private static readonly (double Onefold, double Twofold, double Threefold) AmineHydrogen = (-0.151, -0.347, 0.229);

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
        Span<double> angles = stackalloc double[branches.Length * onNitrogen.Length];
        for (var a = 0; a < branches.Length; a++)
        for (var b = 0; b < onNitrogen.Length; b++)
            angles[a * onNitrogen.Length + b] =
                ComputeDihedralAngle(
                    coordinates[branches[a]].Value,
                    coordinates[carbon].Value,
                    coordinates[nitrogen].Value,
                    coordinates[onNitrogen[b]].Value
                ) * RadiansPerDegree;

        double Sum(ReadOnlySpan<double> angles, double turn)
        {
            var sum = 0.0;
            for (var pair = 0; pair < angles.Length; pair++)
            {
                var (one, two, three) =
                    elements[onNitrogen[pair % onNitrogen.Length]] == AtomicNumber.Hydrogen
                        ? AmineHydrogen
                        : AmineCarbon;
                var theta = angles[pair] + turn;
                sum += one * Math.Cos(theta) + two * Math.Cos(2 * theta) + three * Math.Cos(3 * theta);
            }

            return sum;
        }

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned = Sum(angles, 2 * Math.PI * step / TurnSteps);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var span = most - least;
        var share = (span > TiedTerms ? (float)Math.Clamp((Sum(angles, 0) - least) / span, 0, 1) : 0) * ShareOfTerm;
        strains[carbon] += share;
        strains[nitrogen] += share;
        foreach (var side in (ReadOnlySpan<int[]>)[branches, onNitrogen])
        foreach (var atom in side)
            if (strains.ContainsKey(atom))
                strains[atom] += share / side.Length;
    }
}
