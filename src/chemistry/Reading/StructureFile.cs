namespace Tavrel.Chemistry.Reading;

/// <summary>What a file holds: the models of one entry.</summary>
/// <param name="Name">A name for the entry: the file's without its extensions, or else the first molecule's.</param>
/// <param name="Models">
/// Empty when the report has fatal errors. Fixable issues are already fixed here, so the models may be used only once
/// the user has agreed to the report.
/// </param>
public sealed record StructureFile(
    string Name,
    IReadOnlyList<Model> Models,
    IReadOnlyList<FoundLigand> Ligands,
    ReadingReport Report
);

/// <param name="ChemicalProperties">
/// Computed values, under the keys of <see cref="Perception.LigandProperties" />.
/// </param>
/// <param name="Metadata">The data fields of the ligand's record.</param>
public sealed record FoundLigand(
    ModelSerial ModelSerial,
    AtomSerialRange AtomSerialRange,
    string Name,
    IReadOnlyDictionary<string, string> ChemicalProperties,
    IReadOnlyDictionary<string, string> Metadata
);
