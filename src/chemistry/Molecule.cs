using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavrel.Chemistry;

/// <summary>The changeable form of a model: parsers fill it, perception completes it, writers print it.</summary>
internal sealed class Molecule
{
    private const string NameKey = "Name";

    /// <summary>
    /// The atoms, a column for each field: a large structure has millions, and bond finding reads their positions
    /// one after the other. Each column is as long as the others, and holds <see cref="_count" /> atoms.
    /// </summary>
    internal Vector3[] PositionColumn = [];
    internal string[] NameColumn = [];
    internal ResidueLabel[] LabelColumn = [];
    internal int[] ResidueSerialColumn = [];
    internal char[] InsertionCodeColumn = [];
    internal char[] AltLocColumn = [];
    internal float[] OccupancyColumn = [];
    internal float[] BFactorColumn = [];
    internal int[] SerialColumn = [];
    internal short[] ElementColumn = [];
    internal short[] ChargeColumn = [];
    internal bool[] IsHetColumn = [];
    internal byte[] SubstructureColumn = [];
    internal sbyte[] SecondaryStructureColumn = [];
    private int _count;

    public MoleculeAtoms Atoms
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => new(this);
    }

    public int Count => _count;

    /// <summary>Where each atom is, in place: written through, and read by the thousands at a time.</summary>
    public Span<Vector3> Positions => PositionColumn.AsSpan(0, _count);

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
        if (_count == PositionColumn.Length)
            Reserve(Math.Max(_count, 4));
        Set(_count++, atom);
    }

    /// <summary>Writes an atom over the one at this index.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Set(int index, in Atom atom)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)_count, nameof(index));
        PositionColumn[index] = atom.Position;
        NameColumn[index] = atom.Name;
        LabelColumn[index] = atom.Label;
        ResidueSerialColumn[index] = atom.ResidueSerial;
        InsertionCodeColumn[index] = atom.InsertionCode;
        AltLocColumn[index] = atom.AltLoc;
        OccupancyColumn[index] = atom.Occupancy;
        BFactorColumn[index] = atom.BFactor;
        SerialColumn[index] = atom.Serial;
        ElementColumn[index] = atom.ElementCode;
        ChargeColumn[index] = atom.ChargeCode;
        IsHetColumn[index] = atom.IsHet;
        SubstructureColumn[index] = atom.SubstructureCode;
        SecondaryStructureColumn[index] = atom.SecondaryStructureCode;
    }

    /// <summary>A copy of the atom at this index, which changes apart from it.</summary>
    public Atom Get(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)_count, nameof(index));
        return new Atom(default, PositionColumn[index])
        {
            Name = NameColumn[index],
            Label = LabelColumn[index],
            ResidueSerial = ResidueSerialColumn[index],
            InsertionCode = InsertionCodeColumn[index],
            AltLoc = AltLocColumn[index],
            Occupancy = OccupancyColumn[index],
            BFactor = BFactorColumn[index],
            Serial = SerialColumn[index],
            ElementCode = ElementColumn[index],
            ChargeCode = ChargeColumn[index],
            IsHet = IsHetColumn[index],
            SubstructureCode = SubstructureColumn[index],
            SecondaryStructureCode = SecondaryStructureColumn[index],
        };
    }

    /// <summary>Copies these atoms over those from another index on, as <see cref="Span{T}.CopyTo" /> would.</summary>
    public void Move(int from, int count, int to)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)from + (uint)count, (uint)_count, nameof(count));
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)to + (uint)count, (uint)_count, nameof(to));
        if (count == 0 || from == to)
            return;
        Array.Copy(PositionColumn, from, PositionColumn, to, count);
        Array.Copy(NameColumn, from, NameColumn, to, count);
        Array.Copy(LabelColumn, from, LabelColumn, to, count);
        Array.Copy(ResidueSerialColumn, from, ResidueSerialColumn, to, count);
        Array.Copy(InsertionCodeColumn, from, InsertionCodeColumn, to, count);
        Array.Copy(AltLocColumn, from, AltLocColumn, to, count);
        Array.Copy(OccupancyColumn, from, OccupancyColumn, to, count);
        Array.Copy(BFactorColumn, from, BFactorColumn, to, count);
        Array.Copy(SerialColumn, from, SerialColumn, to, count);
        Array.Copy(ElementColumn, from, ElementColumn, to, count);
        Array.Copy(ChargeColumn, from, ChargeColumn, to, count);
        Array.Copy(IsHetColumn, from, IsHetColumn, to, count);
        Array.Copy(SubstructureColumn, from, SubstructureColumn, to, count);
        Array.Copy(SecondaryStructureColumn, from, SecondaryStructureColumn, to, count);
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

    /// <summary>Keeps the first atoms only, and lets go of the room of the others where they took much.</summary>
    public void Truncate(int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)count, (uint)_count);
        // The names and labels are let go of, as a dropped atom's would be.
        NameColumn.AsSpan(count, _count - count).Clear();
        LabelColumn.AsSpan(count, _count - count).Clear();
        _count = count;
        if (PositionColumn.Length - count > Math.Max(count / 8, 1024))
            Resize(count);
    }

    /// <summary>Makes room for this many more atoms.</summary>
    public void Reserve(int count)
    {
        if (_count + count > PositionColumn.Length)
            Resize(Math.Max(_count + count, 2 * PositionColumn.Length));
    }

    /// <summary>Each column in turn, so that no more than one is held twice at a time.</summary>
    private void Resize(int length)
    {
        Array.Resize(ref PositionColumn, length);
        Array.Resize(ref NameColumn, length);
        Array.Resize(ref LabelColumn, length);
        Array.Resize(ref ResidueSerialColumn, length);
        Array.Resize(ref InsertionCodeColumn, length);
        Array.Resize(ref AltLocColumn, length);
        Array.Resize(ref OccupancyColumn, length);
        Array.Resize(ref BFactorColumn, length);
        Array.Resize(ref SerialColumn, length);
        Array.Resize(ref ElementColumn, length);
        Array.Resize(ref ChargeColumn, length);
        Array.Resize(ref IsHetColumn, length);
        Array.Resize(ref SubstructureColumn, length);
        Array.Resize(ref SecondaryStructureColumn, length);
    }

    public T[] Column<T>(Func<AtomHandle, T> select)
    {
        var column = new T[_count];
        for (var i = 0; i < column.Length; i++)
            column[i] = select(new AtomHandle(this, i));
        return column;
    }

    /// <summary>A copy of where each atom is.</summary>
    public Vector3[] CopyPositions() => Positions.ToArray();

    /// <summary>The indices into <see cref="Bonds" />, by atom.</summary>
    public ILookup<int, int> BondsByAtom() =>
        Bonds
            .SelectMany((bond, index) => new[] { (Atom: bond.Atom1, index), (Atom: bond.Atom2, index) })
            .ToLookup(end => end.Atom, end => end.index);

    /// <summary>
    /// Whether the two hold the same atoms in the same order, alike in all that a model keeps of an atom once for all
    /// its frames: names, residues with their names, chains, elements, charges, alternate locations and groups. Only
    /// then may the other be a frame of this one, as a frame keeps nothing but positions.
    /// </summary>
    public bool HasSameAtomsAs(Molecule other)
    {
        if (_count != other._count)
            return false;
        var count = _count;
        if (
            !ElementColumn.AsSpan(0, count).SequenceEqual(other.ElementColumn.AsSpan(0, count))
            || !ResidueSerialColumn.AsSpan(0, count).SequenceEqual(other.ResidueSerialColumn.AsSpan(0, count))
            || !InsertionCodeColumn.AsSpan(0, count).SequenceEqual(other.InsertionCodeColumn.AsSpan(0, count))
            || !ChargeColumn.AsSpan(0, count).SequenceEqual(other.ChargeColumn.AsSpan(0, count))
            || !AltLocColumn.AsSpan(0, count).SequenceEqual(other.AltLocColumn.AsSpan(0, count))
            || !IsHetColumn.AsSpan(0, count).SequenceEqual(other.IsHetColumn.AsSpan(0, count))
        )
            return false;
        for (var i = 0; i < count; i++)
        {
            var (label, otherLabel) = (LabelColumn[i], other.LabelColumn[i]);
            if (
                NameColumn[i] != other.NameColumn[i]
                || (
                    !ReferenceEquals(label, otherLabel)
                    && (label.Chain != otherLabel.Chain || label.Name != otherLabel.Name)
                )
            )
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
    public Molecule Where(Func<AtomHandle, bool> keep)
    {
        var part = new Molecule { Name = Name };
        var places = new int[_count];
        for (var i = 0; i < places.Length; i++)
        {
            places[i] = keep(Atoms[i]) ? part._count : -1;
            if (places[i] >= 0)
                part.Add(Get(i));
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
