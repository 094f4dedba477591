namespace Tavrel.Domain.Bonding;

/// <summary>A ring of atoms in path order, with their positions in one frame. Filled by one owner, then only read.</summary>
public sealed class Ring : IEquatable<Ring>
{
    public readonly record struct Atom(int Index, Coordinate Coordinate);

    private readonly List<Atom> _atoms = [];
    private readonly HashSet<int> _pathSet = [];

    public IReadOnlyList<Atom> Atoms => _atoms;
    public IReadOnlySet<int> PathSet => _pathSet;
    public int Length => _atoms.Count;

    public void AddAtom(int atom, Coordinate coord)
    {
        _atoms.Add(new Atom(atom, coord));
        _pathSet.Add(atom);
    }

    public IEnumerable<Atom> GetAtoms() => _atoms;

    public IEnumerable<int> GetAtomIndices() => _atoms.Select(atom => atom.Index);

    public bool Contains(int atom) => _pathSet.Contains(atom);

    public Coordinate AveragePosition() => Coordinate.Centroid(_atoms.Select(atom => atom.Coordinate));

    /// <summary>The unit normal of the plane through the first three atoms.</summary>
    public AngstromVector PlaneVector() =>
        AngstromVector
            .Cross(_atoms[1].Coordinate - _atoms[0].Coordinate, _atoms[2].Coordinate - _atoms[0].Coordinate)
            .Normalized;

    /// <summary>The signed dihedral angle, in degrees, of the four atoms from a position in the ring onward.</summary>
    public float SegmentTorsion(int firstAtom)
    {
        ArgumentOutOfRangeException.ThrowIfZero(Length);
        var (e1, e2, e3) = (Edge(firstAtom), Edge(firstAtom + 1), Edge(firstAtom + 2));
        var normal = AngstromVector.Cross(e2, e3);
        var y = AngstromVector.Dot(e1 * e2.Length.Value, normal);
        var x = AngstromVector.Dot(AngstromVector.Cross(e1, e2), normal);
        return (float)(Math.Atan2(y, x) * -180 / Math.PI);

        AngstromVector Edge(int at) => _atoms[at % Length].Coordinate - _atoms[(at + 1) % Length].Coordinate;
    }

    /// <summary>How far the ring is from planar: its mean absolute torsion in degrees.</summary>
    public float AverageInRingTorsion() =>
        Length < 4 ? 0 : (float)Enumerable.Range(0, Length).Average(i => (double)MathF.Abs(SegmentTorsion(i)));

    /// <summary>The same atoms at the same positions, from any start and in either direction.</summary>
    public bool Equals(Ring? other) =>
        other is not null && _atoms.OrderBy(atom => atom.Index).SequenceEqual(other._atoms.OrderBy(atom => atom.Index));

    public override bool Equals(object? obj) => Equals(obj as Ring);

    public override int GetHashCode() => _atoms.Aggregate(Length, (hash, atom) => hash ^ HashCode.Combine(atom.Index));
}
