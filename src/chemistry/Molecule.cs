using System.Runtime.InteropServices;

namespace Tavrel.Chemistry;

/// <summary>The changeable form of a model: parsers fill it, perception completes it, writers print it.</summary>
internal sealed class Molecule
{
    private const string NameKey = "Name";

    private readonly List<Atom> _atoms = [];

    public Span<Atom> Atoms => CollectionsMarshal.AsSpan(_atoms);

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

    public void Add(in Atom atom) => _atoms.Add(atom);

    /// <summary>Adds this many atoms, to be written in place before they are read.</summary>
    /// <returns>The index of the first.</returns>
    public int Extend(int count)
    {
        var start = _atoms.Count;
        Reserve(count);
        CollectionsMarshal.SetCount(_atoms, start + count);
        return start;
    }

    /// <summary>Keeps the first atoms only.</summary>
    public void Truncate(int count) => CollectionsMarshal.SetCount(_atoms, count);

    /// <summary>Makes room for this many more atoms.</summary>
    public void Reserve(int count) => _atoms.EnsureCapacity(_atoms.Count + count);

    public T[] Column<T>(Func<Atom, T> select) => _atoms.Select(select).ToArray();

    public Vector3[] Positions() => Column(atom => atom.Position);

    /// <summary>The indices into <see cref="Bonds" />, by atom.</summary>
    public ILookup<int, int> BondsByAtom() =>
        Bonds
            .SelectMany((bond, index) => new[] { (Atom: bond.Atom1, index), (Atom: bond.Atom2, index) })
            .ToLookup(end => end.Atom, end => end.index);

    public bool HasSameAtomsAs(Molecule other) =>
        _atoms.Count == other._atoms.Count
        && _atoms
            .Zip(other._atoms, (a, b) => a.Element == b.Element && a.Name == b.Name && a.Residue == b.Residue)
            .All(same => same);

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
        var places = new int[_atoms.Count];
        for (var i = 0; i < places.Length; i++)
        {
            places[i] = keep(_atoms[i]) ? part._atoms.Count : -1;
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
