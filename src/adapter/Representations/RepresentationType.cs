/*
 * Translates between the menu's choices, the kinds that rows show and the styles themselves. One
 * static table holds the pairs: Visual and Preset look a choice up in it through KindOf, while
 * VisualOf searches its values the other way, from a style back to a kind. ToRenderMode stands
 * apart from the table and translates the hydrogen setting with a switch.
 */
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Display.ComponentVisualization;

namespace Tavrel.Adapter.Representations;

/// <summary>What the menu switches on and off. It is numbered differently from <see cref="VisualizationType"/>.</summary>
public enum RepresentationType
{
    Wire,
    Stick,
    BallAndStick,
    Spacefill,
    Cartoon,
    Surface,
    ResidueLabel,
    CustomAtomistic,
    HydrogenBond,
    Clashes,
    HalogenBond,
    PiStacking,
    SaltBridge,
    CationPi,
    Hydrophobic,
    MetalCoordination,
    HalogenPi,
}

/// <summary>It is numbered differently from <see cref="Atomistic.EHydrogenRenderMode"/>.</summary>
public enum EHydrogenMode
{
    All,
    None,
    Polar,
}

/// <summary>Pairs each representation with the kind under which a row shows it and with its preset.</summary>
public static class RepresentationTypes
{
    /// <summary>
    /// Each representation has a row, and a new one needs its own, or Visual and Preset throw for
    /// it. The two enums are numbered differently, so a cast between them cannot replace the
    /// lookup.
    /// </summary>
    private static readonly Dictionary<RepresentationType, (VisualizationType Visual, Visualization? Preset)> Kinds =
        new()
        {
            [RepresentationType.Wire] = (VisualizationType.Wire, Atomistic.Wire),
            [RepresentationType.Stick] = (VisualizationType.Stick, Atomistic.Sticks),
            [RepresentationType.BallAndStick] = (VisualizationType.BallAndStick, Atomistic.BallAndSticks),
            [RepresentationType.Spacefill] = (VisualizationType.SpaceFill, Atomistic.Spacefill),
            [RepresentationType.Cartoon] = (VisualizationType.Cartoon, Ribbon.Cartoon),
            [RepresentationType.Surface] = (VisualizationType.Surface, MolecularSurface.Default),
            [RepresentationType.ResidueLabel] = (VisualizationType.ResidueLabel, ResidueLabel.Default),
            [RepresentationType.CustomAtomistic] = (VisualizationType.Atomistic, null),
            [RepresentationType.HydrogenBond] = (VisualizationType.HydrogenBond, Interaction.HydrogenBond),
            [RepresentationType.Clashes] = (VisualizationType.Clash, Interaction.Clash),
            [RepresentationType.HalogenBond] = (VisualizationType.HalogenBond, Interaction.Halogen),
            [RepresentationType.PiStacking] = (VisualizationType.PiStacking, Interaction.PiStacking),
            [RepresentationType.SaltBridge] = (VisualizationType.SaltBridge, Interaction.SaltBridge),
            [RepresentationType.CationPi] = (VisualizationType.CationPi, Interaction.CationPi),
            [RepresentationType.Hydrophobic] = (VisualizationType.Hydrophobic, Interaction.Hydrophobic),
            [RepresentationType.MetalCoordination] = (
                VisualizationType.MetalCoordination,
                Interaction.MetalCoordination
            ),
            [RepresentationType.HalogenPi] = (VisualizationType.HalogenPi, Interaction.HalogenPi),
        };

    public static VisualizationType Visual(this RepresentationType representation) => KindOf(representation).Visual;

    /// <summary>A custom style of atoms has no preset.</summary>
    public static Visualization? Preset(this RepresentationType representation) => KindOf(representation).Preset;

    public static VisualizationType VisualOf(Visualization visualization)
    {
        // The first row whose preset matches decides the kind, so two presets that matched the
        // same style would hide one another.
        foreach (var (visual, preset) in Kinds.Values)
        {
            if (visualization.Is(preset))
                return visual;
        }
        // Reached when no preset matched: a style of atoms then counts as Atomistic, the kind that
        // CustomAtomistic has in the table, and anything else gives Unknown instead of an
        // exception.
        return visualization is Atomistic ? VisualizationType.Atomistic : VisualizationType.Unknown;
    }

    /// <summary>
    /// Goes member by member because the numbers of the two enums differ, and a cast could pick
    /// another mode. A value outside the three throws.
    /// </summary>
    public static Atomistic.EHydrogenRenderMode ToRenderMode(this EHydrogenMode hydrogenMode) =>
        hydrogenMode switch
        {
            EHydrogenMode.All => Atomistic.EHydrogenRenderMode.All,
            EHydrogenMode.None => Atomistic.EHydrogenRenderMode.None,
            EHydrogenMode.Polar => Atomistic.EHydrogenRenderMode.PolarOnly,
            _ => throw new ArgumentOutOfRangeException(nameof(hydrogenMode), hydrogenMode, null),
        };

    /// <summary>
    /// A value without a row, such as a number cast to the enum, throws here and names itself in
    /// the exception.
    /// </summary>
    private static (VisualizationType Visual, Visualization? Preset) KindOf(RepresentationType representation) =>
        Kinds.TryGetValue(representation, out var kind)
            ? kind
            : throw new ArgumentOutOfRangeException(nameof(representation), representation, null);
}
