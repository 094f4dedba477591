/*
 * Gives access to a molecule's atoms in place, without copying them out of its columns.
 * MoleculeAtoms is a live view that hands out an AtomHandle by index or through its enumerator,
 * and a handle is only the molecule and an index, so copies of it read and write the same atom.
 * Setters apply the same narrowing as Atom before they store a value. A handle stands for a place:
 * if another atom comes to stand at that index, the handle means that one.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tavrel.Chemistry;

/// <summary>
/// One atom of a <see cref="Molecule" />, where it stands in the molecule's columns: what is set on it is set on the
/// molecule's atom. <see cref="Molecule.Get" /> gives a copy of its own.
/// </summary>
internal readonly struct AtomHandle
{
    /// <summary>
    /// Columns are reached through the molecule at each access, so a handle still works after a
    /// column's array is replaced. A default handle has no molecule and throws when used.
    /// </summary>
    private readonly Molecule _molecule;

    /// <summary>
    /// Takes the index unchecked; the indexer and the enumerator check it against the count before
    /// they come here.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal AtomHandle(Molecule molecule, int index) => (_molecule, Index) = (molecule, index);

    /// <summary>The atom's place in its molecule.</summary>
    public int Index { get; }

    public Vector3 Position
    {
        get => _molecule.PositionColumn[Index];
        set => _molecule.PositionColumn[Index] = value;
    }

    public string Name
    {
        get => _molecule.NameColumn[Index];
        set => _molecule.NameColumn[Index] = value;
    }

    public float Occupancy
    {
        get => _molecule.OccupancyColumn[Index];
        set => _molecule.OccupancyColumn[Index] = value;
    }

    public float BFactor
    {
        get => _molecule.BFactorColumn[Index];
        set => _molecule.BFactorColumn[Index] = value;
    }

    /// <summary>The file's own number, or 0.</summary>
    public int Serial
    {
        get => _molecule.SerialColumn[Index];
        set => _molecule.SerialColumn[Index] = value;
    }

    public char AltLoc
    {
        get => _molecule.AltLocColumn[Index];
        set => _molecule.AltLocColumn[Index] = value;
    }

    public bool IsHet
    {
        get => _molecule.IsHetColumn[Index];
        set => _molecule.IsHetColumn[Index] = value;
    }

    /// <inheritdoc cref="Atom.Element" />
    public AtomicNumber Element
    {
        get => new(_molecule.ElementColumn[Index]);
        // Clamped to the range of a short: 40000 is stored as 32767 and does not wrap round to a
        // negative number.
        set => _molecule.ElementColumn[Index] = Atom.Narrow(value.Value);
    }

    public string ResidueName
    {
        get => _molecule.LabelColumn[Index].Name;
        set
        {
            // The reference lets the new label replace the old one in this atom's slot. The label
            // object itself is left alone, because other atoms may share it: renaming one atom's
            // residue from ALA to GLY in chain A leaves its neighbours at ALA.
            ref var label = ref _molecule.LabelColumn[Index];
            label = ResidueLabel.Of(label.Chain, value);
        }
    }

    public ResidueId Residue
    {
        get =>
            new(
                _molecule.LabelColumn[Index].Chain,
                _molecule.ResidueSerialColumn[Index],
                _molecule.InsertionCodeColumn[Index]
            );
        // ResidueId has no residue name, so the name is carried over from the current label. Three
        // columns are written one after another, not as one atomic step.
        set
        {
            ref var label = ref _molecule.LabelColumn[Index];
            label = ResidueLabel.Of(value.Chain, label.Name);
            _molecule.ResidueSerialColumn[Index] = value.Serial;
            _molecule.InsertionCodeColumn[Index] = value.InsertionCode;
        }
    }

    /// <inheritdoc cref="Atom.Charge" />
    public int? Charge
    {
        // The lowest short marks an unknown charge and reads as null, so 0 remains a real, known
        // charge.
        get => _molecule.ChargeColumn[Index] is var charge && charge == Atom.NoCharge ? null : charge;
        // Null is stored as the mark. Numbers are clamped to -32767 to 32767, so -40000 becomes
        // -32767 and cannot be mistaken for it.
        set => _molecule.ChargeColumn[Index] = Atom.NarrowCharge(value);
    }

    public SubstructureType Substructure
    {
        get => (SubstructureType)_molecule.SubstructureColumn[Index];
        // A value outside 0 to 255 throws an OverflowException; an unchecked cast would silently
        // store another type.
        set => _molecule.SubstructureColumn[Index] = checked((byte)value);
    }

    public SecondaryStructureType SecondaryStructure
    {
        get => (SecondaryStructureType)_molecule.SecondaryStructureColumn[Index];
        // Signed, unlike the substructure: -128 to 127 fit, and anything else throws.
        set => _molecule.SecondaryStructureColumn[Index] = checked((sbyte)value);
    }

    public bool IsHydrogen => _molecule.ElementColumn[Index] == AtomicNumber.Hydrogen.Value;

    /// <inheritdoc cref="Atom.CoexistsWith" />
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool CoexistsWith(AtomHandle other) => AltLoc == other.AltLoc || AltLoc == ' ' || other.AltLoc == ' ';

    /// <summary>A copy of the atom as it is now, which changes apart from it.</summary>
    public Atom ToAtom() => _molecule.Get(Index);
}

/// <summary>The atoms of a molecule, as handles on its columns.</summary>
internal readonly struct MoleculeAtoms
{
    private readonly Molecule _molecule;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal MoleculeAtoms(Molecule molecule) => _molecule = molecule;

    /// <summary>
    /// Read from the molecule at each call, so atoms added later are counted.
    /// </summary>
    public int Length => _molecule.Count;

    public bool IsEmpty => _molecule.Count == 0;

    public AtomHandle this[int index]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            // One comparison covers both ends, as a negative index turns into a huge unsigned
            // number: -1 becomes 4294967295.
            if ((uint)index >= (uint)_molecule.Count)
                ThrowOutOfRange();
            return new(_molecule, index);
        }
    }

    public Enumerator GetEnumerator() => new(_molecule);

    /// <summary>
    /// Kept apart from the indexer so that the getter stays small enough to inline well.
    /// </summary>
    [DoesNotReturn]
    private static void ThrowOutOfRange() => throw new IndexOutOfRangeException();

    /// <summary>Gives each atom's handle by reference, so that <c>foreach (ref var atom in …)</c> sets what it reads.</summary>
    public ref struct Enumerator
    {
        private readonly Molecule _molecule;
        /// <summary>
        /// The one slot that Current refers to. MoveNext overwrites it, so copy the handle to keep
        /// it beyond its turn in the loop.
        /// </summary>
        private AtomHandle _current;
        private int _index;

        /// <summary>
        /// Starts before the first atom, since MoveNext steps forward before it checks; an empty
        /// molecule ends the loop at once.
        /// </summary>
        internal Enumerator(Molecule molecule) => (_molecule, _index) = (molecule, -1);

        /// <summary>
        /// UnscopedRef allows a struct to return a reference to its own field. Assigning another
        /// handle through it changes only this slot, not the molecule.
        /// </summary>
        [UnscopedRef]
        public ref AtomHandle Current => ref _current;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            // The count is read afresh at each step, so atoms appended during the loop are visited
            // too.
            if (++_index >= _molecule.Count)
                return false;
            _current = new(_molecule, _index);
            return true;
        }
    }
}
