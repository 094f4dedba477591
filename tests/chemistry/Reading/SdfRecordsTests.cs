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

        var model = Assert.Single(file.Models);
        Assert.Equal(2, model.Trajectory.Count);
        Assert.Equal(
            5,
            model.Trajectory.Frames[1].Coordinates[0].Value.X - model.Trajectory.Frames[0].Coordinates[0].Value.X,
            3
        );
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
        Assert.Equal(["CC(O)C", "CCCO"], file.Ligands.Select(ligand => ligand.ChemicalProperties["SMILES"]));
    }
}
