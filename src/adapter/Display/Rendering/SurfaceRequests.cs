/*
 * Turns each selected model into one surface request per chain, holding spheres for the selected
 * atoms and, unless a subsurface is wanted, for the chain's whole polymer. Compute resolves the
 * colouring once per model and runs the lazy query of ChainsOf to its end, so the result holds
 * finished arrays. Electrostatic colouring adds a map id and a function from potential to colour.
 */
using System.Numerics;
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Substructures;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>Says which surfaces a component wants. The renderer has them made.</summary>
internal static class SurfaceRequests
{
    public static SurfaceRenderData Compute(
        ModelSelection[] selection,
        MolecularSurface surface,
        AtomicRadius atomicRadius,
        Func<ModelSelection, AtomColor> coloring,
        WorkspaceDisplayModel workspace
    ) => new([.. selection.SelectMany(model => ChainsOf(model, surface, atomicRadius, coloring(model), workspace))]);

    private static IEnumerable<SurfaceRenderData.ChainSurface> ChainsOf(
        ModelSelection selection,
        MolecularSurface surface,
        AtomicRadius atomicRadius,
        AtomColor colorOf,
        WorkspaceDisplayModel workspace
    )
    {
        var model = selection.Model;
        var entry = workspace.FindEntry(model.EntrySerial);
        var espToColor = surface.Coloring is ElectrostaticDensity ramp ? EspToColor(ramp) : null;
        // Only the entry's first model with a loaded map counts: if models 1 and 2 both have one,
        // model 2 still gets the empty id.
        var mapped = espToColor is null ? null : entry?.Models.FirstOrDefault(held => held.LoadedMap is not null);
        var mapId = mapped?.ModelSerial == model.ModelSerial ? mapped.LoadedMap : null;
        // Groups all atoms of the model, selected or not, since the polymer spheres and the
        // chain's atom count cover the whole chain.
        var chains = Enumerable.Range(0, model.Count).ToLookup(atom => model.ChainNames[atom]);

        // Distinct keeps an atom selected twice from giving two spheres; RankOf then yields its
        // first place. Polymer atoms may be unselected and have no rank, so their model index is
        // passed instead.
        return from chain in selection.Atoms.Distinct().GroupBy(atom => model.ChainNames[atom])
            let polymer = surface.Subsurface
                ? []
                : chains[chain.Key].Where(atom => model.Substructures[atom].IsPolymer())
            select new SurfaceRenderData.ChainSurface(
                model.EntrySerial,
                model.ModelSerial,
                chain.Key,
                workspace.Id,
                mapId ?? ElectrostaticMapId.Empty,
                [.. chain.Select(atom => Sphere(atom, selection.RankOf(atom)))],
                [.. polymer.Select(atom => Sphere(atom, atom))],
                surface.Opacity,
                chains[chain.Key].Count(),
                surface.Wireframe,
                entry?.CurrentFrameIndex ?? 0,
                espToColor
            );

        SurfaceRenderData.Atom Sphere(int atom, int rank) =>
            new(selection.Positions[atom], atomicRadius[model.AtomicNumbers[atom]].Value, colorOf(atom, rank), atom);
    }

    /// <summary>Low potentials are red and high ones blue, as is one that is not a number.</summary>
    private static Func<float, Vector3> EspToColor(ElectrostaticDensity ramp)
    {
        var palette = Palette.RedWhiteBlue;
        // With a ramp from -5 to 5, a potential of -5 maps to 0, 0 to 0.5 and 5 to 1.
        return potential =>
            palette[float.IsNaN(potential) ? 1f : (potential - ramp.RampMin) / (ramp.RampMax - ramp.RampMin)]
                .ToFloat3Color();
    }
}
