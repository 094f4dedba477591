namespace Tavrel.Adapter.Display.Rendering;

/// <summary>The smallest ring of aromatic bonds through each aromatic bond of a model, as atom indices in path order.</summary>
internal sealed class AromaticRings
{
    /// <summary>In bonds. It keeps a search in a sheet that has no ring through the bond from running away.</summary>
    private const int MaxSearchDepth = 99;

    private readonly List<int[]> _rings = [];
    private readonly int[]?[] _ringOfBond;

    public AromaticRings(BondGraph bonds)
    {
        _ringOfBond = new int[bonds.All.Length][];
        var search = new Search(bonds);
        var found = new HashSet<int[]>(new SameAtoms());
        foreach (var bond in bonds.All)
        {
            if (bond.Aromatic && search.FindRing(bond.Atom1, bond.Atom2) is { } ring && found.Add(ring))
                Add(ring, bonds);
        }
    }

    /// <summary>Each ring once, in the order of its first bond.</summary>
    public IReadOnlyList<int[]> All => _rings;

    /// <summary>The first ring that holds both atoms of the bond.</summary>
    public int[]? Around(int bondIndex) => _ringOfBond[bondIndex];

    private void Add(int[] ring, BondGraph bonds)
    {
        _rings.Add(ring);
        foreach (var atom in ring)
        {
            foreach (var index in bonds.At(atom))
            {
                if (ring.Contains(bonds.All[index].GetOtherAtom(atom)))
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
