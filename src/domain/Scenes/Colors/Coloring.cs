namespace Tavrel.Domain.Scenes.Colors;

/// <summary>A colouring scheme. Turning it into the colours of atoms is the display's work.</summary>
public abstract record Coloring
{
    public static Coloring SecondaryStructure => new SecondaryStructureColoring();
    public static Coloring ResidueType => new ResidueType();
    public static Coloring HydrogenBonding => new HydrogenBonding();

    public static Coloring AtomSerial =>
        new PropertyPalette(PropertySource.AtomSerial, Palette.Rainbow, PaletteType.Interpolated);
    public static Coloring BFactor =>
        new PropertyPalette(PropertySource.BFactor, Palette.ColdToWarm, PaletteType.Interpolated);
    public static Coloring Occupancy =>
        new PropertyPalette(PropertySource.Occupancy, Palette.ColdToWarm, PaletteType.Default);
    public static Coloring ChainName =>
        new PropertyPalette(PropertySource.ChainName, Palette.UniqueThirty, PaletteType.Default);
    public static Coloring ChainInstance =>
        new PropertyPalette(PropertySource.ChainInstance, Palette.UniqueLowSaturated, PaletteType.Default);
    public static Coloring ModelInstance =>
        new PropertyPalette(PropertySource.ModelInstance, Palette.UniqueLowSaturated, PaletteType.Default);

    public static Coloring Uniform(HexColor uniformHexColor) => new Uniform(uniformHexColor);

    public static Coloring EnumeratedColors(HexColor[] colors) => new EnumeratedColors(colors);

    public static Coloring ElementType(Coloring? carbonColoring) => new ElementType(carbonColoring);

    public static Coloring ElectrostaticDensity(float min, float max) => new ElectrostaticDensity(min, max);
}

public sealed record Uniform(HexColor UniformHexColor) : Coloring;

/// <summary>The n-th atom of the selection takes the n-th colour, wrapping round.</summary>
public sealed record EnumeratedColors(HexColor[] Colors) : Coloring
{
    public bool Equals(EnumeratedColors? other) => other is not null && Colors.AsSpan().SequenceEqual(other.Colors);

    public override int GetHashCode() => SequenceHash.Of(Colors);
}

/// <summary>By chemical element; carbons take <see cref="CarbonColoring"/> when there is one.</summary>
public sealed record ElementType(Coloring? CarbonColoring) : Coloring
{
    public Coloring? CarbonColoring { get; } =
        CarbonColoring is ElementType _
            ? throw new ArgumentException("Carbon coloring option cannot be ElementType")
            : CarbonColoring;
}

public sealed record SecondaryStructureColoring : Coloring;

public sealed record ResidueType : Coloring;

/// <summary>By role: donor, acceptor, hydrophobic or aromatic.</summary>
public sealed record HydrogenBonding : Coloring;

public sealed record PropertyPalette(PropertySource PropertySource, Palette Palette, PaletteType PaletteType)
    : Coloring;

/// <summary>A surface's electrostatic potential between two ramp ends.</summary>
public sealed record ElectrostaticDensity(float RampMin, float RampMax) : Coloring
{
    private const float Tolerance = 0.00001f;

    public bool Equals(ElectrostaticDensity? other) =>
        other is not null
        && MathF.Abs(RampMin - other.RampMin) <= Tolerance
        && MathF.Abs(RampMax - other.RampMax) <= Tolerance;

    // Equality is tolerant, so the ramp cannot enter the hash.
    public override int GetHashCode() => base.GetHashCode();
}

public enum PropertySource
{
    AtomName = 0,
    AtomSerial = 1,
    BFactor = 2,
    Occupancy = 3,
    ChainName = 4,
    ChainInstance = 5,
    ModelInstance = 6,
}

public enum PaletteType
{
    /// <summary>The palette is read by index.</summary>
    Default = 0,

    /// <summary>The palette is read by the property normalised to 0..1.</summary>
    Interpolated = 1,
}
