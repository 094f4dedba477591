/*
 * Checks the structures read from the sample files against known counts and against rules that a
 * sound model keeps. One theory runs the same checks over many samples, and the other tests look
 * closer at a few: one structure in two formats, an ensemble whose models differ in size, and
 * residues listed without atoms. Each test reads its samples itself through `Samples`, so the
 * tests need no order among themselves.
 */
namespace Tavrel.Chemistry.Tests.Reading;

public sealed class SampleTests
{
    /// <summary>
    /// The atom and bond counts are those of the first model alone. A null bond count leaves that
    /// check out, and a null issue means that the report must be empty.
    /// </summary>
    [Theory]
    [InlineData("1ubi.pdb.gz", 1, 683, 608)]
    [InlineData("1hpv.pdb.gz", 1, 1631, 1579)]
    [InlineData("1a8o.pdb.gz", 1, 644, 566)]
    [InlineData("1a8o.cif.gz", 1, 644, 566)]
    [InlineData("4cup.cif.gz", 1, 1107, 980)]
    [InlineData("1ejg.pdb.gz", 1, 831, 851)]
    [InlineData("3mht.pdb.gz", 1, 3211, 3259)]
    [InlineData("1lcd.cif.gz", 3, 1137, null)]
    [InlineData("1ni7.pdb.gz", 20, 2290, 2310)]
    [InlineData("5eep.pdb.gz", 1, 1104, 1081)]
    [InlineData("1tii.pdb.gz", 1, 5684, 5575)]
    [InlineData(
        "3o21.pdb.gz",
        1,
        12793,
        12507,
        "A 238 ND2 and A 391 O5 are 1.71 Å apart, but a bond between them would give A 391 O5 more bonds than its element takes, so they are not bonded."
    )]
    [InlineData("6zu5.cif.gz", 1, 165175, null)]
    public void GivesThePublishedCountsAndSoundModels(
        string sample,
        int models,
        int atoms,
        int? bonds,
        string? issue = null
    )
    {
        var file = Samples.Read(sample);
        var model = file.Models[0];
        Assert.Equal(issue is null ? [] : [issue], file.Report.Issues.Select(found => found.Message));
        // The file's name is expected to be the first four characters of the sample's, as "1ubi"
        // for "1ubi.pdb.gz".
        Assert.Equal((sample[..4], models, atoms), (file.Name, file.Models.Count, model.AtomCount));
        // Bonds may differ by one percent either way: 608 expected lets 602 to 614 pass.
        if (bonds is { } expected)
            Assert.InRange(model.Bonding.Bonds.Count(), 0.99 * expected, 1.01 * expected);

        Assert.Equal(Enumerable.Range(1, models), file.Models.Select(each => each.Serial.Value));
        // Equal to its own distinct, sorted copy, the column must rise strictly; gaps between
        // serials are allowed.
        Assert.Equal(model.Data.AtomSerials.Distinct().Order(), model.Data.AtomSerials);
        Assert.Distinct(model.Bonding.Bonds);
        Assert.DoesNotContain(SubstructureType.Unknown, model.Substructure.Substructures);
        // The two sides are equal for a polymer atom with no secondary structure and for any other
        // atom that has one. Finding none means that exactly the polymer atoms are assigned.
        Assert.Empty(
            model.AtomsWhere(atom =>
                model.Substructure[atom].IsPolymer()
                == (model.SecondaryStructure[atom] == SecondaryStructureType.NotAssigned)
            )
        );
    }

    [Fact]
    public void BothFormatsOfOneStructureGiveTheSameModel()
    {
        var (pdb, cif) = (Samples.Model("1a8o.pdb.gz"), Samples.Model("1a8o.cif.gz"));

        // Atoms are compared by index, so both formats must give them in the same order as well as
        // with the same values.
        Assert.Equal(Describe(pdb), Describe(cif));
        Assert.Equal(pdb.Trajectory.Frames, cif.Trajectory.Frames);
        Assert.Equal(pdb.Bonding.Bonds.Select(bond => $"{bond}"), cif.Bonding.Bonds.Select(bond => $"{bond}"));

        static IEnumerable<string> Describe(Model model) =>
            Enumerable
                .Range(0, model.AtomCount)
                .Select(i =>
                    $"{model.Label(i)} {model.Data.ChainNames[i]} {model.Data.AtomicNumbers[i]} {model.Data.BFactors[i]} "
                    + $"{model.Data.Occupancies[i]} {model.Data.ChargeOf(i)} {model.Substructure[i]} {model.SecondaryStructure[i]}"
                );
    }

    [Fact]
    public void ModelsOfAnEnsembleMayDifferInSize() =>
        Assert.Equal([1137, 1125, 1122], Samples.Read("1lcd.cif.gz").Models.Select(model => model.AtomCount));

    /// <summary>
    /// Only the first three labels of the chain are compared. Fewer in the expected text means that
    /// the chain has no more, and an empty text that it has none.
    /// </summary>
    [Theory]
    [InlineData("3o21.pdb.gz", "A", "GLY1 ARG305 ARG306")]
    [InlineData("4cup.cif.gz", "A", "VAL1971 SER1972")]
    [InlineData("1tii.pdb.gz", "A", "ALA47 ASN188 ASN189")]
    [InlineData("1ubi.pdb.gz", "A", "")]
    public void ListsTheResiduesWithoutAtoms(string sample, string chain, string first)
    {
        var missing = Samples.Model(sample).MissingSequence.Residues;
        var labels = Enumerable
            .Range(0, missing.Count())
            .Where(i => missing.ChainNames[i].Value == chain)
            .Select(i => $"{missing.ResidueNames[i].Value}{missing.ResidueSerials[i].Value}");

        Assert.Equal(first, string.Join(' ', labels.Take(3)));
    }
}
