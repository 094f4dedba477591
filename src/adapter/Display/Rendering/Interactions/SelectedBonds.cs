using Tavrel.Domain.Bonding;

namespace Tavrel.Adapter.Display.Rendering.Interactions;

/// <summary>
/// The bonds between the selected atoms of several models, numbered through as the atoms are, in the models' order:
/// each model's bonds are read from its graph atom by atom, so a pocket of a large model costs its own bonds alone.
/// </summary>
internal sealed class SelectedBonds : IBondContainer
{
    private readonly CovalentBond[] _bonds;

    // The bonds of atom i are _bonds[_byAtom[_starts[i].._starts[i + 1]]], in the order of the list.
    private readonly int[] _starts;
    private readonly int[] _byAtom;

    public SelectedBonds(IEnumerable<(ModelSelection Atoms, int Offset)> parts, int atomCount)
    {
        List<CovalentBond> bonds = [];
        List<int> found = [];
        foreach (var (atoms, offset) in parts)
        {
            var graph = atoms.Bonds;
            found.Clear();
            for (var rank = 0; rank < atoms.Atoms.Length; rank++)
            {
                var atom = atoms.Atoms[rank];
                // An atom listed twice takes its bonds at its first place.
                if (atoms.RankOf(atom) != rank)
                    continue;
                foreach (var index in graph.At(atom))
                {
                    var bond = graph.All[index];
                    if (bond.Atom1 == atom && atoms.Contains(bond.Atom2))
                        found.Add(index);
                }
            }

            found.Sort();
            for (var next = 0; next < found.Count; next++)
            {
                // A bond of an atom with itself is listed twice in the atom's bonds.
                if (next > 0 && found[next] == found[next - 1])
                    continue;
                var bond = graph.All[found[next]];
                bonds.Add(
                    bond with
                    {
                        Atom1 = offset + atoms.RankOf(bond.Atom1),
                        Atom2 = offset + atoms.RankOf(bond.Atom2),
                    }
                );
            }
        }

        _bonds = [.. bonds];
        _starts = new int[atomCount + 1];
        foreach (var bond in _bonds)
        {
            _starts[bond.Atom1]++;
            if (bond.Atom2 != bond.Atom1)
                _starts[bond.Atom2]++;
        }

        for (var atom = 1; atom <= atomCount; atom++)
            _starts[atom] += _starts[atom - 1];

        // Each atom's end counts down to its start as its bonds are filled in from the last.
        _byAtom = new int[_starts[atomCount]];
        for (var index = _bonds.Length - 1; index >= 0; index--)
        {
            _byAtom[--_starts[_bonds[index].Atom1]] = index;
            if (_bonds[index].Atom2 != _bonds[index].Atom1)
                _byAtom[--_starts[_bonds[index].Atom2]] = index;
        }
    }

    public IEnumerable<CovalentBond> GetBonds() => _bonds;

    public bool AreConnected(int atom1, int atom2)
    {
        foreach (var index in At(atom1))
        {
            if (_bonds[index].GetOtherAtom(atom1) == atom2)
                return true;
        }

        return false;
    }

    public IEnumerable<(int Atom, BondType Type)> GetBondedAtoms(int atom)
    {
        var (start, end) = Range(atom);
        for (var slot = start; slot < end; slot++)
        {
            var bond = _bonds[_byAtom[slot]];
            yield return (bond.GetOtherAtom(atom), bond.Type);
        }
    }

    public IEnumerable<CovalentBond> GetBonded(int atom)
    {
        var (start, end) = Range(atom);
        for (var slot = start; slot < end; slot++)
            yield return _bonds[_byAtom[slot]];
    }

    private ReadOnlySpan<int> At(int atom)
    {
        var (start, end) = Range(atom);
        return _byAtom.AsSpan(start..end);
    }

    private (int Start, int End) Range(int atom) =>
        (uint)atom < (uint)(_starts.Length - 1) ? (_starts[atom], _starts[atom + 1]) : (0, 0);
}
