namespace Tavrel.Domain.Bonding;

/// <summary>
/// A quaternary carbon that carries a carbonyl and two alkyl carbons, against a CH2 or a CH whose other heavy
/// neighbours are alkyl carbons: as a 2,2-dimethylbutanoic acid's CH2–C bond, simvastatin's side chain's, a
/// 2,2,3-trimethylbutanoic acid's CH–C bond or dicyclomine's bond between its two rings. A plain threefold term puts
/// the bond's three eclipsed forms level, but a carbon beyond eclipsing the carbonyl's carbon stands twice as high as
/// one eclipsing an alkyl carbon, and of the staggered forms the one anti to the carbonyl is the higher. The bond reads
/// the sum of a form for each substituent at its dihedral to each heavy neighbour beyond.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From an alkyl carbon on the quaternary carbon to a carbon beyond: −0.23 cos θ − 0.60 cos 2θ + 0.29 cos 3θ, in
    /// kcal/mol. Shaped, with the carbonyl's form, together by least squares on the MMFF94 torsion terms about the
    /// CH2–C bond of 2,2-dimethylbutanoic acid and the CH–C bond of 2,2,3-trimethylbutanoic acid.
    /// </summary>
    private static readonly SideChainForm QuaternaryAlkylToAlkyl = new(-0.23, -0.60, 0.29);

    /// <summary>From the carbonyl's carbon to a carbon beyond: 0.23 cos θ + 0.12 cos 2θ + 0.05 cos 3θ, in kcal/mol.</summary>
    private static readonly SideChainForm QuaternaryCarbonylToAlkyl = new(0.23, 0.12, 0.05);

    /// <summary>The bond's carbons, the quaternary carbon's substituents with their forms, and the carbons beyond.</summary>
    private sealed record QuaternaryCarbonylAlkylBond(
        int Carbon,
        int Far,
        (int Atom, SideChainForm Form)[] Substituents,
        int[] References
    );

    /// <summary>
    /// A tetrahedral carbon with four heavy neighbours, each substituent beyond the bond an alkyl carbon or a carbonyl's
    /// carbon but a carboxylate's, one or more of them a carbonyl's, against a tetrahedral carbon with its hydrogens
    /// drawn whose one or two heavy neighbours beyond are alkyl carbons; else null.
    /// </summary>
    private static QuaternaryCarbonylAlkylBond? QuaternaryCarbonylAlkyl(PerceivedMolecule molecule, BondEnds bond)
    {
        var (_, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, far, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || kinds[far] != EndKind.Alkyl
                || substituents.Length != 3
                || adjacency[carbon].Distinct().Count() != 4
                || adjacency[far].Distinct().Count() != 4
                || across.Length is not (1 or 2)
                || !Array.TrueForAll(across, atom => kinds[atom] == EndKind.Alkyl)
            )
                continue;
            var read = new (int Atom, SideChainForm Form)[3];
            var carbonyls = 0;
            for (var index = 0; index < 3; index++)
            {
                var atom = substituents[index];
                if (kinds[atom] == EndKind.Carbonyl && !IsCarboxylate(molecule, atom))
                {
                    read[index] = (atom, QuaternaryCarbonylToAlkyl);
                    carbonyls++;
                }
                else if (kinds[atom] == EndKind.Alkyl)
                    read[index] = (atom, QuaternaryAlkylToAlkyl);
                else
                {
                    carbonyls = -3;
                    break;
                }
            }

            if (carbonyls > 0)
                return new(carbon, far, read, across);
        }

        return null;
    }

    /// <summary>
    /// Adds the sum of the forms of every substituent at its dihedral to every carbon beyond, read from 0 at the least
    /// to 1 at the most that a whole turn reaches: a share to each of the bond's carbons, and one shared among the
    /// carbons beyond and one among the substituents.
    /// </summary>
    private static void AddQuaternaryCarbonylAlkylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        QuaternaryCarbonylAlkylBond bond
    )
    {
        var (carbon, far, substituents, references) = bond;
        Span<double> angles = stackalloc double[substituents.Length * references.Length];
        Span<SideChainForm> forms = stackalloc SideChainForm[angles.Length];
        var index = 0;
        foreach (var (atom, form) in substituents)
        foreach (var reference in references)
        {
            angles[index] = DihedralRadians(coordinates, (atom, carbon, far, reference));
            forms[index++] = form;
        }

        var value = TurnedFormsShare(angles, forms);
        AddToPresent(strains, [carbon, far], value);
        foreach (var reference in references)
            if (strains.ContainsKey(reference))
                strains[reference] += value / references.Length;
        foreach (var (atom, _) in substituents)
            if (strains.ContainsKey(atom))
                strains[atom] += value / substituents.Length;
    }
}
