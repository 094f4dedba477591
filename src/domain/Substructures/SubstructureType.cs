/*
 * Names the kinds of molecule and groups them, so that callers need not list the standard and
 * non-standard variants themselves.
 */
namespace Tavrel.Domain.Substructures;

/// <summary>The kind of molecule that an atom belongs to.</summary>
public enum SubstructureType
{
    Unknown = 0,
    Protein = 1,
    Nucleic = 2,
    Ligand = 3,
    Sugar = 4,
    Solvent = 5,
    Ion = 6,
    NonStandardProtein = 7,
    NonStandardNucleic = 8,
}

public static class Substructures
{
    public static bool IsProtein(this SubstructureType type) =>
        type is SubstructureType.Protein or SubstructureType.NonStandardProtein;

    public static bool IsNucleic(this SubstructureType type) =>
        type is SubstructureType.Nucleic or SubstructureType.NonStandardNucleic;

    /// <summary>
    /// Sugar does not count as a polymer here, nor do Ligand, Solvent, Ion and Unknown.
    /// </summary>
    public static bool IsPolymer(this SubstructureType type) => type.IsProtein() || type.IsNucleic();

    /// <summary>
    /// Sugar and Ion are kinds of their own and give false.
    /// </summary>
    public static bool IsLigand(this SubstructureType type) => type is SubstructureType.Ligand;
}
