using System.Numerics;
using SkiaSharp;
using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering;
using Tavrel.Infrastructure.Scenes;
using static Tavrel.Domain.Scenes.Annotations.Annotation.EAnnotationType;
using static Tavrel.Domain.Scenes.Visualizations.Interaction;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Display;

/// <summary>The inhibitor of 1hpv in its pocket, with one annotation of every kind.</summary>
public sealed class AnnotationPictureTests
{
    private static readonly Quaternion Turned =
        Rotations.About(Vector3.UnitZ, -90) * Rotations.About(Vector3.UnitY, 10);

    private static Filter Ligand => OfEntry(1).Substructure(SubstructureFilterType.Ligand);

    private static Filter Pocket =>
        OfEntry(1)
            .Substructure(SubstructureFilterType.Protein)
            .DistanceFilter(Ligand, new(3.3f), wholeResidue: true, ignoreSelf: true);

    private static AnnotationDisplayModel[] Measurements =>
        [
            new(1, Distance, On(1548, 1551)),
            new(2, Angle, On(1522, 1547, 1521)),
            new(3, Dihedral, On(1545, 1553, 1535, 1536)),
        ];

    [Fact]
    public void Every_kind_of_annotation_can_be_read_from_near_and_from_afar()
    {
        using var studio = Studio.OfSample("1hpv.pdb.gz");
        studio.Rig.Pictures = _ => new PngImageData(TestPictures.Png(200, 100, SKColors.Teal), 200, 100);
        studio.Rig.Scene = new()
        {
            Annotations =
            [
                .. Measurements,
                new(4, Text, On(1546) with { Offset = new Coordinate(-4, 0, 1) })
                {
                    Text = "The <b>aniline</b> reaches into the S2′ pocket",
                    Color = HexColor.White,
                },
                new(5, Image, On(1552) with { Offset = new Coordinate(-5, 0, -3) })
                {
                    Title = "Dose response",
                    TargetWidth = new(6),
                },
                new(6, Sound, On(1542) with { Offset = new Coordinate(-2, 0, 0) }) { Text = "Why isobutyl" },
                new(7, Annotation.EAnnotationType.Interaction, new AtomGroupsAnchor(default, [On(1549), On(198)]))
                {
                    Text = "H-bond\n<b>O3</b> — Asp 25",
                    Size = 5,
                    Color = HexColor.White,
                    LineColor = HexColor.Yellow,
                    BondScale = 0.2f,
                    GapScale = 0.2f,
                },
            ],
        };
        studio.Show(Component(1, Ligand, Atomistic.BallAndSticks), Component(2, Pocket, Atomistic.Wire));
        var annotations = studio.Scene.AnnotationsRenderer!.Object;
        studio.Until(() => annotations.GetAllInChildren<AnnotationCard>().Count(card => !card.IsWaiting) == 2);

        var ligand = Bounds.Around(studio.Rig.Atoms().Atoms.Positions);
        foreach (var (name, margin) in new[] { ("near", 2), ("far", 16) })
        {
            studio.Frame(ligand.Grow(margin), Turned);
            studio.Step(4);
            using var picture = studio.Picture($"annotations-{name}");

            Assert.Contains(SKColors.Teal, picture.Pixels);
            var texts = annotations.GetAllInChildren<TextView>().ToList();
            Assert.Equal(7, texts.Count);
            foreach (var text in texts)
            {
                Near.Equal(Quaternion.Identity, text.Object.Rotation);
                var em = text.Object.TransformPoint(text.FontSize * Vector3.UnitY);
                var pixels = studio.Camera.WorldToScreen(text.Object.Position).Y - studio.Camera.WorldToScreen(em).Y;
                Assert.InRange(pixels, text.Text == "Dose response" ? 9 : 11, 24);
            }
        }
    }

    [Fact]
    public void Atoms_hide_a_label_behind_them_and_a_capture_can_leave_annotations_out()
    {
        using var studio = Studio.OfSample("1hpv.pdb.gz");
        studio.Show(Component(1, OfEntry(1), Atomistic.Spacefill));
        using var bare = studio.Picture();
        var capture = new ImageCapturePresenter(studio.World);
        var bareCapture = capture.CaptureSync(320, 180, includeBackground: true, includeAnnotations: true);

        using var behind = WithNotesAt(depth: 1.8f);
        using var before = WithNotesAt(depth: 0.3f);

        Assert.Equal(0, TestPictures.Differences(bare, behind));
        Assert.InRange(TestPictures.Differences(bare, before), 2000, int.MaxValue);
        Assert.Equal(bareCapture, capture.CaptureSync(320, 180, includeBackground: true, includeAnnotations: false));

        SKBitmap WithNotesAt(float depth)
        {
            var at = studio.Scene.Object.InverseTransformPoint(depth * Vector3.UnitZ);
            studio.Rig.Engine.Annotations.SetTextAnnotationRenderings([new(1, "A note", at, Vector4.One, 1)]);
            studio.Rig.Engine.UpdateLiveDistanceMeasurement(at - Vector3.One, at + Vector3.One);
            studio.Step(3);
            return studio.Picture();
        }
    }

    [Fact]
    public void A_binding_site_shows_its_hydrogen_bonds_and_names_its_residues()
    {
        using var studio = Studio.OfSample("1hpv.pdb.gz");
        ComponentDisplayModel[] site =
        [
            Component(1, Ligand, Atomistic.BallAndSticks),
            Component(2, Pocket, Atomistic.Sticks, ResidueLabel.Default),
            Component(3, OfEntry(1), HydrogenBond),
        ];
        studio.Show(site);
        studio.Until(() => studio.Draws.Count(draw => draw.Instances is not null) >= 5);
        studio.Frame(Bounds.Around(studio.Rig.Atoms().Atoms.Positions).Grow(3), Turned);
        studio.Step(4);
        using var picture = studio.Picture("binding-site");

        Assert.Contains("ASP 25", studio.Entry().Object.GetAllInChildren<TextView>().Select(text => text.Text));
        var dashes = studio.Rig.Lines(component: 3).Interactions.Where(dash => dash.Visible).ToList();
        var showing = dashes
            .Select(dash => studio.Entry().Object.TransformPoint((dash.StartPosition + dash.EndPosition) / 2))
            .Select(studio.Camera.WorldToScreen)
            .Where(at => picture.Info.Rect.Contains((int)at.X, (int)at.Y))
            .Count(at => picture.GetPixel((int)at.X, (int)at.Y) is { Red: > 60, Green: > 60, Blue: < 40 });
        Assert.InRange(showing, dashes.Count / 3, dashes.Count);

        studio.Show([.. site, Component(4, OfEntry(1), Ribbon.Cartoon)]);
        studio.Until(() => studio.Draws.Any(draw => draw.Mesh.VertexCount > 1000));
        studio.Frame(studio.Entry().Bounds.CurrentValue, Turned);
        studio.Step(4);
        studio.Picture("binding-site-far").Dispose();
    }

    [Fact]
    public void A_card_that_waits_for_its_picture_shows_a_turning_spinner()
    {
        using var studio = new Studio([SmallModel()], Studio.HiddenWindow);
        studio.Rig.Pictures = _ => new PngImageData([], 0, 0);
        studio.Rig.Engine.Annotations.SetImageAnnotationRenderings([new(1, default, 6, "On its way")]);
        studio.Rig.Engine.Annotations.SetLigandAnnotationRenderings([
            new("Lead\nlogP: 2.4", new(8, -2, 0), new(1, 3, 0), Vector4.One, 1),
        ]);
        studio.Frame(new Bounds(default, new Vector3(8)));
        studio.Step(2);
        using var first = studio.Picture("waiting-card");

        studio.Pass(TimeSpan.FromSeconds(0.5));
        using var halfway = studio.Picture();
        studio.Pass(TimeSpan.FromSeconds(0.5));
        using var round = studio.Picture();

        Assert.InRange(TestPictures.Differences(first, halfway), 50, 1000);
        Assert.InRange(TestPictures.Differences(first, round), 0, 10);
    }

    [Theory]
    [InlineData(DisplayTemplates.EntryRendererWebGl)]
    [InlineData(DisplayTemplates.EntryRendererMesh)]
    public void Meshes_and_ray_casting_draw_the_same_lines(string template)
    {
        using var rayCast = Picture(DisplayTemplates.EntryRendererMain, DisplayTemplates.AnnotationsRenderer);
        using var meshes = Picture(template, DisplayTemplates.AnnotationsRendererWebGl);

        var sky = rayCast.GetPixel(0, 0);
        var covered = rayCast.Pixels.Count(pixel => pixel != sky);
        Assert.InRange(covered, 20_000, 200_000);
        Assert.InRange(
            rayCast.Pixels.Zip(meshes.Pixels, (a, b) => a == sky != (b == sky)).Count(differs => differs),
            0,
            covered / 8
        );
        Assert.All(
            [rayCast, meshes],
            picture => Assert.Contains(picture.Pixels, pixel => pixel is { Red: < 60, Green: > 200 })
        );

        static SKBitmap Picture(string entries, string annotations)
        {
            using var studio = new Studio(
                [SmallModel()],
                Studio.HiddenWindow,
                entries,
                annotationsTemplate: annotations
            );
            studio.Rig.Entry().SetInteractionRenderings(1, InteractionLineTests.Lines(3, color: Vector3.UnitY));
            studio.Rig.Engine.UpdateLiveDistanceMeasurement(new(-1, 1, 0), new(-1, -1, 0));
            studio.Rig.Engine.Annotations.SetInteractionHovered([
                new((new(-2, -1, 0), new(-2, 1, 1), default), -1, null),
            ]);
            studio.Frame(new Bounds(default, new Vector3(1.5f)));
            studio.Step(4);
            return studio.Picture($"lines-{Path.GetFileName(entries)}");
        }
    }

    private static AtomsAnchor On(params int[] atoms) =>
        new(default, [.. atoms.Select(_ => new EntrySerial(1))], [.. atoms.Select(atom => new AtomSerial(atom))], null);
}
