/*
 * Cuts small pieces out of sample structures, reads them as PDB text and compares one letter for
 * each alpha carbon with a fixed string. Pieces kept without HELIX records test what is worked out
 * from the coordinates; the ubiquitin tests check how the file's own records are applied or
 * reported. The letters follow atom order, so a position in the string stands for a residue of the
 * piece.
 */
using static Tavrel.Domain.Models.SecondaryStructureType;

namespace Tavrel.Chemistry.Tests.Perception;

/// <summary>Pieces of real structures, held against what DSSP 4.2 assigns to the same atoms.</summary>
public sealed class SecondaryStructureTests
{
    /// <summary>
    /// Each chain keeps residues 1 to 5 and 94 to 99, which is 11 letters, with strands at 2 to 4
    /// and 96 to 98. Padding the oxygen names to three characters keeps the fixed PDB columns in
    /// place.
    /// </summary>
    [Theory]
    [InlineData("O", "OXT")]
    [InlineData("OT1", "OT2")]
    [InlineData("OC1", "OC2")]
    [InlineData("O1", "O2")]
    public void TheSheetAcrossADimerEndsOnTheLastResidueWhateverItsOxygensAreCalled(string carbonyl, string carboxylate)
    {
        // The four strands where the two chains of the protease meet.
        var text = TextOf("1hpv.pdb.gz")
            .KeepLines(line => line.StartsWith("ATOM") && Serial(line) is <= 5 or >= 94)
            .Replace(" O   PHE A  99", $" {carbonyl, -3} PHE A  99")
            .Replace(" O   PHE B  99", $" {carbonyl, -3} PHE B  99")
            .Replace(" OXT PHE A  99", $" {carboxylate, -3} PHE A  99")
            .Replace(" OXT PHE B  99", $" {carboxylate, -3} PHE B  99");
        var model = ReadModel(text, "a.pdb");

        Assert.Equal("-EEE---EEE--EEE---EEE-", Dssp(model));
        Assert.Equal(2, model.Valence(model.AtomAt($"PHE99.{carbonyl}")));
    }

    [Fact]
    public void APiHelixTakesItsResiduesFromTheAlphaHelixBeforeIt()
    {
        var text = TextOf("1ni7.pdb.gz")
            .Split("ENDMDL")[0]
            .KeepLines(line => line.StartsWith("ATOM") && Serial(line) is >= 105 and <= 125);
        Assert.Equal("-HHHH--THHHIIIII-----", Dssp(ReadModel(text, "a.pdb")));
    }

    [Fact]
    public void AHelixWhoseFirstResidueIsMissingCoversTheRestAndARecordOfNothingIsSkipped()
    {
        // Residues 20 to 37 without 23 give 17 letters, and the helix shows as 11 H, from 24 to
        // 34.
        var text = TextOf("1ubi.pdb.gz")
            .KeepLines(line =>
                line.StartsWith("HELIX") || (line.StartsWith("ATOM") && Serial(line) is >= 20 and <= 37 and not 23)
            );
        var file = Read(text, "a.pdb");
        var model = file.Models[0];

        // The second helix, 56 to 59, lies outside the piece.
        Assert.Equal("---HHHHHHHHHHH---", Dssp(model));
        Assert.Equal(
            "The file's secondary structure from A 56 to A 59 covers no protein residue that has coordinates, so it is left out.",
            Assert.Single(file.Report.Issues).Message
        );
    }

    [Fact]
    public void AHelixOverWatersAloneIsLeftOutAndSaysSo()
    {
        // Ubiquitin's waters are numbered on from its 76 residues, in its chain.
        var text = TextOf("1ubi.pdb.gz")
            .Replace(
                "HELIX    2  H2",
                "HELIX    3  H3 HOH A   80  HOH A   85  1                                   6    \nHELIX    2  H2"
            );
        var file = Read(text, "a.pdb");

        Assert.Equal(
            "The file's secondary structure from A 80 to A 85 covers no protein residue that has coordinates, so it is left out.",
            Assert.Single(file.Report.Issues).Message
        );
        // Residue 23 stands at index 22, so this range is 23 to 34: the skipped record leaves the
        // real helix whole.
        Assert.Equal("HHHHHHHHHHHH", Dssp(file.Models[0])[22..34]);
    }

    /// <summary>
    /// Reads the residue number in columns 23 to 26, not the atom's serial. Callers check for ATOM
    /// first, since other records need not hold a number there.
    /// </summary>
    private static int Serial(string line) => int.Parse(line.AsSpan(22, 4));

    /// <summary>One letter for each residue, as DSSP writes them; its bends are loops here.</summary>
    private static string Dssp(Model model) =>
        string.Concat(
            model
                .AtomsWhere(atom => model.Data.AtomNames[atom].IsAlphaCarbon)
                .Select(atom =>
                    model.SecondaryStructure[atom] switch
                    {
                        AlphaHelix => 'H',
                        Helix3 => 'G',
                        Helix5 => 'I',
                        Strand => 'E',
                        BetaBridge => 'B',
                        Turn => 'T',
                        _ => '-',
                    }
                )
        );
}
