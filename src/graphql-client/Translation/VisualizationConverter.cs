/*
 * Translates scene visualisations to and from the flat GraphQL record, with one switch over the
 * kinds for each direction. Both directions pass through VisualizationModel: an input becomes a
 * model before it is read, and a model becomes an input after it is written. Reading relies on
 * Required and Namesake to reject a record that lacks what its kind needs, while writing fills the
 * members of the kind and then the three that all kinds share. A new kind needs an arm in both
 * switches, or it reaches the throwing default.
 */
using Tavrel.Common;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.GraphQLClient.Translation.WireValues;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>Between a visualisation and its flat wire record, which holds only what its kind uses.</summary>
public static class VisualizationConverter
{
    public static Visualization ToVisualization(VisualizationModelInput input) => ToVisualization(input.ToModel());

    public static Visualization ToVisualization(VisualizationModel model)
    {
        // Converted before the kind is looked at, so an unknown size option fails the record even
        // for a kind that takes no size, such as Ribbon.
        var (visible, size, coloring) = (
            model.Visible,
            ToSize(model.Size),
            ColoringConverter.ToColoring(model.Coloring)
        );
        // Absent optional members are treated in two ways. RenderHydrogen falls back to All and
        // LigandToPocketOnly to false, while the others throw: Required with the text of its
        // argument, such as "model.BondScale", and Namesake with the name of the target
        // enumeration.
        return model.Kind switch
        {
            EVisualizationKind.Atomistic => new Atomistic(
                visible,
                size,
                coloring,
                Namesake<Atomistic.AtomRenderMode>(model.RenderAtom),
                Required(model.RenderBond),
                (float)Required(model.BondScale),
                Namesake<Atomistic.EHydrogenRenderMode>(model.RenderHydrogen ?? EHydrogenRenderMode.All)
            ),
            EVisualizationKind.MolecularSurface => new MolecularSurface(
                visible,
                coloring,
                new Percentage((float)Required(model.Opacity)),
                Required(model.Subsurface),
                Required(model.Wireframe)
            ),
            EVisualizationKind.Ribbon => new Ribbon(visible, coloring, Namesake<RibbonStyle>(model.RibbonStyle)),
            EVisualizationKind.ResidueLabel => new ResidueLabel(visible, coloring),
            EVisualizationKind.Interaction => new Interaction(
                visible,
                size,
                coloring,
                Namesake<Interaction.EInteractionType>(model.InteractionType),
                (float)Required(model.BondScale),
                (float)Required(model.GapScale),
                model.LigandToPocketOnly ?? false
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(model), nameof(VisualizationModel)),
        };
    }

    public static VisualizationModelInput ToInput(Visualization visualization) => ToModel(visualization).ToInput();

    public static VisualizationModel ToModel(Visualization visualization)
    {
        // Enumerations are matched by member name, so the two sides may number their members
        // differently, but renaming a member on one side alone makes the conversion throw.
        VisualizationModel model = visualization switch
        {
            Atomistic atoms => new()
            {
                Kind = EVisualizationKind.Atomistic,
                RenderAtom = Namesake<EAtomRenderMode>(atoms.RenderAtom),
                RenderBond = atoms.RenderBond,
                BondScale = atoms.BondScale,
                RenderHydrogen = Namesake<EHydrogenRenderMode>(atoms.HydrogenRenderMode),
            },
            MolecularSurface surface => new()
            {
                Kind = EVisualizationKind.MolecularSurface,
                Opacity = surface.Opacity.Value,
                Subsurface = surface.Subsurface,
                Wireframe = surface.Wireframe,
            },
            Ribbon ribbon => new()
            {
                Kind = EVisualizationKind.Ribbon,
                RibbonStyle = Namesake<ERibbonStyle>(ribbon.Style),
            },
            ResidueLabel => new() { Kind = EVisualizationKind.ResidueLabel },
            Interaction lines => new()
            {
                Kind = EVisualizationKind.Interaction,
                InteractionType = Namesake<EInteractionType>(lines.InteractionType),
                BondScale = lines.BondScale,
                GapScale = lines.GapScale,
                LigandToPocketOnly = lines.LigandToPocketOnly,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(visualization), visualization.GetType().Name),
        };
        // Set once here, after the switch, so that the arms hold only what differs. The size is
        // written for every kind, though reading passes it on only for Atomistic and Interaction.
        model.Visible = visualization.Visible;
        model.Size = new()
        {
            SizeOption = Namesake<ESizeOption>(visualization.Size.SizeOption),
            Scale = visualization.Size.Scale,
        };
        model.Coloring = ColoringConverter.ToModel(visualization.Coloring);
        return model;
    }

    /// <summary>
    /// The scale counts only for options other than NoSize and Disorder: Disorder with a scale of 2
    /// gives Size.Disorder, and the 2 is dropped.
    /// </summary>
    private static Size ToSize(SizeModel size) =>
        Namesake<SizeOption>(size.SizeOption) switch
        {
            SizeOption.NoSize => Size.NoSize,
            SizeOption.Disorder => Size.Disorder,
            var scaled => new Size(scaled, (float)size.Scale),
        };
}
