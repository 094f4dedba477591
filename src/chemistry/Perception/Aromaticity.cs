using System.Runtime.InteropServices;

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

    /// <summary>The atoms of the ring or fused pair whose electrons are being counted.</summary>
    private readonly List<int> _unitAtoms = [];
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
    public static void Mark(Molecule molecule) => Of(molecule).Mark();

    /// <summary>
    /// The molecule's rings, which depend on its atoms and bonds alone, for <see cref="Mark()" /> once it has its orders:
    /// they can be found while its orders are still to come.
    /// </summary>
    public static Aromaticity Of(Molecule molecule) => new(molecule);

    /// <summary>
    /// Needs Kekulé orders, on the bonds between the atoms that they joined when the rings were found. Flags that are
    /// already set stay.
    /// </summary>
    public void Mark()
    {
        // Each ring once, however many of its bonds found it.
        var (rings, sortedRings) = (new List<int[]>(), new List<int[]>());
        foreach (var ring in _rings)
        {
            if (ring.Length is 0 or > MaxAromaticRing)
                continue;
            var sorted = (int[])ring.Clone();
            Array.Sort(sorted);
            if (sortedRings.Exists(other => other.AsSpan().SequenceEqual(sorted)))
                continue;
            rings.Add(ring);
            sortedRings.Add(sorted);
        }

        // By bond: the first two rings through it, and how many there are. Flags do not change what a ring obeys.
        var sharing = new Dictionary<int, (int First, int Second, int Count)>();
        for (var i = 0; i < rings.Count; i++)
        {
            foreach (var bond in rings[i])
            {
                ref var shared = ref CollectionsMarshal.GetValueRefOrAddDefault(sharing, bond, out var isShared);
                shared = isShared
                    ? (shared.First, shared.Count == 1 ? i : shared.Second, shared.Count + 1)
                    : (i, -1, 1);
            }

            if (ObeysHueckelsRule(rings[i], []))
                Flag(rings[i]);
        }

        // A fused pair, where exactly two rings share a bond.
        foreach (var (first, second, count) in sharing.Values)
        {
            if (count == 2 && ObeysHueckelsRule(rings[first], rings[second]))
            {
                Flag(rings[first]);
                Flag(rings[second]);
            }
        }

        void Flag(int[] ring)
        {
            foreach (var index in ring)
                _molecule.Bonds[index] = _molecule.Bonds[index] with { Aromatic = true };
        }
    }

    /// <summary>Whether the atoms of the ring, and of the one fused to it if any, hold 4n + 2 π electrons.</summary>
    private bool ObeysHueckelsRule(int[] ring, int[] fusedTo)
    {
        _unitAtoms.Clear();
        foreach (var part in (ReadOnlySpan<int[]>)[ring, fusedTo])
        foreach (var index in part)
        {
            var (atom1, atom2) = (_molecule.Bonds[index].Atom1, _molecule.Bonds[index].Atom2);
            if (!_unitAtoms.Contains(atom1))
                _unitAtoms.Add(atom1);
            if (!_unitAtoms.Contains(atom2))
                _unitAtoms.Add(atom2);
        }

        var electrons = 0;
        foreach (var atom in _unitAtoms)
        {
            if (PiElectronsOf(atom) is not { } given)
                return false;
            electrons += given;
        }

        return electrons is 6 or 10 or 14;
    }

    /// <summary>What an atom gives to its ring, or null if it breaks the conjugation.</summary>
    private int? PiElectronsOf(int index)
    {
        var (atom, degree) = (_molecule.Atoms[index], _bondsOf[index].Length);
        if (degree > 3)
            return null;

        foreach (var bond in _bondsOf[index])
        {
            if (_molecule.Bonds[bond].Type == BondType.Single)
                continue;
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
