using System.Collections;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Filtering;

/// <summary>
/// A set of atoms as one bit per atom. Selections run through one model after another, so the bits of the last model
/// are kept at hand and a lookup hashes nothing.
/// </summary>
internal sealed class AtomSet
{
    private readonly Dictionary<(EntrySerial, ModelSerial), BitArray> _bitsByModel = [];
    private ModelAtoms? _lastModel;
    private BitArray _lastBits = new(0);

    public AtomSet(IEnumerable<AtomReference>? atoms = null)
    {
        foreach (var atom in atoms ?? [])
            Add(atom);
    }

    public bool Contains(AtomReference atom) => BitsOf(atom.ModelAtoms)[atom.Index];

    /// <returns>Whether the atom is new.</returns>
    public bool Add(AtomReference atom) => !Exchange(atom, true);

    /// <returns>Whether the atom was in the set.</returns>
    public bool Remove(AtomReference atom) => Exchange(atom, false);

    private bool Exchange(AtomReference atom, bool member)
    {
        var bits = BitsOf(atom.ModelAtoms);
        var was = bits[atom.Index];
        bits[atom.Index] = member;
        return was;
    }

    private BitArray BitsOf(ModelAtoms model)
    {
        if (model == _lastModel)
            return _lastBits;

        if (!_bitsByModel.TryGetValue((model.EntrySerial, model.ModelSerial), out var bits))
            _bitsByModel[(model.EntrySerial, model.ModelSerial)] = bits = new BitArray(model.Count);
        bits.Length = Math.Max(bits.Length, model.Count);
        (_lastModel, _lastBits) = (model, bits);
        return bits;
    }
}
