using MemoryPack;

namespace Tavrel.Protocol.Models;

/// <summary>The data of the models query.</summary>
[MemoryPackable]
public sealed partial class ModelsResponse
{
    /// <summary>Of the record's header.</summary>
    public const byte MemberCount = 1;

    public ModelDto[]? Models { get; set; }
}

/// <summary>
/// One model in the columns of the schema's <c>ModelModel</c>, which says what their codes and runs mean. The order of
/// the members is the wire format, and the order in which the models query selects them.
/// </summary>
[MemoryPackable]
public sealed partial class ModelDto
{
    public Guid Id { get; set; }
    public int Serial { get; set; }

    [CharacterColumn]
    public string[] AltLoc { get; set; } = null!;
    public int[] AtomicNumber { get; set; } = null!;
    public int[] Atoms { get; set; } = null!;
    public int[] AtomSerial { get; set; } = null!;
    public float[] BFactor { get; set; } = null!;
    public int[] Chain { get; set; } = null!;
    public int?[] FormalCharge { get; set; } = null!;
    public int[] GroupPdb { get; set; } = null!;

    [CharacterColumn]
    public string[] InsertionCode { get; set; } = null!;
    public float[] Occupancy { get; set; } = null!;
    public int[] Residue { get; set; } = null!;
    public int[] ResidueSerial { get; set; } = null!;
    public string[] CustomResidueNames { get; set; } = null!;
    public string[] CustomAtomNames { get; set; } = null!;
    public string[] ChainNames { get; set; } = null!;
    public int[] SecondaryStructure { get; set; } = null!;
    public Guid[] ElectrostaticMapIds { get; set; } = null!;
    public int[] Substructure { get; set; } = null!;
    public CoordinatesDto? Coordinates { get; set; }
    public int TrajectoryLength { get; set; }
    public MissingSequenceDto? MissingSequence { get; set; }
    public BondsDto? Bonds { get; set; }
    public List<MetaDataEntryDto>? MetaData { get; set; }
    public int Version { get; set; }
}

/// <summary>Fixed point: a position in Ångström is the integer times 1/<see cref="Precision"/>, in 32-bit floats.</summary>
[MemoryPackable]
public sealed partial class CoordinatesDto
{
    public int Precision { get; set; }
    public int[] X { get; set; } = null!;
    public int[] Y { get; set; } = null!;
    public int[] Z { get; set; } = null!;
}

[MemoryPackable]
public sealed partial class MissingSequenceDto
{
    public string[] MissingChainNames { get; set; } = null!;
    public string[] MissingResidueNames { get; set; } = null!;
    public int[] MissingResidueSerials { get; set; } = null!;
    public string[] MissingInsertionCodes { get; set; } = null!;
}

[MemoryPackable]
public sealed partial class BondsDto
{
    public int[] Atom1 { get; set; } = null!;
    public int[] Atom2 { get; set; } = null!;

    /// <summary>1 single, 2 double, 3 triple, 4 aromatic.</summary>
    public int[] Kind { get; set; } = null!;

    /// <summary>The order, 1 or 2, of an aromatic bond.</summary>
    public int[] KekulizedKind { get; set; } = null!;
}

[MemoryPackable]
public sealed partial class MetaDataEntryDto
{
    public string Key { get; set; } = null!;
    public string[] Value { get; set; } = null!;
}
