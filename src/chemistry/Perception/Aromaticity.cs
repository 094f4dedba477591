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

    /// <summary>By bond: the bonds of the smallest ring through it, or none.</summary>
    private readonly int[][] _rings;

    private Aromaticity(Molecule molecule)
    {
        _molecule = molecule;
        var bonds = molecule.BondsByAtom();
        _bondsOf =
        [
            .. Enumerable.Range(0, molecule.Atoms.Length).Select(atom => bonds[atom].Where(IsOrganic).ToArray()),
        ];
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
        var arrivals = new Dictionary<int, int> { [start] = closing };
        var queue = new Queue<(int Atom, int Size)>(IsOrganic(closing) ? [(start, 2)] : []);
        while (
            !arrivals.ContainsKey(goal)
            && queue.TryDequeue(out var step)
            && step.Size <= MaxRing
            && arrivals.Count < MaxRing * MaxRing
        )
        {
            foreach (var bond in _bondsOf[step.Atom].Length <= MaxDegree ? _bondsOf[step.Atom] : [])
            {
                var next = _molecule.Bonds[bond].GetOtherAtom(step.Atom);
                if (bond != closing && arrivals.TryAdd(next, bond))
                    queue.Enqueue((next, step.Size + 1));
            }
        }

        if (!arrivals.ContainsKey(goal))
            return [];
        List<int> ring = [closing];
        for (var atom = goal; atom != start; atom = _molecule.Bonds[ring[^1]].GetOtherAtom(atom))
            ring.Add(arrivals[atom]);
        return [.. ring];
    }

    private bool IsOrganic(int bond) =>
        !_molecule.Atoms[_molecule.Bonds[bond].Atom1].Element.IsMetal()
        && !_molecule.Atoms[_molecule.Bonds[bond].Atom2].Element.IsMetal();
}
