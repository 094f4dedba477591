namespace Tavrel.Testing;

/// <summary>Small files that keep Open Babel busy for minutes, given the time.</summary>
public static class StallingFiles
{
    /// <summary>One ligand of sixteen carbons on four points: every atom is bonded to twelve others.</summary>
    public const string Pdb = """
        HETATM    1  C1  LIG A   1       0.000   0.000   0.000  1.00  0.00           C
        HETATM    2  C2  LIG A   1       1.500   0.000   0.000  1.00  0.00           C
        HETATM    3  C3  LIG A   1       0.000   1.500   0.000  1.00  0.00           C
        HETATM    4  C4  LIG A   1       0.000   0.000   1.500  1.00  0.00           C
        HETATM    5  C5  LIG A   1       0.000   0.000   0.000  1.00  0.00           C
        HETATM    6  C6  LIG A   1       1.500   0.000   0.000  1.00  0.00           C
        HETATM    7  C7  LIG A   1       0.000   1.500   0.000  1.00  0.00           C
        HETATM    8  C8  LIG A   1       0.000   0.000   1.500  1.00  0.00           C
        HETATM    9  C9  LIG A   1       0.000   0.000   0.000  1.00  0.00           C
        HETATM   10  C10 LIG A   1       1.500   0.000   0.000  1.00  0.00           C
        HETATM   11  C11 LIG A   1       0.000   1.500   0.000  1.00  0.00           C
        HETATM   12  C12 LIG A   1       0.000   0.000   1.500  1.00  0.00           C
        HETATM   13  C13 LIG A   1       0.000   0.000   0.000  1.00  0.00           C
        HETATM   14  C14 LIG A   1       1.500   0.000   0.000  1.00  0.00           C
        HETATM   15  C15 LIG A   1       0.000   1.500   0.000  1.00  0.00           C
        HETATM   16  C16 LIG A   1       0.000   0.000   1.500  1.00  0.00           C

        """;

    /// <summary>
    /// Distance geometry seldom finishes on it: it starts from random coordinates, and now and then finishes at once.
    /// </summary>
    public const string Smiles = "C[C@@H](&N)C(=O)O";
}
