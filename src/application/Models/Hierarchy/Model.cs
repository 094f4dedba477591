/*
 * Answers which residue or chain an atom belongs to, and which atoms or residues those hold,
 * without storing a list for each. Atoms lie in one array in hierarchy order, and two
 * segmentations cut that array into residues and chains. A ResidueIndex or ChainIndex carries an
 * atom, which is how a residue leads on to its chain.
 */
namespace Tavrel.Application.Models.Hierarchy;

/// <param name="Index">The atom's position in its model.</param>
public sealed record Atom(int Index, Guid Id);

/// <param name="Atom">Some atom of the residue.</param>
public readonly record struct ResidueIndex(Atom Atom, int Index);

/// <param name="Atom">Some atom of the chain.</param>
public readonly record struct ChainIndex(Atom Atom, int Index);

/// <summary>A chain, residue and atom index that stores residues and chains as runs of atoms.</summary>
public sealed class Model(Guid id, IEnumerable<Guid> atomIds, Segmentation residueAtoms, Segmentation chainAtoms)
{
    private readonly Atom[] _atoms = [.. atomIds.Select((atomId, index) => new Atom(index, atomId))];

    public Guid Id { get; } = id;

    public Atom this[int index] => _atoms[index];

    /// <param name="hierarchy">Chains of residues of atom identifiers.</param>
    public static Model Create(Guid id, IEnumerable<IEnumerable<IEnumerable<Guid>>> hierarchy)
    {
        // The nested sequences are read once into arrays, since they are walked several times
        // below. Chains of residue sizes (2, 3) and (1) give residue ends 2, 5, 6 and chain ends
        // 5, 6.
        var chains = hierarchy.Select(chain => chain.Select(residue => residue.ToArray()).ToArray()).ToArray();
        var residues = chains.SelectMany(chain => chain).ToArray();
        return new Model(
            id,
            residues.SelectMany(residue => residue),
            Segmentation.FromSegmentSizes(residues.Select(residue => residue.Length)),
            Segmentation.FromSegmentSizes(chains.Select(chain => chain.Sum(residue => residue.Length)))
        );
    }

    public ResidueIndex GetResidue(Atom atom) => new(atom, residueAtoms.GetSegmentIndex(atom.Index));

    /// <summary>
    /// The residue must have atoms, because its first atom is what stands for it.
    /// </summary>
    public ResidueIndex GetResidueAt(int index) => GetResidue(_atoms[residueAtoms.GetSegmentStart(index)]);

    public ChainIndex GetChain(Atom atom) => new(atom, chainAtoms.GetSegmentIndex(atom.Index));

    public ChainIndex GetChain(ResidueIndex residue) => GetChain(residue.Atom);

    public ChainIndex GetChainAt(int index) => GetChain(_atoms[chainAtoms.GetSegmentStart(index)]);

    public IEnumerable<Atom> GetAtoms(ResidueIndex residue) => _atoms.Take(residueAtoms.GetSegment(residue.Index));

    public IEnumerable<Atom> GetAtoms(ChainIndex chain) => _atoms.Take(chainAtoms.GetSegment(chain.Index));

    public IEnumerable<ResidueIndex> GetResidues(ChainIndex chain)
    {
        var end = chainAtoms.GetSegmentEnd(chain.Index);
        for (var atom = chainAtoms.GetSegmentStart(chain.Index); atom < end; )
        {
            // Jumping from one residue's end to the next skips empty residues. With sizes 3, 0, 2
            // in one chain, atom 0 gives residue 0 and atom 3 gives residue 2.
            var residue = GetResidue(_atoms[atom]);
            yield return residue;
            atom = residueAtoms.GetSegmentEnd(residue.Index);
        }
    }
}
