/*
 * Checks which annotation or interaction line a pointer position selects. Each test shows
 * annotations through the shared rig, optionally with entries moved, and asks a picker for the
 * closest hit, where -1 or null means none. Points are in scene axes, in which the domain's z is
 * up and becomes y, so a domain offset of (0, 0, 5) raises a note by 5 in y. Interaction lines
 * come from a faked presenter, and their picker also consults the annotation picker, because a pin
 * can take a line's place.
 */
using System.Numerics;
using Tavrel.Adapter.Tools.Picking;
using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Tests.Tools.Square;
using static Tavrel.Domain.Scenes.Annotations.Annotation;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Tools;

public sealed class AnnotationPickerTests
{
    /// <summary>
    /// The second model is not the one on display, which lets the tests put annotations on a hidden
    /// model.
    /// </summary>
    private readonly PickingRig _rig = new(Workspace(Entry(1, Model(), Model(2))));

    /// <summary>
    /// Atoms 2 and 3 lie at x = 0 and x = 4, and the reach is below 1: x = 4.9 hits, 5.1 misses,
    /// and exactly 1 aside misses. For the angle, (1.2, 0, 1.2) is 1.2 from both arms, so only the
    /// arc can explain the hit. For the dihedral, (2, 0.7, 0.7) and (2, -0.7, 0.7) are both 0.99
    /// from the middle line, yet only the one on the arc hits. A missing atom, 99, makes the
    /// measurement unpickable.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3 }, 4.9, 0, 0, true)]
    [InlineData(new[] { 2, 3 }, 5.1, 0, 0, false)]
    [InlineData(new[] { 2, 3 }, 2, 0.5, 0, true)]
    [InlineData(new[] { 2, 3 }, 2, 1, 0, false)]
    [InlineData(new[] { 2, 99 }, 0, 0.1, 0, false)]
    [InlineData(new[] { 1, 2, 3 }, 0, 0.5, 3, true)]
    [InlineData(new[] { 1, 2, 3 }, 1.2, 0, 1.2, true)]
    [InlineData(new[] { 1, 2, 3 }, -1.2, 0, -1.2, false)]
    [InlineData(new[] { 1, 2, 3, 4 }, 2, 0.7, 0.7, true)]
    [InlineData(new[] { 1, 2, 3, 4 }, 2, -0.7, 0.7, false)]
    [InlineData(new[] { 1, 2, 3, 4 }, 0, 0.1, 3, false)]
    public void A_measurement_is_picked_by_its_lines_and_its_arc(int[] atoms, float x, float y, float z, bool isPicked)
    {
        Show(Measurement(5, On(atoms)));

        Assert.Equal(isPicked ? 5 : -1, _rig.Annotations.GetClosestAnnotation(new(x, y, z)));
    }

    [Fact]
    public void Of_equals_the_first_on_the_shown_model_wins()
    {
        // The three lines coincide. The first is on the hidden model and drops out; the second
        // names no model, which counts as shown, and precedes the third.
        Show(Measurement(1, On([2, 3], model: 2)), Measurement(2, On([2, 3], model: null)), Measurement(3, On([2, 3])));

        Assert.Equal(2, _rig.Annotations.GetClosestAnnotation(new(2, 0.5f, 0)));
    }

    [Fact]
    public void Notes_are_picked_by_kind_where_their_anchors_now_lie()
    {
        AnnotationDisplayModel[] notes =
        [
            new(1, EAnnotationType.Text, On([2, 3]) with { Offset = new(0, 0, 5) }),
            new(2, EAnnotationType.Sound, new EntryAnchor(Coordinate.Zero, new(1))),
            new(3, EAnnotationType.Text, new SceneAnchor(new(0, 7, 0))),
            new(4, EAnnotationType.Text, On([99])),
        ];
        _rig.Show(new() { Annotations = notes, Transforms = { [1] = At(10) } });

        // The text note lies midway between the atoms, moved by 10 and raised by 5, at (12, 5, 0),
        // so 5.99 is within reach and 6 is not. The scene anchor ignores the entry's move. The
        // origin must find nothing, as a note on a missing atom has no place.
        Vector3[] points = [new(12, 5.99f, 0), new(12, 6, 0), new(12, 1, 1), new(0, 0, 7), Vector3.Zero];
        Assert.Equal([1, -1, -1, 3, -1], points.Select(_rig.Annotations.GetClosestTextAnnotation));
        Assert.Equal([-1, -1, 2, -1, -1], points.Select(_rig.Annotations.GetClosestSoundAnnotation));

        _rig.State.ClearWorkspace();
        Assert.Equal(-1, _rig.Annotations.GetClosestTextAnnotation(points[3]));
    }

    // The line between atoms 2 and 3 is drawn 3 Å above them, so that it can be told from a pin's own line.
    [Theory]
    [InlineData(null, null, 3.5, true, -1)]
    [InlineData(new[] { 3, 2 }, 1, 3.5, false, 7)]
    [InlineData(new[] { 3, 2 }, null, 3.5, true, -1)]
    [InlineData(new[] { 3, 2 }, null, 0.5, false, 7)]
    [InlineData(new[] { 3, 2 }, 2, 0.5, false, -1)]
    [InlineData(new[] { 2, 1 }, 1, 3.5, true, -1)]
    public void A_pin_stands_in_for_the_interaction_that_it_pins(
        int[]? pinned,
        int? model,
        float y,
        bool isLine,
        int serial
    )
    {
        Show(
            pinned is null
                ? []
                :
                [
                    new(
                        7,
                        EAnnotationType.Interaction,
                        new AtomGroupsAnchor(Coordinate.Zero, [On([pinned[0]], model), On([pinned[1]], model)])
                    ),
                ]
        );

        var (line, pin) = PickerOver(Line(visible: true, entry: 1)).Pick(new(2, y, 0));

        Assert.Equal((isLine, serial), (line is not null, pin));
    }

    [Fact]
    public void Lines_follow_their_entry_and_hidden_or_unplaced_ones_are_passed_over()
    {
        // Raising the entry by 10 moves the line from y = 3 to y = 13.
        _rig.Show(new() { Transforms = { [1] = new(new(0, 0, 10), Domain.Scenes.Rotation.Identity) } });

        Assert.Equal(new Vector3(4, 13, 0), PickerOver(Line(true, 1)).GetClosestInteraction(new(2, 13, 0))?.End);
        Assert.Null(PickerOver(Line(visible: false, 1)).GetClosestInteraction(new(2, 13, 0)));
        // Entry 9 is not in the workspace, so its line has no placement and is skipped even at its
        // unmoved position.
        Assert.Null(PickerOver(Line(true, entry: 9)).GetClosestInteraction(new(2, 3, 0)));
    }

    private static InteractionInfo Line(bool visible, int entry) =>
        new(
            visible,
            Interaction.EInteractionType.Other,
            new(0, 3, 0),
            new(4, 3, 0),
            new(entry),
            1,
            [
                [.. Atoms(1, 2)],
                [.. Atoms(1, 3)],
            ]
        );

    /// <summary>
    /// Shares the rig's state and annotation picker, so pins shown through the rig are the ones
    /// weighed against these lines.
    /// </summary>
    private InteractionPicker PickerOver(params InteractionInfo[] lines) =>
        new(_rig.State, FakePorts.Of<IInteractionPresenter>((_, _) => lines), _rig.Annotations);

    private void Show(params AnnotationDisplayModel[] annotations) => _rig.Show(new() { Annotations = annotations });
}
