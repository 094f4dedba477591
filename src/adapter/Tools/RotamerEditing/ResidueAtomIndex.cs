using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>
/// The residue of each atom of one displayed model, made once for that model so that a pointer's move looks its
/// residue up rather than reading every atom. Immutable once made: any thread.
/// </summary>
public sealed class ResidueAtomIndex
{
    private readonly Dictionary<AtomSerial, int> _atomIndices;
    private readonly int[] _residueOfAtom;
    private readonly UniqueAtom[][] _residueAtoms;

    private ResidueAtomIndex(EntrySerial entrySerial, ModelDisplayModel model)
    {
        Model = model;
        var count = model.AtomSerials.Length;
        _atomIndices = new(count);
        _residueOfAtom = new int[count];
        // Chain names are compared as ordinal text.
        var numbers = new Dictionary<(string Chain, ResidueSerial Serial, InsertionCode Code), int>();
        var residues = new List<List<UniqueAtom>>();
        for (var i = 0; i < count; i++)
        {
            _atomIndices.TryAdd(model.AtomSerials[i], i);
            var key = (model.ChainNames[i].Value, model.ResidueSerials[i], model.InsertionCodes[i]);
            if (!numbers.TryGetValue(key, out var number))
            {
                numbers[key] = number = residues.Count;
                residues.Add([]);
            }
            _residueOfAtom[i] = number;
            residues[number].Add(new(entrySerial, model.ModelSerial, model.AtomSerials[i]));
        }
        _residueAtoms = [.. residues.Select(atoms => atoms.ToArray())];
    }

    /// <summary>The model that this index was made for; a new version of it needs an index of its own.</summary>
    public ModelDisplayModel Model { get; }

    public static ResidueAtomIndex Of(EntrySerial entrySerial, ModelDisplayModel model) => new(entrySerial, model);

    /// <param name="residue">The residue's number in this index, the same for each of its atoms.</param>
    /// <returns>Whether the atom is in the model and of a protein residue; only that atom is tested for it.</returns>
    public bool TryFindProteinResidue(AtomSerial atomSerial, out int residue)
    {
        residue = -1;
        if (!_atomIndices.TryGetValue(atomSerial, out var index) || !IsProtein(index))
            return false;
        residue = _residueOfAtom[index];
        return true;
    }

    /// <summary>Every atom of the residue, of every alternate location, in atom order.</summary>
    public HashSet<UniqueAtom> AtomsOf(int residue) => [.. _residueAtoms[residue]];

    private bool IsProtein(int index) => index < Model.Substructures.Count && Model.Substructures[index].IsProtein();
}
