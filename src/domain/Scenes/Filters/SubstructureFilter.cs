/*
 * Selects atoms by kind, with the wanted kinds packed as bits into one value. Selects translates
 * an atom's SubstructureType into the same bits and looks for an overlap.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Substructures;

namespace Tavrel.Domain.Scenes.Filters;

/// <summary>
/// Each single kind owns one bit, so kinds combine, as in Protein | Ligand = 17. A new kind needs
/// an unused bit and an arm in Selects.
/// </summary>
[Flags]
public enum SubstructureFilterType
{
    Protein = 1,
    DNA = 2,
    RNA = 4,
    PNA = 8,
    Ligand = 16,
    Saccharide = 32,
    Ion = 64,
    Solvent = 128,
    Nucleic = DNA | RNA | PNA,
    Polymer = Protein | Nucleic,
}

public sealed class SubstructureFilter(SubstructureFilterType value) : Filter
{
    public SubstructureFilterType Value { get; } = value;

    /// <summary>Models do not tell DNA, RNA and PNA apart, so the three select the same atoms.</summary>
    public bool Selects(SubstructureType substructure)
    {
        // A nucleic atom maps to 2 | 4 | 8 = 14, so a filter for DNA alone selects it: 2 & 14 = 2.
        // An unlisted type maps to 0 and is never selected.
        SubstructureFilterType selectedBy = substructure switch
        {
            SubstructureType.Protein or SubstructureType.NonStandardProtein => SubstructureFilterType.Protein,
            SubstructureType.Nucleic or SubstructureType.NonStandardNucleic => SubstructureFilterType.Nucleic,
            SubstructureType.Ligand => SubstructureFilterType.Ligand,
            SubstructureType.Sugar => SubstructureFilterType.Saccharide,
            SubstructureType.Ion => SubstructureFilterType.Ion,
            SubstructureType.Solvent => SubstructureFilterType.Solvent,
            _ => 0,
        };
        return (Value & selectedBy) != 0;
    }

    /// <summary>
    /// Bits are compared exactly, so DNA and Nucleic are unequal although they select the same
    /// atoms.
    /// </summary>
    public override bool ValueEquals([NotNullWhen(true)] Filter? other) =>
        other is SubstructureFilter that && Value == that.Value;

    protected internal override Filter OnClone() => new SubstructureFilter(Value);

    protected override int OnHashCode() => (int)Value;
}
