/*
 * Draws ribbons and molecular surfaces of sample structures in a Studio and judges the pixels by
 * counts, colour differences or byte equality. A test opens its own Studio, shows a component and
 * then takes pictures; where two pictures are compared, they share one camera or one way of
 * setting up. Surface tests are served by LocalSurfaces, and a surface arrives only after its job,
 * so some tests wait on AreShown before they look. IsLit separates shape from background in the
 * ribbon tests, while Draw captures on a transparent background so that alpha tells what is
 * covered.
 */
using System.Numerics;
using SkiaSharp;
using Tavrel.Application.Models;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering.Features;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;
using static Tavrel.Testing.Displays;

namespace Tavrel.App.Tests.Display;

public sealed class CartoonAndSurfacePictureTests
{
    private const string Ubiquitin = "1ubi.pdb.gz";

    [Fact]
    public void AnUprightAlphaHelixRisesToTheRightInFrontOfItsAxis()
    {
        using var studio = Studio.OfSample(Ubiquitin);
        // Range(23, 12) gives residues 23 to 34, which is why the trace below runs from index 0 to
        // index 11.
        var helix = OfEntry(1)
            .ResidueSerialsFilter(Enumerable.Range(23, 12).Select(serial => new ResidueSerial(serial)));
        studio.Show(Component(1, helix, new Ribbon(true, Coloring.Uniform(HexColor.Green), RibbonStyle.Cartoon)));
        var trace = Array.ConvertAll(studio.Rig.Ribbon().Segments[0].Residues, residue => residue.Position1);
        // Turning the line from the first to the last residue onto Y stands the helix upright. The
        // pixel shifts below mean "up along the axis" only because of this.
        studio.Frame(Bounds.Around(trace).Grow(2), Rotations.Between(trace[11] - trace[0], Vector3.UnitY));
        studio.Picture("helix").Dispose();

        // With the far half clipped away, a shift up and to the right keeps more of each turn on itself.
        using var front = studio.World.Capture(studio.Camera.View with { Aspect = 1, Far = 1 }, 720, 720);
        // Counts the places that are lit both where they are and 15 rows higher and `right`
        // columns over. Index 601, for example, is column 61, row 61. The 600 by 600 window starts
        // at 60, so with shifts of 35 either way the columns stay within 25 to 694 and the rows
        // within 45 to 659, inside the 720 by 720 capture.
        int Overlap(int right) =>
            Enumerable
                .Range(0, 600 * 600)
                .Count(i =>
                    IsLit(front.GetPixel(60 + i % 600, 60 + i / 600))
                    && IsLit(front.GetPixel(60 + i % 600 + right, 45 + i / 600))
                );
        // A mirrored picture would favour the shift to the left instead, so this fails if an axis
        // or the handedness of the projection is flipped. The factor of 1.3 keeps a picture
        // without a clear slant from passing.
        Assert.True(Overlap(right: 35) > 1.3 * Overlap(right: -35));
    }

    [Fact]
    public void ACoilIsAThinTubeWhereTheCartoonHasBroadHelicesAndSheets()
    {
        using var studio = Studio.OfSample(Ubiquitin);
        studio.Show(Component(1, OfEntry(1), Ribbon.Cartoon));
        // Framed once for both styles, since the lit pixels can be compared only at the same zoom.
        studio.Frame(studio.Entry().Bounds.CurrentValue);
        using var cartoon = studio.Picture("ribbon-cartoon");

        studio.Show(Component(1, OfEntry(1), Ribbon.Coil));
        using var coil = studio.Picture("ribbon-coil");

        var (broad, thin) = (cartoon.Pixels.Count(IsLit), coil.Pixels.Count(IsLit));
        // With 9,000 broad pixels the coil must light 900 to 6,000. The lower bound rejects a coil
        // that was not drawn at all. The product comes before the division because 2 / 3 alone is
        // zero in integers.
        Assert.InRange(thin, broad / 10, broad * 2 / 3);
    }

    [Fact]
    public void ASelectionOutlinesTheCartoon()
    {
        using var studio = Studio.OfSample("3mht.pdb.gz");
        studio.Show(Component(1, OfEntry(1).Substructure(SubstructureFilterType.Nucleic), Ribbon.Cartoon));
        var renderer = studio.Entry().GetFeature<RibbonFeature>()!.Renderer;
        studio.Frame(renderer.Mesh!.Bounds, Rotations.About(Vector3.UnitY, 80));
        using var plain = studio.Picture("dna");

        studio.Rig.Pipeline.SelectAtoms(Atoms(1, [.. Enumerable.Range(60, 80)]), Atoms(1));
        // The highlight mesh comes some frames after the selection. A picture taken earlier could
        // equal the plain one and give a count of zero.
        studio.Until(() => renderer.HighlightMeshes.Inner is not null);
        using var selected = studio.Picture("dna-selected");

        // Pixels are paired by position, so the camera must not move between the pictures. Only
        // places that were dark and turned pure white count; the upper bound rejects white that
        // floods the picture instead of outlining the shape.
        Assert.InRange(
            plain.Pixels.Zip(selected.Pixels).Count(pair => !IsLit(pair.First) && pair.Second == SKColors.White),
            500,
            20_000
        );
    }

    [Fact]
    public void ATransparentSurfaceIsOneLayerThickAndTheOthersShareItsJob()
    {
        var surfaces = new LocalSurfaces(Samples.Model(Ubiquitin));
        var model = ModelModel.From(Samples.Model(Ubiquitin)) with { ElectrostaticMapIds = [new(Guid.NewGuid())] };
        using var studio = new Studio([model], Studio.HiddenWindow, setUp: surfaces.Serve);
        studio.Frame(studio.Entry().Bounds.CurrentValue);

        // The four drawings share one studio and one camera: the pixel counts are compared with
        // each other, and the single job asserted at the end must serve them all.
        var opaque = Draw(studio, "surface-opaque", Coloring.ChainInstance, opacity: 1);
        var transparent = Draw(studio, "surface-transparent", Coloring.ChainInstance, opacity: 0.2f);
        var wireframe = Draw(studio, "surface-wireframe", Coloring.ChainInstance, opacity: 1, wireframe: true);
        var potential = Draw(studio, "surface-potential", Coloring.ElectrostaticDensity(-5, 5), opacity: 1);

        var covered = opaque.Count(pixel => pixel.Alpha == 255);
        Assert.InRange(covered, 50_000, 400_000);
        // The opaque side counts full alpha only and the transparent side any alpha, so equality
        // also demands that the outline has no partly covered pixels.
        Assert.Equal(covered, transparent.Count(pixel => pixel.Alpha > 0));

        // Where it faces the eye, one layer gives an alpha of 51 and a second would make it 92.
        Assert.InRange(transparent.Count(pixel => pixel.Alpha is > 0 and < 85), 0.93 * covered, covered);
        Assert.InRange(wireframe.Count(pixel => pixel.Alpha > 0), 0.1 * covered, 0.7 * covered);
        // Both signs of the potential must show, red in one place and blue in another. The sums
        // are made in int, so adding 100 to a byte cannot wrap.
        Assert.Contains(potential, pixel => pixel.Red > 100 + pixel.Blue);
        Assert.Contains(potential, pixel => pixel.Blue > 100 + pixel.Red);
        Assert.Equal(1, surfaces.Jobs);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void ASurfaceOfOneColourLooksAsIfItWereColouredVertexByVertex(float opacity)
    {
        using var studio = Studio.OfSample(Ubiquitin, setUp: new LocalSurfaces(Samples.Model(Ubiquitin)).Serve);
        var surface = new MolecularSurface(
            visible: true,
            Coloring.Uniform(HexColor.Green),
            new Percentage(opacity),
            subsurface: false,
            wireframe: false
        );
        studio.Show(Component(1, OfEntry(1).Substructure(SubstructureFilterType.Protein), surface));
        studio.Until(() => LocalSurfaces.AreShown(studio));
        var renderer = studio
            .Entry()
            .Object.GetAllInChildren<SurfaceRenderer>()
            .Single(each => each.Surface is not null);
        var shown = renderer.Surface!;
        using var oneColor = studio.Picture();

        // A vertex a shade off makes every colour travel with its vertex.
        Rgba32[] colors = [.. shown.Colors];
        // Flipping the lowest bit moves red by exactly one, 120 to 121 or 255 to 254, whereas
        // adding one would wrap at 255. The colours were spread into a new array, so `shown` keeps
        // its own.
        colors[0] = colors[0] with { R = (byte)(colors[0].R ^ 1) };
        studio.Do(() => _ = renderer.RenderSurface(shown with { Colors = colors }));
        using var byVertex = studio.Picture();

        // Two empty pictures would agree with each other, so this first proves that a green
        // surface is there.
        Assert.Contains(oneColor.Pixels, pixel => pixel.Green > 2 * pixel.Red + 40);
        // The largest difference of the three channels may be one step, which leaves room for the
        // altered vertex and for rounding.
        Assert.All(
            oneColor.Pixels.Zip(byVertex.Pixels),
            pair =>
                Assert.InRange(
                    Math.Max(
                        Math.Abs(pair.First.Red - pair.Second.Red),
                        Math.Max(
                            Math.Abs(pair.First.Green - pair.Second.Green),
                            Math.Abs(pair.First.Blue - pair.Second.Blue)
                        )
                    ),
                    0,
                    1
                )
        );
    }

    [Fact]
    public void EveryKindOfEntryDrawsTheSameCartoonAndSurface()
    {
        string[] templates =
        [
            DisplayTemplates.EntryRendererMain,
            DisplayTemplates.EntryRendererWebGl,
            DisplayTemplates.EntryRendererMesh,
        ];
        var pictures = Array.ConvertAll(
            templates,
            template =>
            {
                using var studio = Studio.OfSample(
                    Ubiquitin,
                    template,
                    setUp: new LocalSurfaces(Samples.Model(Ubiquitin)).Serve
                );
                studio.Rig.Show(Component(1, OfEntry(1), Ribbon.Cartoon, MolecularSurface.Default));
                // Surface and ribbon mesh arrive independently, so both are awaited; otherwise the
                // templates could be caught at different stages and their bytes would differ.
                studio.Until(() =>
                    LocalSurfaces.AreShown(studio)
                    && studio.Entry().GetFeature<RibbonFeature>()!.Renderer.Mesh is not null
                );
                using var picture = studio.Picture("cartoon-in-surface");
                return picture.Bytes;
            }
        );

        Assert.Equal(pictures[0], pictures[1]);
        Assert.Equal(pictures[0], pictures[2]);
    }

    /// <summary>
    /// Blue is left out, so a pixel of (40, 40, 255) counts as dark while (0, 41, 0) is lit.
    /// </summary>
    private static bool IsLit(SKColor pixel) => Math.Max(pixel.Green, pixel.Red) > 40;

    /// <returns>The pixels of a capture without background.</returns>
    private static SKColor[] Draw(Studio studio, string name, Coloring coloring, float opacity, bool wireframe = false)
    {
        var surface = new MolecularSurface(
            visible: true,
            coloring,
            new Percentage(opacity),
            subsurface: false,
            wireframe
        );
        studio.Show(Component(1, OfEntry(1).Substructure(SubstructureFilterType.Protein), surface));
        studio.Picture(name).Dispose();
        // The named picture is kept apart from this capture, whose transparent background leaves
        // alpha at zero wherever nothing is drawn.
        using var capture = studio.World.Capture(
            studio.Camera.View with
            {
                Aspect = 1,
                Background = Rgba.Transparent,
            },
            720,
            720
        );
        return capture.Pixels;
    }
}
