/*
 * Builds small SD files as text and checks how their records become models, frames and ligands,
 * and what is reported of atoms with too many bonds. `C3O` writes a record of four atoms whose
 * bonds and position the test picks, and `Ammonium` one whose nitrogen differs only in title and
 * charge code. Joined records make one file, since each ends with its own `$$$$` line. The tests
 * then vary one thing between records, such as position, bonds or charge, to show whether it parts
 * them into models.
 */
namespace Tavrel.Chemistry.Tests.Reading;

public class SdfRecordsTests
{
    /// <summary>Three carbons and an oxygen, in this order, bonded as the pairs say.</summary>
    private static string C3O(string title, string id, double shift, params (int, int)[] bonds) =>
        $"""
            {title}
              by hand           3D

              4{bonds.Length, 3}  0  0  0  0  0  0  0  0999 V2000
            {0 + shift, 10:F4}    0.0000    0.0000 C   0  0
            {1.5 + shift, 10:F4}    0.0000    0.0000 C   0  0
            {2.0 + shift, 10:F4}    1.4000    0.0000 C   0  0
            {1.9 + shift, 10:F4}   -1.3000    0.0000 O   0  0
            {string.Concat(bonds.Select(bond => $"{bond.Item1, 3}{bond.Item2, 3}  1\n"))}M  END
            > <id>
            {id}

            $$$$

            """;

    [Fact]
    public void Poses_of_one_molecule_are_frames_of_one_ligand()
    {
        var file = Read(
            C3O("pose", "P1", 0, (1, 2), (2, 3), (2, 4)) + C3O("pose", "P2", 5, (1, 2), (2, 3), (2, 4)),
            "poses.sdf"
        );

        // The records differ only in position and id, which does not part them: the second becomes
        // another frame of the first one's model.
        var model = Assert.Single(file.Models);
        Assert.Equal(2, model.Trajectory.Count);
        // The second pose is shifted by 5 along x, so the first atom goes from 0 to 5; this shows
        // that each frame keeps its own record's coordinates.
        Assert.Equal(
            5,
            model.Trajectory.Frames[1].Coordinates[0].Value.X - model.Trajectory.Frames[0].Coordinates[0].Value.X,
            3
        );
        // The one ligand carries the first record's field; P2 does not replace it.
        Assert.Equal("P1", Assert.Single(file.Ligands).Metadata["id"]);
    }

    [Fact]
    public void Isomers_written_atom_for_atom_alike_are_ligands_of_their_own_with_their_fields()
    {
        // Propan-2-ol, then propan-1-ol: the same atoms in the same order, bonded differently.
        var file = Read(
            C3O("iso", "I1", 0, (1, 2), (2, 3), (2, 4)) + C3O("normal", "N1", 0, (1, 2), (2, 3), (3, 4)),
            "isomers.sdf"
        );

        Assert.Equal(2, file.Models.Count);
        Assert.All(file.Models, model => Assert.Single(model.Trajectory.Frames));
        Assert.Equal([1, 2], file.Ligands.Select(ligand => ligand.ModelSerial.Value));
        Assert.Equal(["I1", "N1"], file.Ligands.Select(ligand => ligand.Metadata["id"]));
        // The SMILES show that each model got its own bonds: with 2-4 the oxygen branches off the
        // middle carbon, with 3-4 it ends the chain.
        Assert.Equal(["CC(O)C", "CCCO"], file.Ligands.Select(ligand => ligand.ChemicalProperties["SMILES"]));
    }

    /// <summary>A nitrogen with four methyls, as the given charge code of its atom line says: 0 neutral, 3 for +1.</summary>
    private static string Ammonium(string title, int chargeCode) =>
        $"""
            {title}
              by hand           3D

              5  4  0  0  0  0  0  0  0  0999 V2000
                0.0000    0.0000    0.0000 N   0  {chargeCode}
                0.8660    0.8660    0.8660 C   0  0
               -0.8660   -0.8660    0.8660 C   0  0
               -0.8660    0.8660   -0.8660 C   0  0
                0.8660   -0.8660   -0.8660 C   0  0
              1  2  1  0
              1  3  1  0
              1  4  1  0
              1  5  1  0
            M  END
            $$$$

            """;

    /// <summary>
    /// Atoms, bonds and coordinates are the same in both records, so the nitrogen's charge alone
    /// must keep them from becoming two frames of one model.
    /// </summary>
    [Fact]
    public void Records_alike_but_for_a_charge_are_models_of_their_own_with_their_charges()
    {
        var file = Read(Ammonium("charged", 3) + Ammonium("neutral", 0), "ammonium.sdf");

        Assert.Equal(2, file.Models.Count);
        // An atom for which no charge is held counts as 0 here, so the neutral record passes
        // whether its charge is held as zero or not at all.
        Assert.Equal(
            [1, 0],
            file.Models.Select(model => model.Data.FormalCharges[0].Match(charge => (int)charge.Value, () => 0))
        );
    }

    /// <summary>
    /// A converter may write a charged nitrogen neutral: the file's bonds and charges are kept, and the file is told of
    /// once, with how many such atoms it has and where the first one is.
    /// </summary>
    [Theory]
    [InlineData(
        1,
        "The atom N1 of record 2 has more bonds than its element takes at its charge. Its bonds and charge are kept as the file gives them."
    )]
    [InlineData(
        2,
        "2 atoms have more bonds than their elements take at their charges, the first N1 of record 2. Their bonds and charges are kept as the file gives them."
    )]
    public void An_atom_beyond_its_valence_is_told_of_once_at_the_first(int neutral, string message)
    {
        // The propanol record puts the first faulty atom in record 2, and the empty title makes
        // the message name that record by number. The optional third record adds a second such
        // atom, which must raise the count without moving the place reported.
        var text =
            C3O("propanol", "P1", 0, (1, 2), (2, 3), (2, 4))
            + Ammonium("", 0)
            + (neutral > 1 ? Ammonium("written neutral", 0) : "");

        var file = Read(text, "ammonium.sdf");

        var issue = Assert.Single(file.Report.Issues);
        Assert.Equal((IssueSeverity.Warning, message, 21), (issue.Severity, issue.Message, issue.LineNumber));
        var written = file.Models[1];
        // The four bonds and the zero charge must both survive, so the reader may neither drop a
        // bond nor make the nitrogen +1 to fit its valence.
        Assert.Equal(4, written.Bonding.Bonds.Count(bond => bond.Type == BondType.Single));
        Assert.Equal(0, written.Data.FormalCharges[0].Match(charge => charge.Value, () => 0));
    }

    [Fact]
    public void An_atom_beyond_its_valence_is_named_by_its_record_title_and_a_charged_one_is_not()
    {
        Assert.StartsWith(
            "The atom N1 of \"quat\" has more bonds",
            Assert.Single(Read(Ammonium("quat", 0), "quat.sdf").Report.Issues).Message
        );
        // With charge code 3 the nitrogen is +1, at which four bonds are within its valence, so
        // nothing is reported.
        Assert.Empty(Read(Ammonium("quat", 3), "quat.sdf").Report.Issues);
    }
}
