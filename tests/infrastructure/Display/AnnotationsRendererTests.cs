/*
 * Checks what annotations set on the view model become in the scene: labels, cards, lines and
 * dashes. Typically a test writes to Model, steps the studio so that the change reaches the scene,
 * and reads the objects under Root through Named, TextsOf or Cards. The text card and the hover
 * dashes are also tested directly, without going through Model. xUnit builds a new instance for
 * each test case, so no studio is shared, and Dispose ends it.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tavrel.Adapter.Display;
using Tavrel.Domain.Scenes;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Display.EntryRendering;
using Tavrel.Infrastructure.Scenes;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;
using static Tavrel.Domain.Scenes.Visualizations.Interaction;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Display;

public sealed class AnnotationsRendererTests : IDisposable
{
    private readonly Studio _studio = new([SmallModel()]);

    // So near that no label is magnified.
    public AnnotationsRendererTests() => _studio.Frame(new Bounds(default, new Vector3(4)));

    private AnnotationsViewModel Model => _studio.Rig.Engine.Annotations;

    private SceneObject Root => _studio.Scene.AnnotationsRenderer!.Object;

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void Labels_say_the_same_in_any_language_and_stand_at_their_lines()
    {
        // With a comma as decimal separator, a label formatted by the current culture would read
        // "3,46Å" and fail.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // The given angle is printed, not measured: the first three points really enclose 90
        // degrees, yet the label must say 120.0°.
        Model.SetAngleAnnotationRenderings([
            new([], 120, new(5, 1, 0), new(0, 1, 0), new(0, 2, 0)),
            new([], 180, new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)),
        ]);
        Model.SetLiveDistanceAnnotationRendering(new([], 3.456f, default, new(0, 0, 4)));
        Model.SetSoundAnnotationRenderings([new(1, "", Vector3.UnitX, Vector4.One, 0.5f, 3)]);
        Model.SetInteractionAnnotationRenderings([Pinned(1) with { VisibleLabel = false }]);
        _studio.Step(2);

        Assert.Equal(["120.0°", "180.0°"], TextsOf("AngleAnnotationLabel"));
        Assert.Equal(["3.46Å"], TextsOf("DistanceAnnotationLabel"));
        Assert.Equal(["►  "], TextsOf("SoundAnnotationLabel"));
        Assert.Equal([""], TextsOf("InteractionAnnotationLabel"));
        // The label stands 0.5 from the vertex (0, 1, 0) along the bisector of the arms' unit
        // directions, whatever their lengths of 5 and 1: 0.5 * 0.7071 = 0.35355 in both x and y.
        Near.Equal(new(0.35355f, 1.35355f, 0), Named("AngleAnnotationLabel")[0].LocalPosition);
        // In a straight angle the two directions cancel out and leave no bisector, so the label
        // falls on the vertex.
        Near.Equal(new(2, 0, 0), Named("AngleAnnotationLabel")[1].LocalPosition);
        Near.Equal(new(0, 0, 2), Named("DistanceAnnotationLabel")[0].LocalPosition);
        var sound = Named("SoundAnnotationLabel")[0];
        Assert.Equal(
            sound.GetInChildren<TextView>()!.Size + new Vector2(1, 0.5f),
            sound.GetInChildren<RoundedRect>()!.Size
        );

        _studio.Rig.Pipeline.Clear();
        Model.SetLiveDistanceAnnotationRendering(null);
        _studio.Step(2);
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void A_live_measurement_keeps_up_with_a_hand_that_never_rests()
    {
        // The length changes on each pass and only one step follows it, so a label that waited for
        // the value to settle would fail.
        for (var length = 1; length < 5; length++)
        {
            _studio.Rig.Engine.UpdateLiveDistanceMeasurement(default, length * Vector3.UnitX);
            _studio.Step();
            Assert.Equal([$"{length}.00Å"], TextsOf("DistanceAnnotationLabel"));
        }
    }

    [Fact]
    public void A_label_stays_upright_and_over_its_point_wherever_the_viewer_stands()
    {
        _studio.Rig.Engine.UpdateLiveDistanceMeasurement(new(2, 1, 0), new(4, 1, 0));
        // The camera is rolled as well as turned; without roll its right vector would be level
        // anyway, and the last check would prove nothing.
        _studio.Camera.Object.Place(new(-0.7f, 0.3f, 0.2f), Rotations.FromEuler(20, 35, 30));
        _studio.Step(2);

        var text = Root.GetInChildren<TextView>()!.Object;
        var (point, seen) = (
            _studio.Camera.WorldToScreen(Root.TransformPoint(new(3, 1, 0))),
            _studio.Camera.WorldToScreen(text.Position)
        );
        Near.Equal(point with { Z = 0 }, seen with { Z = 0 }, tolerance: 0.1f);
        Assert.True(seen.Z < point.Z);
        Near.Equal(_studio.Camera.Object.Forward, text.Forward);
        Assert.Equal(0, text.Right.Y, tolerance: 1e-5);
    }

    [Fact]
    public void A_note_keeps_its_card_until_it_or_its_scene_goes()
    {
        TextAnnotationRenderData[] notes =
        [
            .. Enumerable
                .Range(1, 3)
                .Select(i => new TextAnnotationRenderData(i, $"Note {i}", default, Vector4.One, 1)),
        ];
        Model.SetTextAnnotationRenderings(notes);
        _studio.Step(2);
        var cards = Cards();

        Model.SetHiddenTextAnnotationSerial(1);
        _studio.Step(2);
        Assert.Equal(cards[1..], Cards());

        // Note 3 comes back under the same serial, but the new scene must give it a new card. The
        // name holds the 2 passed with the scene and the serial 3, and the three old cards must be
        // destroyed.
        Model.SetCurrentScene(SampleWorkspaceId, SceneId.NewId(), new(2));
        Model.SetTextAnnotationRenderings(notes[2..]);
        _studio.Step(2);
        Assert.Equal(["Note 3"], TextsOf("TextAnnotationCard_2_3"));
        Assert.All(cards, card => Assert.True(card.IsDestroyed));
    }

    [Fact]
    public void A_picture_waits_in_a_square_and_one_that_cannot_be_read_goes_on_waiting()
    {
        using var uploaded = new ManualResetEventSlim();
        // Reading blocks until the gate opens, which keeps both cards waiting while they are
        // measured. Serial 1 then yields a real picture, and serial 2 three bytes that cannot be
        // decoded.
        _studio.Rig.Pictures = serial =>
        {
            uploaded.Wait();
            return new PngImageData(serial == 1 ? TestPictures.Png(200, 100, SKColors.Red) : [1, 2, 3], 200, 100);
        };
        Model.SetImageAnnotationRenderings([new(1, default, 10, "Title"), new(2, default, float.NaN, "  ")]);
        _studio.Step(2);
        var cards = Cards();
        var waiting = Array.ConvertAll(cards, card => (card.IsWaiting, card.Size));
        uploaded.Set();
        _studio.Until(() => RenderRig.Now(Model.LoadedTexturesObservable)!.Count == 2);
        _studio.Step(2);

        Assert.All(waiting, card => Assert.True(card.IsWaiting));
        // A waiting picture is as high as it is wide: 10 plus 0.4 of margin, plus 0.44 for the
        // title. Once loaded, the 200 by 100 picture is only 5 high, which gives 5.84.
        AssertSize(10.4f, 10.84f, waiting[0].Size);
        Assert.Equal([false, true], cards.Select(card => card.IsWaiting));
        AssertSize(10.4f, 5.84f, cards[0].Size);
        // The NaN width falls back to 10, and a title of blanks adds no height.
        AssertSize(10.4f, 10.4f, cards[1].Size);

        // From afar the title grows, and the picture does not.
        _studio.Frame(new Bounds(default, new Vector3(50)));
        Assert.True(cards[0].Object.LocalScale.X > 2);
        Assert.Equal(10, cards[0].Object.Child("Picture").WorldScale.X / Root.WorldScale.X, tolerance: 1e-3);
    }

    [Fact]
    public void A_ligand_s_card_stays_tied_to_the_ligand_while_the_scene_turns()
    {
        Model.SetLigandAnnotationRenderings([new("logP: 2.4", Vector3.UnitX, new(0, 2, 0), Vector4.One, 1)]);
        _studio.Step(2);
        _studio.Turn(60);

        var (line, card) = (Root.GetInChildren<LineView>()!.Points.ToArray(), Cards().Single());
        Near.Equal(Root.TransformPoint(Vector3.UnitX), line[0]);
        // The card's centre stays 2 above the anchor along the world's Y axis, not the turned
        // scene's, and the line ends at the card's lower edge, half its height below that centre.
        Near.Equal(line[0] + Vector3.UnitY * (2 - card.Size.Y / 2) * Root.WorldScale.Y, line[1]);
    }

    [Fact]
    public void A_text_card_fits_a_short_text_and_shrinks_and_then_cuts_a_long_one()
    {
        var card = _studio.World.CreateObject("Card").Add<AnnotationCard>();
        var body = card.Object.Child("BodyText").Require<TextView>();

        card.ShowText("Word", Rgba.White, 1, 10, fitToText: true);
        // The font is half the size asked for but not below 0.08: 1 gives 0.5, while 0.05 would
        // give 0.025 and is raised.
        Assert.Equal(0.5f, body.FontSize);
        AssertSize(body.Size.X + 0.4f, body.Size.Y + 0.4f, card.Size);
        card.ShowText(null, Rgba.White, 1, -1, fitToText: false);
        AssertSize(10.4f, 1.1f, card.Size);
        card.ShowText("Word", Rgba.White, 0.05f, 10, fitToText: true);
        Assert.Equal(0.08f, body.FontSize);

        card.ShowText(Words(100), Rgba.White, 1, 10, fitToText: true);
        // The height stops at 3.5 plus 0.4 of margin. A hundred words fit once the font has
        // shrunk; five thousand do not fit even at 0.08 and are cut.
        Assert.Equal((3.9f, false), (card.Size.Y, IsElided()));
        Assert.InRange(body.FontSize, 0.2f, 0.45f);
        card.ShowText(Words(5000), Rgba.White, 1, 10, fitToText: true);
        Assert.Equal((0.08f, true), (body.FontSize, IsElided()));
        Assert.InRange(body.Size.Y, 3.3f, 3.501f);
        Assert.InRange(body.Size.X, 9, card.Size.X - 0.399f);

        static string Words(int count) => string.Join(' ', Enumerable.Repeat("word", count));

        // Lays the text out at LayoutFontSize with the maximum width scaled by the same ratio, so
        // text and width keep their proportion.
        bool IsElided() =>
            new TextLayout(
                body.Text,
                body.Style with
                {
                    Size = TextView.LayoutFontSize,
                },
                body.MaxWidth * TextView.LayoutFontSize / body.FontSize
            ).IsElided;
    }

    [Fact]
    public void Dark_text_gets_a_light_card()
    {
        Model.SetTextAnnotationRenderings([
            new(1, "Black", default, Vector4.UnitW, 1),
            new(2, "White", default, Vector4.One, 1),
        ]);
        _studio.Step(2);

        Assert.Equal([true, false], Root.GetAllInChildren<RoundedRect>().Select(card => card.Color.G > 0.5f));
    }

    [Fact]
    public void A_hover_thickens_a_pinned_line_and_dashes_a_computed_one_as_its_kind_does()
    {
        var blue = Vector3.UnitZ;
        // Three hovers yield two dashes: the first brings its own points, serial 5 finds its
        // pinned line, and serial 6 matches none. Pinned(4) is not hovered and adds nothing.
        DashedLinePart[] dashes =
        [
            .. InteractionHover.DashesOf(
                [
                    new((default, new(0.5f, 0, 0), EInteractionType.HydrogenBonds), -1, blue),
                    new(null, 5, null),
                    new(null, 6, null),
                ],
                [Pinned(4), Pinned(5)]
            ),
        ];

        Assert.Equal(
            [(blue, 0.12f), (new Vector3(1, 0.2f, 0.7f), 0.12f)],
            dashes.Select(dash => (dash.Color, MathF.Round(dash.Radius, 4)))
        );
        // One dash of 0.2 is centred on the line of 0.5, which leaves 0.15 at either end.
        Near.Equal(new(0.15f, 0, 0), dashes[0].StartPosition);
        Near.Equal(new(0.35f, 0, 0), dashes[0].EndPosition);
        Near.Equal(new(0, 5, 0), dashes[1].EndPosition);
        Assert.Equal((0.25f, 0.35f), InteractionHover.GetDefaultScales(EInteractionType.PiStacking));
        Assert.Equal((0.3f, 0.2f), InteractionHover.GetDefaultScales(EInteractionType.HalogenPi));
    }

    [Fact]
    public void The_highlight_on_a_pinned_line_ends_with_the_hover_or_with_the_line()
    {
        Model.SetInteractionAnnotationRenderings([Pinned(1) with { VisibleLabel = false }]);
        Model.SetInteractionHovered([new(null, 1, null)]);
        Assert.Equal(2, DashSets());
        Model.ClearAllInteractionHovered();
        Assert.Equal(1, DashSets());
        Model.SetInteractionHovered([new(null, 1, null)]);
        Assert.Equal(2, DashSets());
        // The hover is still set here, so the highlight has to go because its line went.
        Model.SetInteractionAnnotationRenderings([]);
        Assert.Equal(0, DashSets());

        int DashSets()
        {
            _studio.Step(2);
            return _studio.Draws.Count(draw => draw.Instances is not null);
        }
    }

    /// <summary>
    /// The line ends at y = serial, so a dash's end point tells which annotation it came from.
    /// </summary>
    private static InteractionAnnotationRenderData Pinned(int serial) =>
        new(
            serial,
            [new(default, serial * Vector3.UnitY, Vector3.One, 0.04f)],
            "H-bond",
            default,
            Vector4.One,
            5,
            true
        );

    private static void AssertSize(float width, float height, Vector2 size) =>
        Near.Equal(new(width, height, 0), new Vector3(size, 0));

    private AnnotationCard[] Cards() => [.. Root.GetAllInChildren<AnnotationCard>()];

    private SceneObject[] Named(string name) => [.. Root.Children.Where(child => child.Name == name)];

    private IEnumerable<string> TextsOf(string name) =>
        Named(name).Select(label => label.GetInChildren<TextView>()!.Text);
}
