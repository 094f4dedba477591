/*
 * Checks the value types for elements, atom and residue names, alternate locations and serial
 * ranges. Most tests compare literal inputs with pinned results, so a changed table row, enum
 * number or message fails here. The range tests instead draw random sets and compare the range
 * with the plain set it was built from. No state is shared, so the tests can run in any order.
 */
using CsCheck;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Sequences;

namespace Tavrel.Domain.Tests.Atoms;

public sealed class AtomValueTests
{
    [Fact]
    public void Element_symbols_are_read_exactly_as_they_are_written()
    {
        // Round trip over 1 to 118: a failed conversion passes its error message to Parse, which
        // should yield null and so not match the number.
        Assert.All(
            Enumerable.Range(1, 118),
            number =>
                Assert.Equal(number, Parse(new AtomicNumber(number).ToElementSymbolStr().Match(s => s, e => e.Message)))
        );
        // "D" reads as element 1, while wrong case, a leading space and empty text are all
        // refused.
        Assert.Equal([1, 17, 118, null, null, null], new[] { "D", "Cl", "Og", "CL", " C", "" }.Select(Parse));
        Assert.Equal(
            "Cannot get element symbol string for AtomicNumber{119}.",
            new AtomicNumber(119).ToElementSymbolStr().Match(s => s, e => e.Message)
        );

        static int? Parse(string symbol) => AtomicNumber.Parse(symbol).Match<int?>(element => element.Value, _ => null);
    }

    [Fact]
    public void Each_table_reads_its_own_column()
    {
        var sulfur = AtomicNumber.Sulfur;
        Assert.Equal(
            (1.8f, 1.05f, 2.58f),
            (
                AtomicRadius.VanderWaals[sulfur].Value,
                AtomicRadius.Covalent[sulfur].Value,
                Electronegativity.Pauling[sulfur]
            )
        );
        // The default atomic number is 0, which has no row, so the lookup throws instead of
        // returning a zero radius.
        Assert.Equal(
            "No atomic radius for AtomicNumber{0}",
            Assert.Throws<KeyNotFoundException>(() => AtomicRadius.VanderWaals[default]).Message
        );
    }

    /// <summary>
    /// The sign matters by element: nitrogen's maximum is 4 at +1 and 2 at −1, carbon's is 3 either
    /// way. The bondable count can exceed the maximum, as for carbon at −1 (3 against 4).
    /// </summary>
    [Theory]
    [InlineData(6, 1, 3, 3)]
    [InlineData(6, -1, 3, 4)]
    [InlineData(7, 1, 4, 4)]
    [InlineData(7, -1, 2, 3)]
    [InlineData(9, -2, 0, 1)]
    [InlineData(5, -1, 4, 4)]
    [InlineData(11, 1, 1, 1)]
    public void A_charge_changes_the_valence_of_non_metals(int element, int charge, int max, int bondable) =>
        Assert.Equal(
            (max, bondable),
            (Valence.GetMaxBondCount(new(element), charge), Valence.GetBondableBondCount(new(element), charge))
        );

    /// <summary>
    /// Code 0 marks a custom name. Standard names match in any case and come back in capitals; "
    /// CA" is not trimmed, so it stays custom.
    /// </summary>
    [Theory]
    [InlineData("ca", 33, "CA")]
    [InlineData("h2'", 51, "H2'")]
    [InlineData("H2", 52, "H2")]
    [InlineData("H5''", 63, "H5''")]
    [InlineData("HO2'", 165, "HO2'")]
    [InlineData(" CA", 0, " CA")]
    [InlineData("Xx1", 0, "Xx1")]
    [InlineData("Custom", 0, "Custom")]
    public void Atom_names_have_the_codes_that_the_server_knows(string text, int code, string value)
    {
        var name = new AtomName(text);
        Assert.Equal(code != 0, name.TryGetStandardName(out var found, out var custom));
        Assert.Equal((code, value), ((int)found, name.Value));
        // Rebuilding from whichever output was filled must give an equal name.
        Assert.Equal(name, custom is null ? new AtomName(found) : new AtomName(custom));
    }

    [Fact]
    public void Only_standard_residue_names_ignore_case()
    {
        Assert.Equal((166, 28), (AtomName.StandardNamesCount, ResidueName.StandardNamesCount));
        Assert.Equal(new ResidueName((ResidueName.StandardNames)9), new ResidueName("his"));
        Assert.NotEqual(new ResidueName("MSE"), new ResidueName("Mse"));
        // One entry remains only if the comparer's hash codes ignore case as its equality does.
        Assert.Single(new HashSet<ResidueName>([new("MSE"), new("Mse")], new ResidueName.IgnoreCaseComparer()));
        Assert.Equal(
            4,
            ResidueName.AllStandardNames.Count(name => ResidueName.GetStandardFullName(name) == "Histidine")
        );
    }

    /// <summary>
    /// A trailing 5 or 3 is dropped for nucleotides (DA5 gives A, C3 gives C) but not for ALA5,
    /// which gives X. Lower case works for "ala" but not for "da".
    /// </summary>
    [Fact]
    public void One_letter_codes_cover_terminal_nucleotides() =>
        Assert.Equal(
            "HABACXXXX",
            string.Concat(
                "HIP ala ASX DA5 C3 da ALA5 5 HOH".Split(' ').Select(name => ResidueCodes.ToOneLetter(new(name)))
            )
        );

    /// <summary>
    /// Occupancies 0.005 apart count as a tie, so A at 0.495 beats B at 0.5; a gap of 0.2 decides
    /// by occupancy.
    /// </summary>
    [Theory]
    [InlineData('B', 0.6f, 'A', 0.4f, true)]
    [InlineData('B', 0.5f, 'A', 0.505f, false)]
    [InlineData('A', 0.495f, 'B', 0.5f, true)]
    [InlineData('A', 0.4f, 'B', 0.6f, false)]
    public void The_fuller_location_wins_and_then_the_earlier(
        char candidate,
        float occupancy,
        char current,
        float currentOccupancy,
        bool wins
    ) => Assert.Equal(wins, AltLoc.IsPreferred(new(candidate), new(occupancy), new(current), new(currentOccupancy)));

    [Fact]
    public void A_range_holds_exactly_its_serials() =>
        Gen.Int[-3, 40]
            .HashSet[0, 30]
            .Sample(values =>
            {
                var range = Range([.. values]);
                Assert.Equal(values.Order(), range.GetAtomSerials().Select(serial => serial.Value));
                // Probes −5 to 44, past both ends of the drawn values, to catch bounds that are
                // off by one.
                Assert.Equal(values.Order(), Enumerable.Range(-5, 50).Where(value => range.IsInRange(new(value))));
                // A run starts where the preceding value is absent: {1, 2, 5} has starts 1 and 5,
                // hence two ranges.
                Assert.Equal(values.Count(value => !values.Contains(value - 1)), range.Ranges.Count);
                // Input order must affect neither equality nor hash code.
                Assert.Single(new HashSet<AtomSerialRange> { range, Range([.. values.OrderDescending()]) });
            });

    [Fact]
    public void Overlapping_and_reversed_pairs_contain_what_they_enumerate()
    {
        var range = new AtomSerialRange([(new(8), new(6)), (new(1), new(5)), (new(2), new(3))], [new(10)]);
        // The reversed pair 8 to 6 yields nothing, and the overlap repeats 2 and 3, since the
        // constructor does not merge pairs.
        Assert.Equal([1, 2, 3, 4, 5, 2, 3, 10], range.GetAtomSerials().Select(serial => serial.Value));
        Assert.Equal([1, 2, 3, 4, 5, 10], Enumerable.Range(0, 12).Where(value => range.IsInRange(new(value))));
    }

    [Fact]
    public void Ranges_differ_by_their_cut_and_end_at_the_largest_serial()
    {
        // Both hold 1, 2 and 3, but equality compares how they are divided.
        Assert.NotEqual(Range(1, 2, 3), new AtomSerialRange([(new(1), new(2))], [new(3)]));
        // Stepping past the largest int would wrap round; Take(5) keeps a runaway enumeration
        // finite, so the count fails instead of hanging.
        Assert.Equal(2, Range(int.MaxValue - 1, int.MaxValue).GetAtomSerials().Take(5).Count());
        Assert.Equal(Range(), default);
    }

    private static AtomSerialRange Range(params int[] values) =>
        AtomSerialRange.Of(values.Select(value => new AtomSerial(value)));
}
