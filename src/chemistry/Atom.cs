using System.Runtime.CompilerServices;

namespace Tavrel.Chemistry;

internal readonly record struct ResidueId(string Chain, int Serial, char InsertionCode = ' ');

/// <summary>One atom while it is read, perceived or written.</summary>
/// <remarks>
/// A large structure holds millions of these at once, so the small fields lie in small types behind their
/// properties, and the chain and the residue's name in one shared <see cref="ResidueLabel" />: 56 bytes an atom.
/// </remarks>
internal struct Atom(AtomicNumber element, Vector3 position)
{
    /// <summary>In Å. Coordinates travel as fixed-point numbers, which would overflow far beyond this.</summary>
    private const float MaxCoordinate = 100_000;

    /// <summary>Marks an atom whose charge is not known.</summary>
    private const short NoCharge = short.MinValue;

    public Vector3 Position = position;
    public string Name = "";
    private ResidueLabel _label = ResidueLabel.Default;
    private int _residueSerial = 1;
    public float Occupancy = 1;
    public float BFactor;

    /// <summary>The file's own number, or 0.</summary>
    public int Serial;

    private char _insertionCode = ' ';
    public char AltLoc = ' ';
    private short _element = Narrow(element.Value);
    private short _charge = NoCharge;
    public bool IsHet = true;
    private byte _substructure = (byte)SubstructureType.Ligand;
    private sbyte _secondaryStructure = (sbyte)SecondaryStructureType.NotAssigned;

    /// <summary>Numbers beyond the elements' are held as the nearest that fits, which names no element either.</summary>
    public AtomicNumber Element
    {
        readonly get => new(_element);
        set => _element = Narrow(value.Value);
    }

    public string ResidueName
    {
        readonly get => _label.Name;
        set => _label = ResidueLabel.Of(_label.Chain, value);
    }

    public ResidueId Residue
    {
        readonly get => new(_label.Chain, _residueSerial, _insertionCode);
        set =>
            (_label, _residueSerial, _insertionCode) = (
                ResidueLabel.Of(value.Chain, _label.Name),
                value.Serial,
                value.InsertionCode
            );
    }

    /// <summary>Charges beyond a few thousand are held as the nearest that fits: the model keeps a byte's range only.</summary>
    public int? Charge
    {
        readonly get => _charge == NoCharge ? null : _charge;
        set => _charge = value is { } charge ? (short)Math.Clamp(charge, -short.MaxValue, short.MaxValue) : NoCharge;
    }

    public SubstructureType Substructure
    {
        readonly get => (SubstructureType)_substructure;
        set => _substructure = checked((byte)value);
    }

    public SecondaryStructureType SecondaryStructure
    {
        readonly get => (SecondaryStructureType)_secondaryStructure;
        set => _secondaryStructure = checked((sbyte)value);
    }

    public readonly bool IsHydrogen => _element == AtomicNumber.Hydrogen.Value;

    /// <summary>False for atoms of different alternate locations.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly bool CoexistsWith(in Atom other) => AltLoc == other.AltLoc || AltLoc == ' ' || other.AltLoc == ' ';

    public static bool IsUsable(Vector3 position) =>
        Vector3.LessThanAll(Vector3.Abs(position), new Vector3(MaxCoordinate));

    private static short Narrow(int value) => (short)Math.Clamp(value, short.MinValue, short.MaxValue);
}
