/*
 * Checks that a ligand keeps its residue, chain and atom names when hydrogens are added. The first
 * test runs the whole of Protonate through Open Babel and reads the result back; the second gives
 * ProtonatedResidues.Restore a hand-written input and output and compares it line by line.
 */
using Tavrel.Chemistry.Tools;

namespace Tavrel.Chemistry.Tests.Tools;

public sealed class ProtonationTests
{
    // β-alanine: at pH 7.4 its amine takes a proton and its acid gives one up.
    private const string Ligand = """
        HETATM    1  N1  BAL A 301       1.045  -0.064   0.130  1.00 20.00           N
        HETATM    2  C2  BAL A 301       2.508  -0.064   0.087  1.00 20.00           C
        HETATM    3  C3  BAL A 301       3.089   0.114   1.485  1.00 20.00           C
        HETATM    4  C4  BAL A 301       4.596   0.116   1.440  1.00 20.00           C
        HETATM    5  O5  BAL A 301       5.274  -0.006   0.433  1.00 20.00           O
        HETATM    6  O6  BAL A 301       5.149   0.283   2.666  1.00 20.00           O
        END

        """;

    [Fact]
    public void AProtonatedLigandKeepsItsResidueAndItsAtomNamesAndItsHydrogensJoinIt()
    {
        var pdb = new StructureTools(Babel).Protonate(Ligand, 7.4, keepWaters: false, CancellationToken.None);
        var data = ReadModel(pdb, "protonated.pdb").Data;

        var atoms = Enumerable.Range(0, data.AtomNames.Length).ToList();
        // Six atoms go in, so more than six coming out shows that hydrogens were added.
        Assert.True(atoms.Count > 6, $"{atoms.Count} atoms");
        Assert.All(
            atoms,
            i =>
                Assert.Equal(
                    ("BAL", "A", 301),
                    (data.ResidueNames[i].Value, data.ChainNames[i].Value, data.ResidueSerials[i].Value)
                )
        );
        // The ligand's own atoms come first, in their old order and with their old names, and the
        // hydrogens after them.
        Assert.Equal(["N1", "C2", "C3", "C4", "O5", "O6"], atoms.Take(6).Select(i => data.AtomNames[i].Value));
    }

    [Fact]
    public void OnlyTheAtomsThatOpenBabelRenamedChange()
    {
        // Atom 2 has lost its name and residue, atom 3 is a hydrogen bonded to it at 1.09 Å, and
        // atom 4 is a hydrogen more than 16 Å from either input atom.
        const string output = """
            ATOM      1  N   GLY B   7       0.000   0.000   0.000  1.00  0.00           N1+
            HETATM    2  C   UNL     1       9.000   9.000   9.000  1.00  0.00           C
            HETATM    3  H   UNL     1       9.000   9.000  10.090  1.00  0.00           H
            HETATM    4  H   UNL     1      20.000   0.000   0.000  1.00  0.00           H
            CONECT    2    3
            """;
        const string input = """
            ATOM      1  N   GLY B   7       0.000   0.000   0.000  1.00 10.00           N
            HETATM    2  C1  LIG C  90       9.000   9.000   9.000  1.00 10.00           C
            """;

        var lines = ProtonatedResidues.Restore(input, output).Split('\n');

        // Atom 2 has the input's position and gets its name and residue back; hydrogen 3 takes
        // that residue but keeps its own name. The far hydrogen stays as it was, and so do the
        // columns after the position, such as 0.00 where the input has 10.00.
        Assert.Equal(
            [
                "ATOM      1  N   GLY B   7       0.000   0.000   0.000  1.00  0.00           N1+",
                "HETATM    2  C1  LIG C  90       9.000   9.000   9.000  1.00  0.00           C",
                "HETATM    3  H   LIG C  90       9.000   9.000  10.090  1.00  0.00           H",
                "HETATM    4  H   UNL     1      20.000   0.000   0.000  1.00  0.00           H",
                "CONECT    2    3",
            ],
            lines
        );
    }
}
