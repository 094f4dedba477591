namespace Tavrel.Adapter.Display.Rendering;

/// <summary>The smallest ring of aromatic bonds through each aromatic bond of a model, as atom indices in path order.</summary>
internal sealed class AromaticRings
{
    /// <summary>In bonds. It keeps a search in a sheet that has no ring through the bond from running away.</summary>
    private const int MaxSearchDepth = 99;

    private readonly BondGraph _bonds;
    private readonly Lock _lock = new();
    private readonly int[]?[] _ringOfBond;

    /// <summary>The bonds whose ring is known: those of every atom of the aromatic parts searched so far.</summary>
    private readonly bool[] _settled;
    private Search? _search;
    private List<int[]>? _all;

    public AromaticRings(BondGraph bonds)
    {
        _bonds = bonds;
        _ringOfBond = new int[bonds.All.Length][];
        _settled = new bool[bonds.All.Length];
    }

    /// <summary>Each ring once, in the order of its first bond. Found for the whole model the first time.</summary>
    public IReadOnlyList<int[]> All
    {
        get
        {
            lock (_lock)
                return _all ??= Find(Enumerable.Range(0, _bonds.All.Length));
        }
    }

    /// <summary>The first ring that holds both atoms of the bond.</summary>
    /// <remarks>
    /// Only the aromatic parts that the bond's atoms lie in are searched, since no ring leaves its part: a few ligand
    /// atoms are drawn without a search through every base of a ribosome.
    /// </remarks>
    public int[]? Around(int bondIndex)
    {
        lock (_lock)
        {
            if (!_settled[bondIndex])
                Settle(bondIndex);
            return _ringOfBond[bondIndex];
        }
    }

    /// <summary>Searches the aromatic parts of the bond's atoms, their bonds in the model's order.</summary>
    private void Settle(int bondIndex)
    {
        var bond = _bonds.All[bondIndex];
        HashSet<int> atoms = [bond.Atom1, bond.Atom2];
        var queue = new Queue<int>(atoms);
        SortedSet<int> part = [];
        while (queue.TryDequeue(out var atom))
        {
            foreach (var index in _bonds.At(atom))
            {
                if (!_bonds.All[index].Aromatic)
                    continue;
                part.Add(index);
                if (atoms.Add(_bonds.All[index].GetOtherAtom(atom)))
                    queue.Enqueue(_bonds.All[index].GetOtherAtom(atom));
            }
        }

        Find(part);
        foreach (var atom in atoms)
        {
            foreach (var index in _bonds.At(atom))
                _settled[index] = true;
        }
    }

    /// <summary>The rings through the aromatic bonds given, each once, in the order of its first bond.</summary>
    private List<int[]> Find(IEnumerable<int> bondIndices)
    {
        var search = _search ??= new Search(_bonds);
        var found = new HashSet<int[]>(new SameAtoms());
        List<int[]> rings = [];
        foreach (var index in bondIndices)
        {
            var bond = _bonds.All[index];
            if (bond.Aromatic && search.FindRing(bond.Atom1, bond.Atom2) is { } ring && found.Add(ring))
            {
                rings.Add(ring);
                Add(ring);
            }
        }

        return rings;
    }

    private void Add(int[] ring)
    {
        foreach (var atom in ring)
        {
            foreach (var index in _bonds.At(atom))
            {
                if (ring.Contains(_bonds.All[index].GetOtherAtom(atom)))
                    _ringOfBond[index] ??= ring;
            }
        }
    }

    /// <summary>A breadth-first search that reuses its storage: a ribosome asks for tens of thousands.</summary>
    private sealed class Search(BondGraph bonds)
    {
        private readonly int[] _visitedIn = new int[bonds.AtomCount];
        private readonly List<(int Atom, int Parent, int Depth)> _queue = [];
        private int _run;

        /// <returns>The atoms from <paramref name="atom2"/> the long way round to <paramref name="atom1"/>.</returns>
        public int[]? FindRing(int atom1, int atom2)
        {
            _visitedIn[atom1] = _visitedIn[atom2] = ++_run;
            _queue.Clear();
            _queue.Add((atom1, -1, 0));
            for (var head = 0; head < _queue.Count && _queue[head].Depth <= MaxSearchDepth; head++)
            {
                var (atom, _, depth) = _queue[head];
                foreach (var index in bonds.At(atom))
                {
                    var bond = bonds.All[index];
                    if (!bond.Aromatic)
                        continue;

                    var other = bond.GetOtherAtom(atom);
                    if (other == atom2 && atom != atom1)
                        return PathBack(atom2, head);
                    if (_visitedIn[other] == _run)
                        continue;
                    _visitedIn[other] = _run;
                    _queue.Add((other, head, depth + 1));
                }
            }

            return null;
        }

        private int[] PathBack(int first, int step)
        {
            var ring = new int[_queue[step].Depth + 2];
            ring[0] = first;
            for (var i = 1; i < ring.Length; i++)
                (ring[i], step, _) = _queue[step];
            return ring;
        }
    }

    private sealed class SameAtoms : IEqualityComparer<int[]>
    {
        public bool Equals(int[]? x, int[]? y) => x!.Length == y!.Length && !x.AsSpan().ContainsAnyExcept(y);

        public int GetHashCode(int[] ring) => ring.Min();
    }
}
