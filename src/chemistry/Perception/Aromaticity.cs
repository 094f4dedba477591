namespace Tavrel.Chemistry.Perception;

/// <summary>Flags the bonds of rings, and of fused pairs of rings, that hold 4n + 2 π electrons.</summary>
internal sealed class Aromaticity
{
    private const int MaxAromaticRing = 7;

    /// <summary>Large enough to see that the bridges of a porphyrin lie on a ring.</summary>
    private const int MaxRing = 20;

    /// <summary>An atom with more bonds lies on no aromatic ring; leaving it out also keeps clusters cheap.</summary>
    private const int MaxDegree = 4;

    private readonly Molecule _molecule;
    private readonly int[][] _bondsOf;

    /// <summary>By bond: whether some ring passes through it.</summary>
    private readonly bool[] _onRing;

    /// <summary>By atom, for the search for a smallest ring: the search that reached it, and the bond it came by.</summary>
    private readonly int[] _reachedIn;

    private readonly int[] _arrivedBy;
    private readonly Queue<(int Atom, int Size)> _queue = new();
    private int _search;

    /// <summary>By bond: the bonds of the smallest ring through it, or none.</summary>
    private readonly int[][] _rings;

    private Aromaticity(Molecule molecule)
    {
        _molecule = molecule;
        var ends = Enumerable.Range(0, molecule.Atoms.Length).Select(_ => new List<(int, int)>()).ToArray();
        for (var bond = 0; bond < molecule.Bonds.Count; bond++)
        {
            if (!IsOrganic(bond))
                continue;
            var (atom1, atom2) = (molecule.Bonds[bond].Atom1, molecule.Bonds[bond].Atom2);
            ends[atom1].Add((bond, atom2));
            ends[atom2].Add((bond, atom1));
        }

        var neighbours = Array.ConvertAll(ends, list => list.ToArray());
        _bondsOf = Array.ConvertAll(neighbours, list => Array.ConvertAll(list, end => end.Item1));
        _onRing = RingBonds.Find(molecule.Bonds.Count, neighbours);
        (_reachedIn, _arrivedBy) = (new int[molecule.Atoms.Length], new int[molecule.Atoms.Length]);
        _rings = [.. Enumerable.Range(0, molecule.Bonds.Count).Select(SmallestRingThrough)];
    }

    /// <summary>Needs Kekulé orders. Flags that are already set stay.</summary>
    public static void Mark(Molecule molecule)
    {
        var aromaticity = new Aromaticity(molecule);
        var rings = aromaticity
            ._rings.Where(ring => ring.Length is > 0 and <= MaxAromaticRing)
            .DistinctBy(ring => string.Join(' ', ring.Order()))
            .ToList();
        var fusedPairs = rings
            .SelectMany(ring => ring, (ring, bond) => (ring, bond))
            .GroupBy(side => side.bond, side => side.ring)
            .Where(sharing => sharing.Count() == 2)
            .Select(sharing => sharing.First().Union(sharing.Last()).ToArray());

        foreach (
            var index in rings.Concat(fusedPairs).Where(aromaticity.ObeysHueckelsRule).SelectMany(ring => ring).ToList()
        )
            molecule.Bonds[index] = molecule.Bonds[index] with { Aromatic = true };
    }

    private bool ObeysHueckelsRule(int[] ring)
    {
        var electrons = ring.Select(bond => _molecule.Bonds[bond])
            .SelectMany(bond => new[] { bond.Atom1, bond.Atom2 })
            .Distinct()
            .Select(PiElectronsOf)
            .ToList();
        return !electrons.Contains(null) && electrons.Sum() is 6 or 10 or 14;
    }

    /// <summary>What an atom gives to its ring, or null if it breaks the conjugation.</summary>
    private int? PiElectronsOf(int index)
    {
        var (atom, degree) = (_molecule.Atoms[index], _bondsOf[index].Length);
        if (degree > 3)
            return null;

        foreach (var bond in _bondsOf[index].Where(bond => _molecule.Bonds[bond].Type != BondType.Single))
        {
            if (_rings[bond].Length > 0)
                return 1;

            // A carbonyl keeps its electrons outside the ring, and the lone pair of an N-oxide is spent.
            var outside = _molecule.Atoms[_molecule.Bonds[bond].GetOtherAtom(index)].Element;
            return atom.Element == AtomicNumber.Carbon && outside != AtomicNumber.Carbon ? 0 : null;
        }

        return (atom.Element.Symbol(), atom.Charge ?? 0) switch
        {
            ("N" or "P", <= 0) or ("C", -1) => 2,
            ("O" or "S" or "Se", 0) when degree == 2 => 2,
            ("C", 1) => 0,
            _ => null,
        };
    }

    private int[] SmallestRingThrough(int closing)
    {
        var (start, goal) = (_molecule.Bonds[closing].Atom1, _molecule.Bonds[closing].Atom2);
        if (!_onRing[closing])
            return [];
        // The arrivals of the bond before are stale: each search has a number of its own.
        var search = ++_search;
        (_reachedIn[start], _arrivedBy[start]) = (search, closing);
        var arrivals = 1;
        _queue.Clear();
        if (IsOrganic(closing))
            _queue.Enqueue((start, 2));
        while (
            _reachedIn[goal] != search
            && _queue.TryDequeue(out var step)
            && step.Size <= MaxRing
            && arrivals < MaxRing * MaxRing
        )
        {
            foreach (var bond in _bondsOf[step.Atom].Length <= MaxDegree ? _bondsOf[step.Atom] : [])
            {
                var next = _molecule.Bonds[bond].GetOtherAtom(step.Atom);
                if (bond != closing && _reachedIn[next] != search)
                {
                    (_reachedIn[next], _arrivedBy[next]) = (search, bond);
                    arrivals++;
                    _queue.Enqueue((next, step.Size + 1));
                }
            }
        }

        if (_reachedIn[goal] != search)
            return [];
        List<int> ring = [closing];
        for (var atom = goal; atom != start; atom = _molecule.Bonds[ring[^1]].GetOtherAtom(atom))
            ring.Add(_arrivedBy[atom]);
        return [.. ring];
    }

    private bool IsOrganic(int bond) =>
        !_molecule.Atoms[_molecule.Bonds[bond].Atom1].Element.IsMetal()
        && !_molecule.Atoms[_molecule.Bonds[bond].Atom2].Element.IsMetal();
}
