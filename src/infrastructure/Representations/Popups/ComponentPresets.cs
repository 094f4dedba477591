/*
 * Holds fixed tables of labelled filters, built once when the class is first used and handed out
 * as the same instances afterwards. CreateComponentPopup turns each entry into a chip, shows the
 * label on it and passes the filter on when the chip is clicked. Type and Residue build the plain
 * entries, while backbone and side chain entries take their filters straight from Filter.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Filters;

namespace Tavrel.Infrastructure.Representations.Popups;

/// <summary>The selections that one click makes a component of. Their filters are shared: clone before appending.</summary>
internal static class ComponentPresets
{
    /// <summary>
    /// The label is also the end of the new component's name: with chains A and B ticked, "Alanine"
    /// gives "Chain A, B - Alanine".
    /// </summary>
    public sealed record Preset(string Label, Filter Filter);

    /// <summary>
    /// A label may differ from its filter type: "Carbohydrate" selects Saccharide and "Water"
    /// selects Solvent.
    /// </summary>
    public static Preset[] MoleculeTypes { get; } =
    [
        Type("Polymer", SubstructureFilterType.Polymer),
        Type("Ligand", SubstructureFilterType.Ligand),
        Type("Protein", SubstructureFilterType.Protein),
        Type("Nucleic", SubstructureFilterType.Nucleic),
        Type("Carbohydrate", SubstructureFilterType.Saccharide),
        Type("Ion", SubstructureFilterType.Ion),
        Type("Water", SubstructureFilterType.Solvent),
    ];

    public static Preset[] AminoAcids { get; } =
    [
        Residue("Alanine", "ALA"),
        Residue("Arginine", "ARG"),
        Residue("Asparagine", "ASN"),
        Residue("Aspartic-acid", "ASP"),
        Residue("Cysteine", "CYS"),
        Residue("Glutamine", "GLN"),
        Residue("Glutamic-acid", "GLU"),
        Residue("Glycine", "GLY"),
        Residue("Histidine", "HIS"),
        Residue("Isoleucine", "ILE"),
        Residue("Leucine", "LEU"),
        Residue("Lysine", "LYS"),
        Residue("Methionine", "MET"),
        Residue("Phenylalanine", "PHE"),
        Residue("Proline", "PRO"),
        Residue("Serine", "SER"),
        Residue("Threonine", "THR"),
        Residue("Tryptophan", "TRP"),
        Residue("Tyrosine", "TYR"),
        Residue("Valine", "VAL"),
        Residue("Selenocysteine", "SEC"),
        Residue("Pyrrolysine", "PYL"),
        Residue("Unknown", "UNK"),
        new("Backbone", Filter.ProteinBackbone()),
        new("Sidechains", Filter.ProteinSideChains()),
    ];

    /// <summary>
    /// "Unknown" is a label in AminoAcids too, so only the filter, DN here and UNK there, tells the
    /// two apart.
    /// </summary>
    public static Preset[] Nucleotides { get; } =
    [
        Residue("Adenosine", "DA"),
        Residue("Cytidine", "DC"),
        Residue("Guanosine", "DG"),
        Residue("Inosine", "DI"),
        Residue("Thymidine", "DT"),
        Residue("Uridine", "DU"),
        Residue("Unknown", "DN"),
        new("Nucleic Backbone", Filter.NucleicBackbone()),
        new("Nucleic Bases", Filter.NucleicSideChains()),
    ];

    private static Preset Type(string label, SubstructureFilterType type) => new(label, Filter.Substructure(type));

    /// <summary>
    /// Matches by residue name alone, so the code must be spelled as the structures spell it.
    /// </summary>
    private static Preset Residue(string label, string name) =>
        new(label, Filter.ResidueNamesFilter(new ResidueName(name)));
}
