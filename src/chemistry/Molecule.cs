using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavrel.Chemistry;

/// <summary>The changeable form of a model: parsers fill it, perception completes it, writers print it.</summary>
internal sealed class Molecule
{
    private const string NameKey = "Name";

    /// <summary>
    /// An array of its own rather than a list: perception reads an atom millions of times in a ribosome, and a span
    /// over an array is made in place where a list's needs a call.
    /// </summary>
    private Atom[] _atoms = [];
    private int _count;

    public Span<Atom> Atoms
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _atoms.AsSpan(0, _count);
    }

    public List<CovalentBond> Bonds { get; } = [];

    /// <summary>The frames that follow the atoms' own positions.</summary>
    public List<Vector3[]> LaterFrames { get; } = [];

    public Dictionary<string, string[]> Metadata { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The positions are those of a flat structural formula.</summary>
    public bool IsDrawing { get; set; }

    public string Name
    {
        get => Metadata.TryGetValue(NameKey, out var lines) ? string.Join(", ", lines) : "";
        set
        {
            if (value.Length > 0)
                Metadata[NameKey] = [value];
        }
    }

    public void Add(in Atom atom)
    {
        if (_count == _atoms.Length)
            Reserve(Math.Max(_count, 4));
        _atoms[_count++] = atom;
    }

    /// <summary>Adds this many atoms, to be written in place before they are read.</summary>
    /// <returns>The index of the first.</returns>
    public int Extend(int count)
    {
        var start = _count;
        Reserve(count);
        _count += count;
        return start;
    }

    /// <summary>Keeps the first atoms only.</summary>
    public void Truncate(int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)count, (uint)_count);
        Atoms[count..].Clear();
        _count = count;
    }

    /// <summary>Makes room for this many more atoms.</summary>
    public void Reserve(int count)
    {
        if (_count + count > _atoms.Length)
            Array.Resize(ref _atoms, Math.Max(_count + count, 2 * _atoms.Length));
    }

    public T[] Column<T>(Func<Atom, T> select)
    {
        var column = new T[_count];
        for (var i = 0; i < column.Length; i++)
            column[i] = select(_atoms[i]);
        return column;
    }

    public Vector3[] Positions() => Column(atom => atom.Position);

    /// <summary>The indices into <see cref="Bonds" />, by atom.</summary>
    public ILookup<int, int> BondsByAtom() =>
        Bonds
            .SelectMany((bond, index) => new[] { (Atom: bond.Atom1, index), (Atom: bond.Atom2, index) })
            .ToLookup(end => end.Atom, end => end.index);

    public bool HasSameAtomsAs(Molecule other)
    {
        if (_count != other._count)
            return false;
        for (var i = 0; i < _count; i++)
        {
            var (a, b) = (_atoms[i], other._atoms[i]);
            if (a.Element != b.Element || a.Name != b.Name || a.Residue != b.Residue)
                return false;
        }

        return true;
    }

    /// <summary>Names the atoms of a format that has no names: C1, C2, O1.</summary>
    public void NameAtomsByElement()
    {
        var counts = new Dictionary<AtomicNumber, int>();
        foreach (ref var atom in Atoms)
            atom.Name =
                $"{atom.Element.Symbol()}{++CollectionsMarshal.GetValueRefOrAddDefault(counts, atom.Element, out _)}";
    }

    /// <summary>The atoms that are kept, with the bonds among them.</summary>
    public Molecule Where(Func<Atom, bool> keep)
    {
        var part = new Molecule { Name = Name };
        var places = new int[_count];
        for (var i = 0; i < places.Length; i++)
        {
            places[i] = keep(_atoms[i]) ? part._count : -1;
            if (places[i] >= 0)
                part.Add(_atoms[i]);
        }

        foreach (var bond in Bonds.Where(bond => places[bond.Atom1] >= 0 && places[bond.Atom2] >= 0))
            part.Bonds.Add(new(places[bond.Atom1], places[bond.Atom2], bond.Type, bond.Aromatic));
        return part;
    }

    /// <summary>Keeps the first alternate location of every residue, for formats that cannot hold more.</summary>
    public Molecule FirstConformer()
    {
        var first = new Dictionary<ResidueId, char>();
        return Where(atom =>
            atom.AltLoc == ' ' || first.TryAdd(atom.Residue, atom.AltLoc) || first[atom.Residue] == atom.AltLoc
        );
    }
}
