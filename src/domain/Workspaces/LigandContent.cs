using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Workspaces;

/// <summary>A ligand as it is found inside a model.</summary>
public sealed record LigandContent(AtomSerialRange AtomSerialRange, string Name);

public sealed record LigandContentWithProperties(
    AtomSerialRange AtomSerialRange,
    string Name,
    IReadOnlyDictionary<string, string> ChemicalProperties
);
