/*
 * Tests the markers around entries: box frames, the names on their faces, the box that a pointing
 * ray switches on, the button left by a hidden entry, and highlight labels. SceneTestBase provides
 * the Studio and its Root, and the constructor frames the scene, so each test starts from the same
 * view. Tests send commands or change poses, step the studio and then look at the enabled labels,
 * documents or draws.
 */
using System.Numerics;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Display.EntryRendering;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Display;

public sealed class MarkerTests : SceneTestBase
{
    /// <summary>
    /// The second argument is the reach from the centre, so the faces lie 10 from it, as the label
    /// position of -10 below shows.
    /// </summary>
    private static readonly AxisAlignedBox Cube = new(Vector3.Zero, new(10));

    public MarkerTests() => Studio.Frame(new Bounds(default, new(30)));

    /// <summary>
    /// Collected anew at each call and limited to enabled views, because label objects may stay in
    /// the scene after use.
    /// </summary>
    private List<TextView> Labels => [.. Root.GetAllInChildren<TextView>().Where(label => label.Enabled)];

    [Theory]
    [InlineData(false, 32)]
    [InlineData(true, 56)]
    public void A_frame_lies_just_outside_its_box(bool onlyCorners, int vertices)
    {
        var frame = BoxFrame.Build(new Bounds(Vector3.One, new(3, 4, 5)), thickness: 0.25f, onlyCorners);

        // Both styles have 80 triangles, but separate corners need more vertices than a closed
        // frame.
        Assert.Equal((vertices, 240), (frame.VertexCount, frame.ElementCount));
        // The frame reaches beyond the box by the thickness over the square root of two, here
        // about 0.18.
        Near.Equal(new Vector3(3, 4, 5) + new Vector3(0.25f / MathF.Sqrt(2)), frame.Bounds.Extents);
        // A triangle may be longer than the thickness along one axis at most. One that spanned a
        // face of the box would be long along two.
        foreach (var face in frame.Indices.ToArray().Chunk(3))
        {
            var size = Bounds.Around([.. face.Select(corner => frame.Positions[corner])]).Size;
            Assert.InRange(new[] { size.X, size.Y, size.Z }.Count(side => side > 0.25f), 0, 1);
        }
    }

    [Fact]
    public void A_component_box_is_named_on_each_face_that_is_turned_to_the_viewer()
    {
        var toggle = Studio.Rig.Entry().ToggleComponentBox;
        toggle.Execute((1, true, "Site", Cube));
        // The same component again with another name: it must replace the first box and not add a
        // second label.
        toggle.Execute((1, true, "Pocket", Cube));
        Studio.Step(2);
        var label = Assert.Single(Labels);
        Assert.Equal("<size=50%>Entry 1</size>\nPocket", label.Text);
        // Half a unit in from the corner of the face at z = -10, the only face turned to the
        // viewer here.
        Near.Equal(new(-9.5f, -9.5f, -10), label.Object.LocalPosition);
        Near.Equal(Quaternion.Identity, label.Object.Rotation);

        // From an oblique angle three faces are turned to the viewer. The checks ask that each
        // label's forward points away from the world's origin and that its text is not upside
        // down.
        Studio.Frame(new Bounds(default, new(30)), Rotations.FromEuler(30, 130, 170));
        Assert.Equal(3, Labels.Count);
        Assert.All(
            Labels,
            each => Assert.True(Vector3.Dot(each.Object.Forward, each.Object.Position) > 0 && each.Object.Up.Y > 0)
        );

        // Without a box there is nothing to draw, even though the flag is still true.
        toggle.Execute((1, true, "Pocket", null));
        Studio.Step();
        Assert.Empty(Studio.Draws);
    }

    /// <summary>A name lying on a face seen nearly edge-on is squashed past reading, so it is left to the other faces.</summary>
    [Fact]
    public void A_box_names_no_face_that_is_seen_nearly_edge_on_but_always_names_one()
    {
        Studio.Rig.Entry().ToggleComponentBox.Execute((1, true, "Pocket", Cube));
        // Covers 31 views, from straight on to straight down, including those where one face gives
        // way to the next.
        for (var pitch = 0; pitch <= 90; pitch += 3)
        {
            Studio.Frame(new Bounds(default, new(30)), Rotations.FromEuler(pitch, 0, 0));
            var eye = Studio.World.MainCamera!.Object.Position;
            Assert.NotEmpty(Labels);
            // The product is the cosine between the face's normal and the direction to the eye. A
            // limit of 0.25 means that no named face is seen at less than about 14.5 degrees to
            // its plane.
            Assert.All(
                Labels,
                label =>
                    Assert.True(
                        Vector3.Dot(-label.Object.Forward, Vector3.Normalize(eye - label.Object.Position)) > 0.25f,
                        $"a name seen edge-on at a pitch of {pitch}°"
                    )
            );
        }
    }

    [Fact]
    public void An_entry_stays_boxed_until_the_last_ray_leaves_it()
    {
        Studio.Show(Component(1, OfEntry(1)));
        // The rays can only hit an entry that has its hulls, so the test waits for both before it
        // adds any ray.
        Studio.Until(() => HullsOf(Studio.Entry().Object).Count == 2);
        var box = Studio.Entry().Object.Child("Box").Require<WireframeBoxRenderer>();
        Studio.World.Xr.IsWorn = true;
        var rays = Array.ConvertAll(
            Enum.GetValues<Hand>(),
            side =>
            {
                Studio.World.Xr.Connect(new XrDevice("Controller", side));
                return Studio.World.CreateObject("Ray").Add(new RayInteractor(side));
            }
        );

        // The box is checked before each ray is moved away, so the last round proves that a single
        // remaining ray is enough to keep it.
        foreach (var ray in rays)
        {
            Studio.Step();
            Assert.True(box.Enabled);
            ray.Object.Position = Vector3.UnitY;
        }

        Studio.Step();
        Assert.False(box.Enabled);
    }

    [Fact]
    public void A_hidden_entry_leaves_a_button_that_offers_to_show_it()
    {
        var popup = Studio.Ports.Get<OverloadPopupViewModel>();
        var names = Record(popup.OnEntryNameChanged);
        Studio.Rig.Entry(2).SetHiddenByOverload(true);
        Studio.Step(3);

        var marker = Assert.Single(Root.GetAllInChildren<WorldDocument>());
        Near.Equal(Root.TransformPoint(new(14.25f, 0, 0)), marker.Object.Position);
        // The click goes through the studio and is followed by a step, so that the panel has
        // handled it before the popup is checked.
        new PanelDriver(
            marker.Panel,
            (input, _) =>
            {
                Studio.Do(input);
                Studio.Step();
            }
        ).Click("entry-name");
        Assert.Equal(("Entry 2", 2, SceneId.Value), (names.Last(), popup.EntrySerial, popup.SceneId));

        Studio.Rig.Entry(2).SetHiddenByOverload(false);
        Studio.Step(2);
        // The document stays in the scene and is only no longer shown, so visibility is checked
        // here and not existence.
        Assert.False(marker.IsShown);
    }

    [Theory]
    [InlineData("Entry 2", false)]
    [InlineData("Ribosome of a long study ", true)]
    public void A_hidden_entry_s_button_fits_a_long_name_with_an_ellipsis(string name, bool isLong)
    {
        Studio.Rig.Entry(2).SetHiddenByOverload(true);
        Studio.Step(3);
        var marker = Assert.Single(Root.GetAllInChildren<WorldDocument>());
        // Replaces the name on the renderer above the marker. The long case repeats 25 characters
        // twenty times, 500 in all, which is more than the button can hold.
        marker.Object.Parent!.Require<OverloadRenderer>().EntryName = isLong
            ? string.Concat(Enumerable.Repeat(name, 20))
            : name;
        Studio.Step(2);

        var label = new PanelDriver(marker.Panel).Get<Label>(className: "button__label");
        Assert.Equal(isLong, label.IsElided);
        // A third of the narrowest window leaves the molecules around it in sight.
        Assert.InRange(marker.Panel.Size.X, 0, 1280 / 3f);
    }

    /// <summary>
    /// Group 1 is centred on its pivot, so its text has no offset of its own, while group 2 is
    /// moved away from the pivot.
    /// </summary>
    [Fact]
    public void Label_groups_come_and_go_by_key_and_reuse_their_objects()
    {
        var renderer = Root.CreateChild("Labels").Add<HighlightLabelRenderer>();
        renderer.SetLabels(1, [(Vector3.UnitX, "+")], centerOnPivot: true);
        renderer.SetLabels(2, [(Vector3.UnitY, "CA")], centerOnPivot: false);
        var first = Labels[0];
        Assert.Equal(Vector3.Zero, first.Object.LocalPosition);

        renderer.SetLabels(1, [], centerOnPivot: true);

        // Emptying group 1 frees its object, and the remaining label moves into it with its own
        // text, position and offset. Code that holds on to a label object can therefore find
        // another label in it later.
        Assert.Same(first, Assert.Single(Labels));
        Assert.Equal(("CA", Vector3.UnitY), (first.Text, first.Object.Parent!.LocalPosition));
        Assert.NotEqual(Vector3.Zero, first.Object.LocalPosition);
    }
}
