/*
 * Keeps four parallel arrays, where one index describes one atom, and derives lookup tables from
 * them. Locate goes from an atom to its chain and residue through the index table; GetChainAtoms
 * and GetResidueAtoms go the other way through the grouped tables. The arrays are kept without
 * copying and the tables are never rebuilt, so the arrays must not change after construction.
 */
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Selections;

/// <summary>Turns the atoms of one model into chains and residues. Each table is built on first use, on any thread.</summary>
public sealed class SelectionModel
{
    private readonly Lazy<Dictionary<AtomSerial, int>> _atomIndex;
    /// <summary>
    /// The chain belongs to the key because residue numbers can recur from chain to chain.
    /// </summary>
    private readonly Lazy<Dictionary<(ChainName, ResidueSerial, InsertionCode), List<AtomSerial>>> _residueAtoms;
    private readonly Lazy<Dictionary<ChainName, List<AtomSerial>>> _chainAtoms;

    /// <summary>
    /// The arrays must be equally long and in the same atom order; the length of the atom serials
    /// sets the range that is grouped.
    /// </summary>
    public SelectionModel(
        AtomSerial[] atomsSerials,
        ResidueSerial[] residueSerials,
        ChainName[] chainNames,
        InsertionCode[] insertionCodes
    )
    {
        (AtomsSerials, ResidueSerials, ChainNames, InsertionCodes) = (
            atomsSerials,
            residueSerials,
            chainNames,
            insertionCodes
        );
        _atomIndex = new(() => atomsSerials.ToIndexBySerial());
        _residueAtoms = new(() => GroupAtoms(ResidueAt));
        _chainAtoms = new(() => GroupAtoms(index => chainNames[index]));
    }

    public AtomSerial[] AtomsSerials { get; }
    public ResidueSerial[] ResidueSerials { get; }
    public ChainName[] ChainNames { get; }
    public InsertionCode[] InsertionCodes { get; }
    public IReadOnlyDictionary<AtomSerial, int> AtomIndex => _atomIndex.Value;

    /// <summary>
    /// Entry serials, and model serials within an entry, must be unique, or ToDictionary throws. No
    /// lookup table is built yet, so models that nobody asks about stay cheap.
    /// </summary>
    public static Dictionary<EntrySerial, Dictionary<ModelSerial, SelectionModel>> Build(
        WorkspaceDisplayModel workspace
    ) =>
        workspace.Entries.ToDictionary(
            entry => entry.Serial,
            entry =>
                entry.Models.ToDictionary(
                    model => model.ModelSerial,
                    model => new SelectionModel(
                        model.AtomSerials,
                        model.ResidueSerials,
                        model.ChainNames,
                        model.InsertionCodes
                    )
                )
        );

    public bool ContainsAtom(AtomSerial atomSerial) => _atomIndex.Value.ContainsKey(atomSerial);

    /// <exception cref="KeyNotFoundException">The model has no such atom.</exception>
    public (ChainName Chain, ResidueSerial Residue, InsertionCode InsertionCode) Locate(AtomSerial atomSerial) =>
        ResidueAt(_atomIndex.Value[atomSerial]);

    /// <summary>
    /// An unknown residue gives an empty list, unlike Locate, which throws for an unknown atom.
    /// </summary>
    public IReadOnlyList<AtomSerial> GetResidueAtoms(
        ChainName chain,
        ResidueSerial residue,
        InsertionCode insertionCode
    ) => _residueAtoms.Value.GetValueOrDefault((chain, residue, insertionCode)) ?? [];

    public IReadOnlyList<AtomSerial> GetChainAtoms(ChainName chain) => _chainAtoms.Value.GetValueOrDefault(chain) ?? [];

    private (ChainName, ResidueSerial, InsertionCode) ResidueAt(int index) =>
        (ChainNames[index], ResidueSerials[index], InsertionCodes[index]);

    /// <summary>
    /// Atoms keep their array order within a group. Serials 5, 6, 7 in chains A, A, B give A: 5, 6
    /// and B: 7.
    /// </summary>
    private Dictionary<TKey, List<AtomSerial>> GroupAtoms<TKey>(Func<int, TKey> keyAt)
        where TKey : notnull =>
        Enumerable
            .Range(0, AtomsSerials.Length)
            .GroupBy(keyAt, index => AtomsSerials[index])
            .ToDictionary(group => group.Key, group => group.ToList());
}
