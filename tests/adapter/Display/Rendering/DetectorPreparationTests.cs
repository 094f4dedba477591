/*
 * Draws the pocket that DetectorPreparation builds and checks, from the interaction types of the
 * parts that come back, that the detectors found work there.
 */
using Tavrel.Adapter.Display.Rendering.Interactions;
using Tavrel.Domain.SpatialSearch;
using static Tavrel.Domain.Scenes.Visualizations.Interaction;

namespace Tavrel.Adapter.Tests.Display.Rendering;

public sealed class DetectorPreparationTests
{
    /// <remarks>A pocket in which the detectors find nothing would leave their first real lines to set them up.</remarks>
    [Fact]
    public void The_pocket_that_prepares_the_detectors_draws_lines_of_most_kinds()
    {
        var kinds = DetectorPreparation
            .DrawPocket(new GridSpatialSearchFactory())
            .Interactions.Select(part => part.InteractionType)
            .ToHashSet();

        // The first argument is the required subset: a further kind may be drawn without failing,
        // but the loss of one of these five fails.
        Assert.Superset(
            new HashSet<EInteractionType>
            {
                EInteractionType.HydrogenBonds,
                EInteractionType.SaltBridges,
                EInteractionType.PiCation,
                EInteractionType.MetalCoordination,
                EInteractionType.Halogen,
            },
            kinds
        );
    }
}
