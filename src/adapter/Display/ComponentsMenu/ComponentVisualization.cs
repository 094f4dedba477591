/*
 * Turns the visualisations of a component into flat values that the menu can show and compare, and
 * turns a colour choice made in the menu back into a colouring. From takes a colouring apart: it
 * looks inside an element colouring for the one given to the carbons, and ThemeOf names what it
 * finds. ToColoring goes the other way and wraps the chosen colouring for the carbons again.
 * Component rows call From for each visualisation they are given and compare the results as part
 * of their own equality, so Equals here helps decide whether two rows count as the same.
 */
using System.Numerics;
using Tavrel.Adapter.Representations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;

namespace Tavrel.Adapter.Display;

/// <summary>One visualisation of a component, in the terms of the menu.</summary>
/// <param name="CarbonsOnly">The theme colours the carbons; other atoms keep their element's colour.</param>
public readonly record struct ComponentVisualization(
    ComponentVisualization.VisualizationType Visual,
    ComponentVisualization.ColorTheme Theme,
    Vector4? UniformColor,
    bool CarbonsOnly,
    bool Visible,
    float? RampMin,
    float? RampMax
)
{
    /// <summary>
    /// Compared with a squared distance, so colours match when they lie less than about 0.00001
    /// apart. One step of a byte channel is 1/255, about 0.0039, so two different packed colours
    /// stay unequal.
    /// </summary>
    private const float SquaredColorTolerance = 9.9999994e-11f;

    public enum VisualizationType
    {
        None,
        Wire,
        Stick,
        BallAndStick,
        SpaceFill,
        Cartoon,
        Surface,
        ResidueLabel,
        HydrogenBond,
        Atomistic,
        Clash,
        PiStacking,
        SaltBridge,
        CationPi,
        HalogenBond,
        Hydrophobic,
        MetalCoordination,
        Unknown,
        HalogenPi,
    }

    /// <summary>
    /// The first six, up to ModelInstance, are all property palettes in the domain, told apart by
    /// their source alone.
    /// </summary>
    public enum ColorTheme
    {
        AtomSerial,
        BFactor,
        Occupancy,
        ChainName,
        ChainInstance,
        ModelInstance,
        ElementType,
        ResidueType,
        SecondaryStructure,
        Uniform,
        EnumeratedColors,
        HydrogenBonding,
        Electrostatic,
    }

    /// <exception cref="NotSupportedException">The menu has no theme for the colouring.</exception>
    public static ComponentVisualization From(Visualization visualization)
    {
        // Null both for a colouring that is not by element and for one by element that gives the
        // carbons none; the colouring itself then sets the theme. An element colouring with
        // uniform carbons yields Uniform, its colour and CarbonsOnly true.
        var carbons = (visualization.Coloring as ElementType)?.CarbonColoring;
        var coloring = carbons ?? visualization.Coloring;
        var ramp = coloring as ElectrostaticDensity;
        return new(
            RepresentationTypes.VisualOf(visualization),
            ThemeOf(coloring),
            (coloring as Uniform)?.UniformHexColor.ToEngineColor(),
            CarbonsOnly: carbons is not null,
            visualization.Visible,
            ramp?.RampMin,
            ramp?.RampMax
        );
    }

    /// <summary>The colouring that a choice in the menu stands for.</summary>
    public static Coloring ToColoring(
        ColorTheme colorTheme,
        bool carbonsOnly,
        HexColor uniformColor,
        float rampMin,
        float rampMax
    )
    {
        // EnumeratedColors has no arm and throws, although From can report it: the arguments carry
        // no list of colours to rebuild it from.
        var coloring = colorTheme switch
        {
            ColorTheme.AtomSerial => Coloring.AtomSerial,
            ColorTheme.BFactor => Coloring.BFactor,
            ColorTheme.Occupancy => Coloring.Occupancy,
            ColorTheme.ChainName => Coloring.ChainName,
            ColorTheme.ChainInstance => Coloring.ChainInstance,
            ColorTheme.ModelInstance => Coloring.ModelInstance,
            ColorTheme.ElementType => Coloring.ElementType(null),
            ColorTheme.ResidueType => Coloring.ResidueType,
            ColorTheme.SecondaryStructure => Coloring.SecondaryStructure,
            ColorTheme.Uniform => Coloring.Uniform(uniformColor),
            ColorTheme.HydrogenBonding => Coloring.HydrogenBonding,
            ColorTheme.Electrostatic => Coloring.ElectrostaticDensity(rampMin, rampMax),
            _ => throw new ArgumentOutOfRangeException(nameof(colorTheme), colorTheme, null),
        };
        // These three ignore carbonsOnly, so reading the result back with From gives CarbonsOnly
        // false for them.
        return carbonsOnly && coloring is not (ElementType or HydrogenBonding or ElectrostaticDensity)
            ? Coloring.ElementType(coloring)
            : coloring;
    }

    /// <summary>
    /// Ramp limits must match exactly; only the colour has a tolerance. When just one side has a
    /// colour, the last comparison makes them unequal, and two missing colours are equal.
    /// </summary>
    public bool Equals(ComponentVisualization other) =>
        (Visual, Theme, CarbonsOnly, Visible, RampMin, RampMax)
            == (other.Visual, other.Theme, other.CarbonsOnly, other.Visible, other.RampMin, other.RampMax)
        && (
            UniformColor is { } color && other.UniformColor is { } otherColor
                ? Vector4.DistanceSquared(color, otherColor) < SquaredColorTolerance
                : UniformColor == other.UniformColor
        );

    // Equality is tolerant, so the colour cannot enter the hash.
    public override int GetHashCode() => HashCode.Combine(Visual, Theme, CarbonsOnly, Visible, RampMin, RampMax);

    /// <summary>
    /// A new kind of colouring needs an arm here, or From throws and the row that holds it cannot
    /// be built.
    /// </summary>
    private static ColorTheme ThemeOf(Coloring coloring) =>
        coloring switch
        {
            PropertyPalette { PropertySource: var source } => source switch
            {
                PropertySource.AtomSerial => ColorTheme.AtomSerial,
                PropertySource.BFactor => ColorTheme.BFactor,
                PropertySource.Occupancy => ColorTheme.Occupancy,
                PropertySource.ChainName => ColorTheme.ChainName,
                PropertySource.ChainInstance => ColorTheme.ChainInstance,
                PropertySource.ModelInstance => ColorTheme.ModelInstance,
                _ => throw new NotSupportedException($"Unknown property source {source}"),
            },
            ElementType => ColorTheme.ElementType,
            ResidueType => ColorTheme.ResidueType,
            SecondaryStructureColoring => ColorTheme.SecondaryStructure,
            Uniform => ColorTheme.Uniform,
            EnumeratedColors => ColorTheme.EnumeratedColors,
            HydrogenBonding => ColorTheme.HydrogenBonding,
            ElectrostaticDensity => ColorTheme.Electrostatic,
            _ => throw new NotSupportedException($"Unknown coloring type {coloring}"),
        };
}
