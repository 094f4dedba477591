using Tavrel.Domain;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Scenes.Visualizations.Atomistic;

namespace Tavrel.Server.Scenes;

/// <summary>
/// How the server selects and draws what it adds by itself. Each style is a recoloured preset: the menus know a
/// representation by its preset's sizes.
/// </summary>
internal static class Styles
{
    /// <summary>Reaches every interaction that is drawn, without the second shell of residues.</summary>
    public static readonly Angstrom ContactDistance = new(4.5f);

    /// <summary>No chain has this colour, so a ligand stands out from its pocket.</summary>
    private static readonly HexColor LigandCarbon = new(0x4CD964);

    public static Atomistic SmallMolecule => BallAndSticks.Clone(Coloring.ElementType(null), EHydrogenRenderMode.All);
    public static Atomistic BoundLigand =>
        BallAndSticks.Clone(Coloring.ElementType(Coloring.Uniform(LigandCarbon)), EHydrogenRenderMode.PolarOnly);
    public static Atomistic Residues => Sticks.Clone(Sticks.Coloring, EHydrogenRenderMode.PolarOnly);
    public static Atomistic Ions => Spacefill.Clone(Coloring.ElementType(null), EHydrogenRenderMode.All);

    /// <summary>Hydrophobic contacts are so many that they would bury the rest.</summary>
    public static Visualization[] LigandInteractions =>
        Array.ConvertAll(
            [
                Interaction.HydrogenBond,
                Interaction.SaltBridge,
                Interaction.PiStacking,
                Interaction.CationPi,
                Interaction.Halogen,
                Interaction.HalogenPi,
                Interaction.MetalCoordination,
            ],
            Visualization (preset) =>
                new Interaction(
                    visible: true,
                    preset.Size,
                    preset.Coloring,
                    preset.InteractionType,
                    preset.BondScale,
                    preset.GapScale,
                    ligandToPocketOnly: true
                )
        );

    public static Visualization[] PolymerInteractions =>
        [Interaction.HydrogenBondPolymerPolymer, Interaction.SaltBridge, Interaction.PiStacking, Interaction.CationPi];

    /// <summary>One conformation of whichever model the scene shows.</summary>
    public static Filter Shown(EntrySerial entry) => Filter.EntrySerial(entry).CurrentModelFilter().HighestAltLoc();

    public static Filter Shown(EntrySerial entry, SubstructureFilterType kind) => Shown(entry).Substructure(kind);

    /// <summary>The residues in contact with other atoms, without those.</summary>
    public static Filter Facing(this Filter residues, Filter atoms) =>
        residues.DistanceFilter(atoms, ContactDistance, wholeResidue: true, ignoreSelf: true);

    /// <summary>Both sides of a contact, as finding interactions needs them.</summary>
    public static Filter Meeting(this Filter residues, Filter atoms) =>
        residues.DistanceFilter(atoms, ContactDistance, wholeResidue: true, ignoreSelf: false);
}
