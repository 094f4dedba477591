/*
 * Describes how non-covalent contacts of one kind are drawn, as an immutable value with a size, a
 * dash pattern and a colouring. The static properties supply ready-made settings and build them
 * through Preset, which fills in what they share. Clone carries every setting except the
 * visibility over to a new instance. Is and Equals compare at two depths: Equals builds on Is,
 * which in turn asks the base class about type and size.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Domain.Scenes.Visualizations;

/// <summary>Dashed lines for one kind of non-covalent interaction. The colouring takes no part in equality.</summary>
public sealed class Interaction(
    bool visible,
    Size size,
    Coloring coloring,
    Interaction.EInteractionType interactionType,
    float bondScale,
    float gapScale,
    bool ligandToPocketOnly
) : Visualization(visible, size, coloring)
{
    /// <summary>
    /// The names differ from those of the presets in places: CationPi makes PiCation, and
    /// SaltBridge makes SaltBridges.
    /// </summary>
    public enum EInteractionType : short
    {
        HydrogenBonds = 0,
        HydrogenBondsPolymerPolymer = 1,
        PiStacking = 2,
        Clash = 3,
        Halogen = 4,
        PiCation = 5,
        Hydrophobic = 6,
        SaltBridges = 7,
        MetalCoordination = 8,
        Other = 9,
        HalogenPi = 10,
    }

    /// <summary>
    /// Every access builds a new instance, as with the other presets, so compare them with Equals
    /// and not by reference.
    /// </summary>
    public static Interaction HydrogenBond =>
        Preset(EInteractionType.HydrogenBonds, 0.05f, HexColor.Yellow, 0.2f, 0.2f);
    public static Interaction HydrogenBondPolymerPolymer =>
        Preset(EInteractionType.HydrogenBondsPolymerPolymer, 0.05f, HexColor.Yellow, 0.2f, 0.2f);
    /// <summary>
    /// The only preset with a gap factor of 0, and by far the largest size: the others lie between
    /// 0.03 and 0.075.
    /// </summary>
    public static Interaction Clash => Preset(EInteractionType.Clash, 0.5f, HexColor.LightRed, 0.05f, 0);
    public static Interaction SaltBridge => Preset(EInteractionType.SaltBridges, 0.06f, HexColor.Orange, 0.3f, 0.15f);
    public static Interaction PiStacking => Preset(EInteractionType.PiStacking, 0.04f, HexColor.DarkBlue, 0.25f, 0.35f);
    public static Interaction CationPi => Preset(EInteractionType.PiCation, 0.06f, HexColor.LightBlue, 0.2f, 0.2f);
    public static Interaction Halogen => Preset(EInteractionType.Halogen, 0.05f, HexColor.LightGreen, 0.15f, 0.25f);
    public static Interaction Hydrophobic => Preset(EInteractionType.Hydrophobic, 0.03f, HexColor.Gray, 0.12f, 0.3f);
    public static Interaction MetalCoordination =>
        Preset(EInteractionType.MetalCoordination, 0.075f, HexColor.Purple, 0.35f, 0.25f);
    public static Interaction HalogenPi => Preset(EInteractionType.HalogenPi, 0.05f, HexColor.Turquoise, 0.2f, 0.2f);

    public EInteractionType InteractionType { get; } = interactionType;

    /// <summary>The length factor of a dash.</summary>
    public float BondScale { get; } = bondScale;

    /// <summary>The length factor of the gap between two dashes.</summary>
    public float GapScale { get; } = gapScale;
    public bool LigandToPocketOnly { get; } = ligandToPocketOnly;
    public override EVisualizationType VisualizationType => EVisualizationType.Interaction;

    public override Interaction Clone(bool visible) =>
        new(visible, Size, Coloring, InteractionType, BondScale, GapScale, LigandToPocketOnly);

    /// <summary>
    /// Leaves out LigandToPocketOnly, so two interactions that differ only in that flag match here
    /// but are unequal in Equals.
    /// </summary>
    public override bool Is([NotNullWhen(true)] Visualization? other) =>
        other is Interaction that
        && (InteractionType, BondScale, GapScale) == (that.InteractionType, that.BondScale, that.GapScale)
        && base.Is(other);

    /// <summary>
    /// Does not call the base Equals, because that one compares the colouring: a yellow and an
    /// orange interaction with the same other settings are equal.
    /// </summary>
    public override bool Equals([NotNullWhen(true)] Visualization? other) =>
        other is Interaction that
        && Is(that)
        && Visible == that.Visible
        && LigandToPocketOnly == that.LigandToPocketOnly;

    /// <summary>
    /// Has to leave out the colouring, which the base hash includes, or equal interactions could
    /// get different hashes. Leaving out the scales and LigandToPocketOnly only causes collisions.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Visible, Size, InteractionType);

    /// <summary>
    /// The size must be above 0.0001, or Size.Uniform throws.
    /// </summary>
    private static Interaction Preset(EInteractionType type, float size, HexColor color, float dash, float gap) =>
        new(visible: true, Size.Uniform(size), Coloring.Uniform(color), type, dash, gap, ligandToPocketOnly: false);
}
