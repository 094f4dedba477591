/*
 * Builds the small molecules and filters that the rendering tests share, and shows them in a rig.
 * A sketch is filled atom by atom and turned into a model by Build; Drawn then puts the model into
 * a new rig with one component that carries the given visualizations, so a test can read its
 * records at once.
 */
using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Application.Models;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;

namespace Tavrel.Adapter.Tests.Display.Rendering;

/// <summary>Small molecules whose atoms are placed in the scene's axes, as the records give them back.</summary>
internal static class Sketches
{
    /// <summary>
    /// Distance from the ring's centre to each carbon; in a regular hexagon it is also the distance
    /// between neighbours.
    /// </summary>
    public const float BenzeneRadius = 1.4f;

    /// <summary>
    /// Converts from the scene's axes to the domain's, where y and z change places, so a test can
    /// expect the very numbers it passed in.
    /// </summary>
    public static ModelSketch At(
        this ModelSketch sketch,
        string name,
        float x,
        float y = 0,
        float z = 0,
        sbyte? charge = null,
        string? element = null
    ) => sketch.Atom(name, new Vector3(x, y, z).ToDomainCoordinate(), element, charge);

    /// <summary>About the z axis, beginning on the x axis, with every other bond double.</summary>
    public static ModelSketch Benzene(this ModelSketch sketch, float z = 0)
    {
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 3);
            sketch.At($"C{i + 1}", BenzeneRadius * cos, BenzeneRadius * sin, z);
            // i = 1 gives the double bond C1-C2 and i = 2 the single bond C2-C3. The first carbon
            // is skipped, as it has no earlier ring atom to bond to.
            if (i > 0)
                sketch.Bond(type: i % 2 == 1 ? BondType.Double : BondType.Single, aromatic: true);
        }

        // Closes the ring from C6 to C1, five atoms back.
        return sketch.Bond(back: 5, aromatic: true);
    }

    public static ModelModel Build(this ModelSketch sketch) => ModelModel.From(sketch.ToModel());

    public static ModelModel Sample(string fileName) => ModelModel.From(Samples.Model(fileName));

    public static RenderRig Drawn(this ModelSketch sketch, params Visualization[] visualizations) =>
        sketch.Build().Drawn(visualizations);

    /// <summary>Shows the model as entry 1 and component 1.</summary>
    public static RenderRig Drawn(this ModelModel model, params Visualization[] visualizations)
    {
        var rig = new RenderRig(model);
        rig.Show(Displays.Component(1, Displays.OfEntry(1), visualizations));
        return rig;
    }

    public static Filter Only(params int[] serials) =>
        Displays.OfEntry(1).EnumeratedAtoms(serials.Select(serial => new AtomSerial(serial)));

    public static Filter BothEntries() => Displays.OfEntry(1).UnionFilter(Displays.OfEntry(2));
}
