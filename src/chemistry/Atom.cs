using System.Runtime.CompilerServices;

namespace Tavrel.Chemistry;

internal readonly record struct ResidueId(string Chain, int Serial, char InsertionCode = ' ');

/// <summary>One atom while it is read, perceived or written.</summary>
/// <remarks>
/// The value that readers build and <see cref="Molecule.Add" />: a molecule keeps its atoms in columns, one small array
/// for each field as it stands here, and gives them out as <see cref="AtomHandle" />s. The small fields lie in small
/// types behind their properties, and the chain and the residue's name in one shared <see cref="ResidueLabel" />.
/// </remarks>
internal struct Atom(AtomicNumber element, Vector3 position)
{
    /// <summary>In Å. Coordinates travel as fixed-point numbers, which would overflow far beyond this.</summary>
    private const float MaxCoordinate = 100_000;

    /// <summary>Marks an atom whose charge is not known.</summary>
    internal const short NoCharge = short.MinValue;

    public Vector3 Position = position;
    public string Name = "";
    internal ResidueLabel Label = ResidueLabel.Default;
    internal int ResidueSerial = 1;
    public float Occupancy = 1;
    public float BFactor;

    /// <summary>The file's own number, or 0.</summary>
    public int Serial;

    internal char InsertionCode = ' ';
    public char AltLoc = ' ';
    internal short ElementCode = Narrow(element.Value);
    internal short ChargeCode = NoCharge;
    public bool IsHet = true;
    internal byte SubstructureCode = (byte)SubstructureType.Ligand;
    internal sbyte SecondaryStructureCode = (sbyte)SecondaryStructureType.NotAssigned;

    /// <summary>Numbers beyond the elements' are held as the nearest that fits, which names no element either.</summary>
    public AtomicNumber Element
    {
        readonly get => new(ElementCode);
        set => ElementCode = Narrow(value.Value);
    }

    public string ResidueName
    {
        readonly get => Label.Name;
        set => Label = ResidueLabel.Of(Label.Chain, value);
    }

    public ResidueId Residue
    {
        readonly get => new(Label.Chain, ResidueSerial, InsertionCode);
        set =>
            (Label, ResidueSerial, InsertionCode) = (
                ResidueLabel.Of(value.Chain, Label.Name),
                value.Serial,
                value.InsertionCode
            );
    }

    /// <summary>Charges beyond a few thousand are held as the nearest that fits: the model keeps a byte's range only.</summary>
    public int? Charge
    {
        readonly get => ChargeCode == NoCharge ? null : ChargeCode;
        set => ChargeCode = NarrowCharge(value);
    }

    public SubstructureType Substructure
    {
        readonly get => (SubstructureType)SubstructureCode;
        set => SubstructureCode = checked((byte)value);
    }

    public SecondaryStructureType SecondaryStructure
    {
        readonly get => (SecondaryStructureType)SecondaryStructureCode;
        set => SecondaryStructureCode = checked((sbyte)value);
    }

    public readonly bool IsHydrogen => ElementCode == AtomicNumber.Hydrogen.Value;

    /// <summary>False for atoms of different alternate locations.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly bool CoexistsWith(in Atom other) => AltLoc == other.AltLoc || AltLoc == ' ' || other.AltLoc == ' ';

    public static bool IsUsable(Vector3 position) =>
        Vector3.LessThanAll(Vector3.Abs(position), new Vector3(MaxCoordinate));

    internal static short Narrow(int value) => (short)Math.Clamp(value, short.MinValue, short.MaxValue);

    internal static short NarrowCharge(int? value) =>
        value is { } charge ? (short)Math.Clamp(charge, -short.MaxValue, short.MaxValue) : NoCharge;
}
