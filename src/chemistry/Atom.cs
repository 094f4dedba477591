using System.Runtime.CompilerServices;

namespace Tavrel.Chemistry;

internal readonly record struct ResidueId(string Chain, int Serial, char InsertionCode = ' ');

/// <summary>One atom while it is read, perceived or written.</summary>
internal struct Atom(AtomicNumber element, Vector3 position)
{
    /// <summary>In Å. Coordinates travel as fixed-point numbers, which would overflow far beyond this.</summary>
    private const float MaxCoordinate = 100_000;

    public AtomicNumber Element = element;
    public Vector3 Position = position;
    public string Name = "";
    public string ResidueName = "LIG";
    public ResidueId Residue = new("A", 1);
    public char AltLoc = ' ';
    public float Occupancy = 1;
    public float BFactor;
    public bool IsHet = true;
    public int? Charge;

    /// <summary>The file's own number, or 0.</summary>
    public int Serial;

    public SubstructureType Substructure = SubstructureType.Ligand;
    public SecondaryStructureType SecondaryStructure = SecondaryStructureType.NotAssigned;

    public readonly bool IsHydrogen => Element == AtomicNumber.Hydrogen;

    /// <summary>False for atoms of different alternate locations.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly bool CoexistsWith(in Atom other) => AltLoc == other.AltLoc || AltLoc == ' ' || other.AltLoc == ' ';

    public static bool IsUsable(Vector3 position) =>
        Vector3.LessThanAll(Vector3.Abs(position), new Vector3(MaxCoordinate));
}
