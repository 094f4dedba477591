/*
 * Maps a residue name to the atom names that define its side-chain dihedrals, using a fixed table
 * built by the static initializer. TryGet looks the name up and hands out the stored array, where
 * index 0 is chi1, index 1 is chi2 and so on outwards from the backbone. Callers share that array,
 * so they must not write to it.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Atoms;

namespace Tavrel.Application.Rotamers;

/// <summary>Which four atoms define each chi angle of the standard amino acids.</summary>
public static class SidechainTorsionDefinitions
{
    /// <summary>The dihedral A–B–C–D; turning it turns the atoms beyond the bond B–C.</summary>
    public sealed record ChiAngles(string A, string B, string C, string D);

    /// <summary>
    /// Within a row each angle starts one atom further along: chi1 of LYS is N-CA-CB-CG and chi2 is
    /// CA-CB-CG-CD, so the order matters. Where a side chain forks, one branch is named, such as
    /// CD1 for LEU. Keys ignore case.
    /// </summary>
    private static readonly Dictionary<string, ChiAngles[]> Definitions = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ALA"] = [],
        ["ARG"] =
        [
            Chi("N", "CA", "CB", "CG"),
            Chi("CA", "CB", "CG", "CD"),
            Chi("CB", "CG", "CD", "NE"),
            Chi("CG", "CD", "NE", "CZ"),
        ],
        ["ASN"] = [Chi("N", "CA", "CB", "CG"), Chi("CA", "CB", "CG", "OD1")],
        ["ASP"] = [Chi("N", "CA", "CB", "CG"), Chi("CA", "CB", "CG", "OD1")],
        ["CYS"] = [Chi("N", "CA", "CB", "SG")],
        ["GLN"] = [Chi("N", "CA", "CB", "CG"), Chi("CA", "CB", "CG", "CD"), Chi("CB", "CG", "CD", "OE1")],
        ["GLU"] = [Chi("N", "CA", "CB", "CG"), Chi("CA", "CB", "CG", "CD"), Chi("CB", "CG", "CD", "OE1")],
        ["GLY"] = [],
        ["HIS"] = [Chi("N", "CA", "CB", "CG"), Chi("CA", "CB", "CG", "ND1")],
        ["ILE"] = [Chi("N", "CA", "CB", "CG1"), Chi("CA", "CB", "CG1", "CD1")],
        ["LEU"] = [Chi("N", "CA", "CB", "CG"), Chi("CA", "CB", "CG", "CD1")],
        ["LYS"] =
        [
            Chi("N", "CA", "CB", "CG"),
            Chi("CA", "CB", "CG", "CD"),
            Chi("CB", "CG", "CD", "CE"),
            Chi("CG", "CD", "CE", "NZ"),
        ],
        ["MET"] = [Chi("N", "CA", "CB", "CG"), Chi("CA", "CB", "CG", "SD"), Chi("CB", "CG", "SD", "CE")],
        ["PHE"] = [Chi("N", "CA", "CB", "CG"), Chi("CA", "CB", "CG", "CD1")],
        ["PRO"] = [],
        ["SER"] = [Chi("N", "CA", "CB", "OG")],
        ["THR"] = [Chi("N", "CA", "CB", "OG1")],
        ["TRP"] = [Chi("N", "CA", "CB", "CG"), Chi("CA", "CB", "CG", "CD1")],
        ["TYR"] = [Chi("N", "CA", "CB", "CG"), Chi("CA", "CB", "CG", "CD1")],
        ["VAL"] = [Chi("N", "CA", "CB", "CG1")],
    };

    /// <summary>
    /// ALA, GLY and PRO give true with an empty array, while a name outside the table gives false
    /// and null.
    /// </summary>
    public static bool TryGet(ResidueName residueName, [NotNullWhen(true)] out ChiAngles[]? definitions) =>
        Definitions.TryGetValue(residueName.Value, out definitions);

    public static ChiAngles Chi(string a, string b, string c, string d) => new(a, b, c, d);
}
