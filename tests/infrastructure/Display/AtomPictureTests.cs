/*
 * Draws a sample protein or its ligand and judges the resulting pixels, fog and captures. Ligand
 * builds a studio with the ligand shown and framed; tests then change the selection or hover
 * inside Redraw and compare pictures, or hand the studio's world to ImageCapturePresenter. Studios
 * and bitmaps are owned by the test that asks for them and are disposed there. The test of the
 * size limits needs no studio.
 */
using System.Numerics;
using SkiaSharp;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Display;
using static Tavrel.Application.Display.RenderingModel;
using static Tavrel.Infrastructure.Tests.Display.TestPictures;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Display;

public sealed class AtomPictureTests
{
    private static readonly int[] LigandAtoms = [.. Enumerable.Range(1519, 8)];

    [Theory]
    [InlineData(DisplayTemplates.EntryRendererWebGl)]
    [InlineData(DisplayTemplates.EntryRendererMesh)]
    public void Meshes_and_ray_casting_draw_the_same_ligand_and_selection(string template)
    {
        using var rayCast = Picture(DisplayTemplates.EntryRendererMain);
        using var meshes = Picture(template);

        var sky = rayCast.GetPixel(0, 0);
        var covered = rayCast.Pixels.Count(pixel => pixel != sky);
        // An empty or overfilled picture is ruled out first, since two blank ones would also
        // agree. The next check lets a twenty-fifth of the covered pixels differ: 2,000 out of
        // 50,000.
        Assert.InRange(covered, 20_000, 200_000);
        Assert.InRange(Differences(rayCast, meshes), 0, covered / 25);

        static SKBitmap Picture(string template)
        {
            using var studio = Ligand(template);
            studio.Redraw(() => studio.Rig.Pipeline.SelectAtoms(Atoms(1, LigandAtoms), Atoms(1)));
            return studio.Picture($"ligand-{Path.GetFileName(template)}");
        }
    }

    [Fact]
    public void A_hovered_atom_is_tinted_and_named_until_the_hover_ends()
    {
        using var studio = Ligand();
        using var plain = studio.Picture();

        studio.Redraw(() => studio.Rig.Pipeline.HighlightAtoms(Atoms(1, 1519), true, false, EHighlightTarget.Any));
        using var hovered = studio.Picture("ligand-hovered");
        // Finds the pixel over the hovered atom's centre, going from the entry's space to the
        // world and then to the screen.
        var at = studio.Camera.WorldToScreen(
            studio.Entry().Object.TransformPoint(studio.Rig.Shells().Atoms[0].Position)
        );
        var (before, after) = (plain.GetPixel((int)at.X, (int)at.Y), hovered.GetPixel((int)at.X, (int)at.Y));
        // Blue is measured against green, so a mere change of brightness in both does not count as
        // a tint. A difference of 5 before must become more than 35.
        Assert.True(after.Blue - after.Green > before.Blue - before.Green + 30);
        Assert.Contains("C1", studio.World.FindObject("HighlightLabel")!.GetInChildren<TextView>()!.Text);

        studio.Redraw(() => studio.Rig.Pipeline.ClearAtomHighlights());
        using var cleared = studio.Picture();
        Assert.Equal(0, Differences(plain, cleared));
    }

    [Fact]
    public void The_far_side_of_a_protein_fades_and_the_near_side_does_not()
    {
        using var studio = Studio.OfSample("1hpv.pdb.gz");
        studio.Show(Component(1, OfEntry(1), Atomistic.Spacefill));
        // The image is thrown away; what matters is that a frame has been drawn before the fog is
        // read.
        studio.Picture("spacefill").Dispose();

        var depths = studio
            .Rig.Atoms()
            .Atoms.Select(atom => studio.Entry().Object.TransformPoint(atom.Position).Z)
            .ToList();
        var fog = studio.World.Atmosphere.Fog;
        Assert.InRange(fog.Start, depths.Min(), depths.Average());
        Assert.InRange(fog.End, depths.Average(), 1.2f * depths.Max());
    }

    [Fact]
    public async Task A_capture_has_the_size_asked_for_and_only_the_layers_asked_for()
    {
        using var studio = Ligand();
        // The patches at x = -0.6 and 0.6 cover pixels 44 and 356 of the 400, each 156 from the
        // middle. The first must show only when annotations are asked for, the second not even
        // then.
        AddPatch("Annotations", x: -0.6f);
        AddPatch(XRHapticGrabTransformer.FarGrabTag, x: 0.6f);
        var presenter = new ImageCapturePresenter(studio.World);

        using var bare = SKBitmap.Decode(
            presenter.CaptureSync(400, 300, includeBackground: false, includeAnnotations: false)
        );
        var capture = presenter.Capture(400, 300, includeBackground: true, includeAnnotations: true);
        studio.Until(() => capture.IsCompleted);
        using var full = SKBitmap.Decode(await capture);

        Assert.Equal((400, 300), (bare.Width, bare.Height));
        Assert.All(
            [bare.GetPixel(0, 0), bare.GetPixel(399, 299), bare.GetPixel(44, 150)],
            pixel => Assert.Equal(0, pixel.Alpha)
        );
        Assert.Contains(bare.Pixels, pixel => pixel.Alpha == 255);
        // Partly transparent pixels show that edges blend into the empty background.
        Assert.Contains(bare.Pixels, pixel => pixel.Alpha is > 0 and < 255);
        Assert.Equal(SKColors.White, full.GetPixel(44, 150));
        Assert.Equal(studio.World.Atmosphere.SkyColor.ToSkia(), full.GetPixel(356, 150));

        // A capture needs an enabled camera and must throw without one.
        studio.Camera.Enabled = false;
        Assert.Throws<InvalidOperationException>(() => presenter.CaptureSync(1, 1, true, true));

        void AddPatch(string layer, float x)
        {
            var patch = studio.World.CreateObject(layer).Place(new Vector3(x, 0, 1), scale: 0.1f);
            patch.Add(new MeshView { Mesh = Shapes.Quad(), Material = new Material(Shader.Unlit) });
            patch.Layer = layer;
        }
    }

    /// <summary>
    /// The longer side is held to 2048 and the other scaled with it: 3000 * 2048 / 4000 = 1536, and
    /// 2000 * 2048 / 3000 = 1365.3, which becomes 1365. Neither side drops below 1, however small
    /// the request or the scaled result.
    /// </summary>
    [Theory]
    [InlineData(0, -5, 1, 1)]
    [InlineData(2048, 600, 2048, 600)]
    [InlineData(4000, 3000, 2048, 1536)]
    [InlineData(2000, 3000, 1365, 2048)]
    [InlineData(int.MaxValue, 1, 2048, 1)]
    public void A_capture_is_kept_within_its_limits(int width, int height, int keptWidth, int keptHeight) =>
        Assert.Equal((keptWidth, keptHeight), ImageCapturePresenter.ClampResolution(width, height));

    /// <summary>
    /// Show has to come before Frame, because the bounds are taken from the positions of the atoms
    /// shown. The caller disposes the studio.
    /// </summary>
    private static Studio Ligand(string template = DisplayTemplates.EntryRendererMain)
    {
        var studio = Studio.OfSample("1hpv.pdb.gz", template);
        studio.Show(Component(1, OfEntry(1).Substructure(SubstructureFilterType.Ligand), Atomistic.BallAndSticks));
        studio.Frame(Bounds.Around(studio.Rig.Atoms().Atoms.Positions), Rotations.FromEuler(-15, 20, 0));
        return studio;
    }
}
