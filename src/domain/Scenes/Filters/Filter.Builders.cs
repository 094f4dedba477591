/*
 * Creates the first node of a chain, a fresh one on each call, so that appending to the result
 * changes no other chain. The backbone and side-chain presets join several nodes by means of
 * FilterExt, whose methods append in place and return the head.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Filters;

// The ways to start a chain; FilterExt continues it.
public abstract partial class Filter
{
    public static Filter EntrySerial(EntrySerial entrySerial) => new EntrySerialFilter(entrySerial);

    public static Filter Substructure(SubstructureFilterType type) => new SubstructureFilter(type);

    public static Filter ModelSerialsFilter(ModelSerial modelSerial, bool onlyWhenSceneModel) =>
        new ModelSerialsFilter(modelSerial, onlyWhenSceneModel);

    public static Filter ModelSerialsFilter(IEnumerable<ModelSerial> modelSerials, bool onlyWhenSceneModel) =>
        new ModelSerialsFilter(modelSerials, onlyWhenSceneModel);

    public static Filter CurrentModelFilter() => new CurrentModelFilter();

    public static Filter ResidueNamesFilter(IEnumerable<ResidueName> residueNames) =>
        new ResidueNamesFilter(residueNames);

    public static Filter ResidueNamesFilter(ResidueName residueName) => new ResidueNamesFilter(residueName);

    public static Filter ResiduesFilter(IEnumerable<(ResidueSerial, InsertionCode)> residues) =>
        new ResiduesFilter(residues);

    public static Filter ResidueSerialsFilter(IEnumerable<ResidueSerial> residueSerials) =>
        new ResidueSerialsFilter(residueSerials);

    public static Filter AtomNamesFilter(AtomName atomName) => new AtomNamesFilter(atomName);

    public static Filter AtomNamesFilter(IEnumerable<AtomName> atomNames) => new AtomNamesFilter(atomNames);

    /// <summary>
    /// Names alone would also match a ligand atom called C or O, so the node behind them narrows
    /// the result to protein. Called on a chain, Substructure is the appending extension, not the
    /// static method above.
    /// </summary>
    public static Filter ProteinBackbone() => Named("C CA O N").Substructure(SubstructureFilterType.Protein);

    /// <summary>
    /// Takes the backbone out of the protein atoms: CA goes, CB stays, and so does any other
    /// protein atom outside the four names, hydrogens included.
    /// </summary>
    public static Filter ProteinSideChains() =>
        Substructure(SubstructureFilterType.Protein).ExceptFilter(ProteinBackbone());

    /// <summary>
    /// Atoms missing from this list, such as N1 or O2', fall to NucleicSideChains.
    /// </summary>
    public static Filter NucleicBackbone() =>
        Named("P O3' O4' O5' C5' C4' C3' C2' C1' OP1 OP2 O3* O5* C5* C4* C3*")
            .Substructure(SubstructureFilterType.Nucleic);

    public static Filter NucleicSideChains() =>
        Substructure(SubstructureFilterType.Nucleic).ExceptFilter(NucleicBackbone());

    /// <summary>
    /// Names are parted by single spaces; a doubled space would add an empty name.
    /// </summary>
    private static Filter Named(string atomNames) =>
        AtomNamesFilter(atomNames.Split(' ').Select(name => new AtomName(name)));
}
