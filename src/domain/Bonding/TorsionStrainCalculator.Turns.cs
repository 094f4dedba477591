namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Adds a bond's term of one dihedral's form, read from 0 at the least to 1 at the most that a whole turn of the
    /// bond would reach, a quarter to each of the dihedral's atoms.
    /// </summary>
    private static void AddOneFormTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int, int, int, int) dihedral,
        SideChainForm form
    )
    {
        var (i, j, k, l) = dihedral;
        AddToPresent(strains, [i, j, k, l], TurnedFormsShare([DihedralRadians(coordinates, dihedral)], [form]));
    }

    /// <summary>
    /// Adds a bond's term from two substituents of its near atom to one reference atom beyond its far atom, as the
    /// term of substituent forms below does for any number of them.
    /// </summary>
    private static void AddSubstituentPairTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Near, int Far, int Reference) bond,
        (int Atom, SideChainForm Form) first,
        (int Atom, SideChainForm Form) second
    ) => AddSubstituentFormsTerm(strains, coordinates, bond, [first, second]);

    /// <summary>
    /// Adds a bond's term from substituents of its near atom to one reference atom beyond its far atom: the sum of
    /// each substituent's form at its dihedral, read from 0 at the least to 1 at the most that a whole turn of the bond
    /// would reach. A quarter goes to each of the bond's atoms and to the reference atom, and a quarter to the
    /// substituents in equal parts.
    /// </summary>
    private static void AddSubstituentFormsTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Near, int Far, int Reference) bond,
        ReadOnlySpan<(int Atom, SideChainForm Form)> substituents
    )
    {
        var (near, far, reference) = bond;
        Span<double> angles = stackalloc double[substituents.Length];
        Span<SideChainForm> forms = stackalloc SideChainForm[substituents.Length];
        for (var index = 0; index < substituents.Length; index++)
        {
            angles[index] = DihedralRadians(coordinates, (substituents[index].Atom, near, far, reference));
            forms[index] = substituents[index].Form;
        }

        var value = TurnedFormsShare(angles, forms);
        AddToPresent(strains, [near, far, reference], value);
        foreach (var (atom, _) in substituents)
            if (strains.ContainsKey(atom))
                strains[atom] += value / substituents.Length;
    }

    /// <summary>
    /// A bond's term from the sum of the forms, each of the dihedral whose angle in radians stands at its place in
    /// <paramref name="angles" />: read from 0 at the least to 1 at the most that a whole turn of the bond would reach,
    /// times <see cref="ShareOfTerm" />; 0 where a turn leaves the sum flat.
    /// </summary>
    private static float TurnedFormsShare(ReadOnlySpan<double> angles, ReadOnlySpan<SideChainForm> forms)
    {
        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned = SumOfForms(angles, forms, 2 * Math.PI * step / TurnSteps);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var span = most - least;
        return span > TiedTerms
            ? (float)Math.Clamp((SumOfForms(angles, forms, 0) - least) / span, 0, 1) * ShareOfTerm
            : 0;
    }

    /// <summary>The sum of the forms with the bond turned by <paramref name="turn" /> radians.</summary>
    private static double SumOfForms(ReadOnlySpan<double> angles, ReadOnlySpan<SideChainForm> forms, double turn)
    {
        if (angles.IsEmpty)
            return 0;
        var sum = forms[0].At(angles[0] + turn);
        for (var index = 1; index < angles.Length; index++)
            sum += forms[index].At(angles[index] + turn);
        return sum;
    }

    /// <summary>Adds the share to each of the atoms that carries a strain, and to no other.</summary>
    private static void AddToPresent(Dictionary<int, float> strains, ReadOnlySpan<int> atoms, float share)
    {
        foreach (var atom in atoms)
            if (strains.ContainsKey(atom))
                strains[atom] += share;
    }
}
