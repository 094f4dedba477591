using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// Bonds from a tetrahedral atom to a nitro group, an azide and a sulfonate ester's sulfur: their own torsion terms are
/// nearly flat (MMFF94 gives them 0.00 to 0.01, 0.10 to 0.19 and 0.28 to 0.29 kcal/mol over a whole turn, less than
/// RT), so where they rest is decided by what meets across the bond, and each takes the term that puts it there. Also
/// an amino acid's α carbon against its carboxylate, as a zwitterion draws them.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// How much a dihedral from an ammonium's nitrogen weighs, against one from a carbon, across an amino acid's bond
    /// from its α carbon to its carboxylate, as a zwitterion draws them: MMFF94's torsion terms about alanine's CA–C
    /// bond put the nitrogen some 45° out of the carboxylate's plane, where an equal weight would put it 30°. Shaped on
    /// alanine.
    /// </summary>
    private const float AmmoniumWeight = 0.5f;

    /// <summary>
    /// Adds bond j–k's term where it is a branched amine's, a zwitterion's, an arenesulfonate ester's O–S, or one
    /// beside a nitro group, an azide or a sulfonate ester, and says whether it did.
    /// </summary>
    private static bool TryAddGroupTerm(List<BondReading> readings, PerceivedMolecule molecule, BondEnds bond)
    {
        var elements = molecule.Elements;
        var (j, k, ends1, ends2) = bond;
        if (BranchedAmineBond(molecule, bond) is { } amine)
            readings.Add((strains, coordinates) => AddBranchedAmineTerm(strains, coordinates, elements, amine));
        else if (ZwitterionBond(molecule, bond) is var (carbon, carboxyl, on, oxygens))
        {
            var weights = Array.ConvertAll(
                on,
                atom => IsAmmonium(elements, molecule.Adjacency, atom) ? AmmoniumWeight : 1f
            );
            readings.Add(
                (strains, coordinates) =>
                    AddZwitterionTerm(strains, coordinates, carbon, carboxyl, on, weights, oxygens)
            );
        }
        else if (ArenesulfonateEster(molecule, bond) is { } arenesulfonate)
            readings.Add(
                (strains, coordinates) => AddArenesulfonateTerm(strains, coordinates, molecule, arenesulfonate)
            );
        else if (GroupTermOf(molecule, bond) is var (term, first, last))
            readings.Add(BondTermReading(molecule, term, bond with { Ends1 = first, Ends2 = last }, [], 0, 0));
        else
            return false;
        return true;
    }

    /// <summary>
    /// A tetrahedral carbon that carries an ammonium's nitrogen, four times bonded, and at most one more heavy
    /// substituent, against a carboxylate's carbon, whose two other neighbours are oxygens bonded to nothing else:
    /// the two carbons and their end atoms; else null.
    /// </summary>
    private static (int Carbon, int Carboxyl, int[] OnCarbon, int[] Oxygens)? ZwitterionBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        foreach (var (carbon, carboxyl, on, oxygens) in bond.BothWays)
            if (
                shapes[carbon] == TorsionShape.Tetrahedral
                && shapes[carboxyl] == TorsionShape.Planar
                && elements[carboxyl] == AtomicNumber.Carbon
                && on.Length is 1 or 2
                && Array.Exists(on, atom => IsAmmonium(elements, adjacency, atom))
                && oxygens.Length == 2
                && Array.TrueForAll(
                    oxygens,
                    oxygen =>
                        elements[oxygen] == AtomicNumber.Oxygen
                        && adjacency[oxygen].TrueForAll(neighbour => neighbour == carboxyl)
                )
            )
                return (carbon, carboxyl, on, oxygens);

        return null;
    }

    private static bool IsAmmonium(
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<List<int>> adjacency,
        int atom
    ) => elements[atom] == AtomicNumber.Nitrogen && adjacency[atom].Distinct().Count() == 4;

    /// <summary>
    /// Adds a zwitterion's α carbon's bond to its carboxylate: the in-plane term of every dihedral from the carbon's
    /// substituents to the two oxygens, a mean in which the ammonium's dihedrals weigh <see cref="AmmoniumWeight" />,
    /// each dihedral's part in quarters to its four atoms. <paramref name="onCarbonWeights" /> are the substituents'
    /// weights, in their order.
    /// </summary>
    private static void AddZwitterionTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        int carbon,
        int carboxyl,
        int[] onCarbon,
        float[] onCarbonWeights,
        int[] oxygens
    )
    {
        var weights = 0f;
        foreach (var weight in onCarbonWeights)
            weights += weight * oxygens.Length;
        for (var index = 0; index < onCarbon.Length; index++)
            foreach (var l in oxygens)
            {
                var i = onCarbon[index];
                var theta = ComputeDihedralAngle(
                    coordinates[i].Value,
                    coordinates[carbon].Value,
                    coordinates[carboxyl].Value,
                    coordinates[l].Value
                );
                var weight = onCarbonWeights[index];
                var share = weight * ComputeStrainEnergy(theta, TorsionTerm.InPlane) / weights * ShareOfTerm;
                AddToPresent(strains, [i, carbon, carboxyl, l], share);
            }
    }

    /// <summary>
    /// The term and the end atoms of a bond j–k from a tetrahedral atom to a nitro group's nitrogen, an azide's first
    /// nitrogen or, from a sulfonate ester's oxygen, to its sulfur; else null. A nitro group turns the carbon's
    /// substituents perpendicular to its plane (½(1 + cos 2θ) to each oxygen, the mean over every dihedral); an azide
    /// and a sulfonate ester turn the substituent anti to the azide's middle nitrogen or to the sulfonyl's carbon, the
    /// substituent nearest the syn clash deciding (the anti term). Shaped on the whole MMFF94 force field's rigid turns
    /// of 1-nitropropane's CH2–N, propyl azide's CH2–N and ethyl methanesulfonate's O–S bonds. A methyl against a
    /// nitro group or an azide turns as a threefold rotor and reads nothing, as against any planar end.
    /// </summary>
    private static (TorsionTerm Term, int[] Ends1, int[] Ends2)? GroupTermOf(PerceivedMolecule molecule, BondEnds bond)
    {
        var shapes = molecule.Shapes;
        var (j, k, ends1, ends2) = bond;
        foreach (
            var (a, b, endsA, endsB, swapped) in (ReadOnlySpan<(int, int, int[], int[], bool)>)
                [(j, k, ends1, ends2, false), (k, j, ends2, ends1, true)]
        )
        {
            if (shapes[a] != TorsionShape.Tetrahedral)
                continue;
            (TorsionTerm, int[])? found =
                IsThreefoldRotor(shapes, a, endsA) ? null
                : IsNitroNitrogen(molecule, b, a) ? (TorsionTerm.Perpendicular, endsB)
                : IsAzideNitrogen(molecule, b, endsB) ? (TorsionTerm.Anti, endsB)
                : SulfonateCarbon(molecule, a, b) is { } carbon ? (TorsionTerm.SulfonateEster, [carbon])
                : null;
            if (found is var (term, across))
                return swapped ? (term, across, endsA) : (term, endsA, across);
        }

        return null;
    }

    /// <summary>A nitrogen whose other two neighbours are oxygens bonded to nothing else, one of them doubly.</summary>
    private static bool IsNitroNitrogen(PerceivedMolecule molecule, int nitrogen, int carbon)
    {
        var (elements, _, partners, _, adjacency) = molecule;
        if (elements[nitrogen] != AtomicNumber.Nitrogen)
            return false;
        var others = adjacency[nitrogen].Where(atom => atom != carbon).Distinct().ToArray();
        return others.Length == 2
            && Array.IndexOf(others, partners[nitrogen]) >= 0
            && Array.TrueForAll(
                others,
                oxygen =>
                    elements[oxygen] == AtomicNumber.Oxygen
                    && adjacency[oxygen].TrueForAll(neighbour => neighbour == nitrogen)
            );
    }

    /// <summary>A nitrogen whose one end is its double bond's partner, a nitrogen on a straight line, as an azide's.</summary>
    private static bool IsAzideNitrogen(PerceivedMolecule molecule, int nitrogen, int[] ends)
    {
        var (elements, shapes, partners, _, _) = molecule;
        return elements[nitrogen] == AtomicNumber.Nitrogen
            && ends.Length == 1
            && ends[0] == partners[nitrogen]
            && elements[ends[0]] == AtomicNumber.Nitrogen
            && shapes[ends[0]] == TorsionShape.Linear;
    }

    /// <summary>
    /// From a sulfonate ester's oxygen, bonded to a tetrahedral atom and to a sulfonyl, the sulfonyl's carbon; else
    /// null.
    /// </summary>
    private static int? SulfonateCarbon(PerceivedMolecule molecule, int oxygen, int sulfur)
    {
        var (elements, _, _, _, adjacency) = molecule;
        return
            elements[oxygen] == AtomicNumber.Oxygen
            && adjacency[oxygen].Distinct().Count() == 2
            && SulfonylSubstituent(molecule, sulfur, oxygen) is { } carbon
            && elements[carbon] == AtomicNumber.Carbon
            ? carbon
            : null;
    }
}
