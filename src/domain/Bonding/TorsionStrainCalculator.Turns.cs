namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>A form in cos θ, cos 2θ, cos 3θ and cos 4θ, in kcal/mol.</summary>
    private readonly record struct FourCosineForm(double Onefold, double Twofold, double Threefold, double Fourfold)
    {
        public double At(double theta) =>
            Onefold * Math.Cos(theta)
            + Twofold * Math.Cos(2 * theta)
            + Threefold * Math.Cos(3 * theta)
            + Fourfold * Math.Cos(4 * theta);
    }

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
    /// In kcal/mol per kcal/mol of the forms' weights: how far the sum read from its harmonics may stand from the sum of
    /// the forms' own cosines at a step of a turn, a hundred thousand times what the rounding of either can reach.
    /// </summary>
    private const double HarmonicSlack = 1e-9;

    /// <summary>cos nt and sin nt for n of 1, 2 and 3 at each step of a turn t, six to a step, in that order.</summary>
    private static readonly Lazy<double[]> TurnHarmonics = new(() =>
    {
        var table = new double[TurnSteps * 6];
        for (var step = 0; step < TurnSteps; step++)
        for (var n = 0; n < 3; n++)
        {
            var turn = (n + 1) * 2 * Math.PI * step / TurnSteps;
            (table[step * 6 + 2 * n], table[step * 6 + 2 * n + 1]) = (Math.Cos(turn), Math.Sin(turn));
        }

        return table;
    });

    /// <summary>The series Σ cosines[n] cos (n + 1)t + sines[n] sin (n + 1)t at a step of the turn.</summary>
    private static double SeriesAt(ReadOnlySpan<double> cosines, ReadOnlySpan<double> sines, int step)
    {
        var row = TurnHarmonics.Value.AsSpan(step * 6, 6);
        var turned = 0.0;
        for (var n = 0; n < 3; n++)
            turned += cosines[n] * row[2 * n] + sines[n] * row[2 * n + 1];
        return turned;
    }

    /// <summary>
    /// A bond's term from the sum of the forms, each of the dihedral whose angle in radians stands at its place in
    /// <paramref name="angles" />: read from 0 at the least to 1 at the most that a whole turn of the bond would reach,
    /// times <see cref="ShareOfTerm" />; 0 where a turn leaves the sum flat.
    /// </summary>
    private static float TurnedFormsShare(ReadOnlySpan<double> angles, ReadOnlySpan<SideChainForm> forms)
    {
        var (least, most) = TurnedRange(angles, forms);
        var span = most - least;
        return span > TiedTerms
            ? (float)Math.Clamp((SumOfForms(angles, forms, 0) - least) / span, 0, 1) * ShareOfTerm
            : 0;
    }

    /// <summary>
    /// The least and the most of the sum of the forms at the steps of a whole turn of the bond, each exactly the sum at
    /// its step. The sum turned by t is a series in cos nt and sin nt, cheap to read at every step from a table, which
    /// leaves the few steps whose sum can be the least or the most to be summed from the forms.
    /// </summary>
    private static (double Least, double Most) TurnedRange(
        ReadOnlySpan<double> angles,
        ReadOnlySpan<SideChainForm> forms
    )
    {
        Span<double> cosines = stackalloc double[3];
        Span<double> sines = stackalloc double[3];
        var weight = 0.0;
        for (var index = 0; index < angles.Length; index++)
        {
            var (one, two, three) = forms[index];
            var weights = (ReadOnlySpan<double>)[one, two, three];
            for (var n = 0; n < 3; n++)
            {
                cosines[n] += weights[n] * Math.Cos((n + 1) * angles[index]);
                sines[n] -= weights[n] * Math.Sin((n + 1) * angles[index]);
                weight += Math.Abs(weights[n]);
            }
        }

        Span<double> read = stackalloc double[TurnSteps];
        var (low, high) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned = SeriesAt(cosines, sines, step);
            read[step] = turned;
            (low, high) = (Math.Min(low, turned), Math.Max(high, turned));
        }

        // Each step's read sum and its own sum lie within the weights times the harmonic slack of each other, so the step
        // that holds the least reads within twice that of the least read, and so does the step that holds the most.
        var slack = 2 * HarmonicSlack * weight;
        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var (nearLeast, nearMost) = (read[step] <= low + slack, read[step] >= high - slack);
            // A sum that is not a number reads no candidate, so every step is summed, as it would be without the table.
            if (!(nearLeast || nearMost) && double.IsFinite(low + high + slack))
                continue;
            var turned = SumOfForms(angles, forms, 2 * Math.PI * step / TurnSteps);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        return (least, most);
    }

    /// <summary>
    /// <see cref="TurnedRange" /> of forms given as their onefold, twofold and threefold parts in kcal/mol, one to each
    /// angle.
    /// </summary>
    internal static (double Least, double Most) TurnedRangeOf(
        double[] angles,
        (double Onefold, double Twofold, double Threefold)[] forms
    ) =>
        TurnedRange(
            angles,
            Array.ConvertAll(forms, form => new SideChainForm(form.Onefold, form.Twofold, form.Threefold))
        );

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

    /// <summary>
    /// The least and the most of <paramref name="sum" />, given <paramref name="state" /> and the bond's turn in
    /// radians, at each of <paramref name="steps" /> even steps of a whole turn from 0.
    /// </summary>
    private static (double Least, double Most) RangeOverTurn<TState>(
        TState state,
        Func<TState, double, double> sum,
        int steps = TurnSteps
    )
    {
        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < steps; step++)
        {
            var value = sum(state, 2 * Math.PI * step / steps);
            (least, most) = (Math.Min(least, value), Math.Max(most, value));
        }

        return (least, most);
    }

    /// <summary>
    /// The form a cos θ + b cos 2θ + c cos 3θ + d cos 4θ of a dihedral θ, with its least and most at each of
    /// <paramref name="steps" /> even steps of a whole turn.
    /// </summary>
    private static DihedralForm SeriesForm(
        double onefold,
        double twofold,
        double threefold,
        double fourfold,
        int steps = TurnSteps
    )
    {
        var (least, most) = RangeOverTurn(
            (onefold, twofold, threefold, fourfold),
            static (parts, theta) =>
                parts.onefold * Math.Cos(theta)
                + parts.twofold * Math.Cos(2 * theta)
                + parts.threefold * Math.Cos(3 * theta)
                + parts.fourfold * Math.Cos(4 * theta),
            steps
        );
        return new DihedralForm(onefold, twofold, threefold, least, most, fourfold);
    }

    /// <summary>
    /// Adds a bond's term from the forms, each of the dihedral whose angle stands at its place in
    /// <paramref name="angles" />, read as <see cref="TurnedFormsShare" /> reads them: a quarter to each of the bond's
    /// two atoms, and the other half to the dihedrals' other atoms, <paramref name="ends" />, in equal parts.
    /// </summary>
    private static void AddFormsTerm(
        Dictionary<int, float> strains,
        ReadOnlySpan<double> angles,
        ReadOnlySpan<SideChainForm> forms,
        (int Near, int Far) bond,
        ReadOnlySpan<int> ends
    )
    {
        var share = TurnedFormsShare(angles, forms);
        AddToPresent(strains, [bond.Near, bond.Far], share);
        AddToPresent(strains, ends, share * 2 / ends.Length);
    }

    /// <summary>Adds the share to each of the atoms that carries a strain, and to no other.</summary>
    private static void AddToPresent(Dictionary<int, float> strains, ReadOnlySpan<int> atoms, float share)
    {
        foreach (var atom in atoms)
            if (strains.ContainsKey(atom))
                strains[atom] += share;
    }
}
