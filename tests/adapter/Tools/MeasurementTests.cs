/*
 * Checks how measurements are listed, stored, deleted and drawn live. The view model is fed a
 * workspace and a scene and works out the list, while the controller reads it and calls the fake
 * ports, which record each call or answer it with a failure. Storing and deleting go on after the
 * controller's methods return, so those tests wait for a recorded call or a log line before
 * asserting. The two entries have models that are alike and one that is not, which decides how far
 * a distance is copied.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Scenes.Annotations;
using static Tavrel.Adapter.Tests.Tools.Square;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Tools;

public sealed class MeasurementTests : IDisposable
{
    /// <summary>
    /// Records the calls made to the repositories and can be told to fail one of them by name.
    /// </summary>
    private readonly FakePorts _ports = new();
    private readonly MeasurementsBuilderViewModel _viewModel = new();
    private readonly ToolsViewModel _tools = new();
    private readonly MeasurementsBuilderController _controller;
    private readonly RenderRig _render;

    /// <summary>Entry 1 has two similar models and one with another element; entry 2 has three similar ones.</summary>
    public MeasurementTests()
    {
        // Model 3 of entry 1 ends in sulfur, so it is not similar to models 1 and 2 and takes no
        // part in their copies.
        var workspace = Workspace(
            Entry(1, Model(), Model(2), Model(3, last: "S")),
            Entry(2, Model(), Model(2), Model(3))
        );
        _render = new(workspace);
        _viewModel.UpdateWorkspace(workspace);
        _controller = new(
            _viewModel,
            _render.Engine,
            _ports.Get<AddAnnotations>(),
            _ports.Get<DeleteAnnotations>(),
            _ports.Get<ISceneMatrixGetter>(),
            new(),
            _tools
        );
        // Moves entry 2 before any test runs, even for tests that show no annotations of their
        // own.
        Show();
    }

    [Fact]
    public void The_list_describes_what_can_be_placed_and_shows_what_is_on_display()
    {
        Show(
            Measurement(1, On([2, 3])),
            Measurement(2, new(Coordinate.Zero, [new(1), new(2), new(1)], [new(1), new(2), new(3)], null)),
            Measurement(3, On([1, 2, 3, 4], model: 2)),
            Measurement(4, On([2, 99])),
            Measurement(5, new(Coordinate.Zero, [new(1), new(9)], [new(1), new(2)], null)),
            new(6, Annotation.EAnnotationType.Text, On([2, 3]))
        );

        // Measurement 2 has its corner in entry 2: arms (2, 6) and (6, 2) give a cosine of 24 / 40
        // = 0.6, hence 53.13°. Numbers 4 and 5 name an atom and an entry that do not exist, and 6
        // is a text, so all three are left out. Number 3 is listed but not visible, being on model
        // 2.
        Assert.Equal(
            [("4.00Å", "Entry 1"), ("53.13°", "Entry 1\nEntry 2"), ("90.00°", "Entry 1")],
            _viewModel.Measurements.Value.Select(item => (item.Value, item.EntryNames))
        );
        Assert.Equal("A:ALA_12:CA\nA:ALA_12:C", _viewModel.Measurements.Value[0].Name);
        Assert.Equal([1, 2], _viewModel.VisibleMeasurements.CurrentValue.Select(item => item.Serial));
    }

    /// <summary>
    /// Each pair of digits is the models of the two atoms. Within one entry both atoms stay in the
    /// same model, so choosing models 1 and 2 stores 11 and 22, and dissimilar models store
    /// nothing. Between entries each similar model of one is paired with each of the other, 2 × 3 =
    /// 6. The chosen models come first.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 2, "22 11")]
    [InlineData(1, 3, 1, 3, "33")]
    [InlineData(1, 1, 2, 2, "12 11 13 22 21 23")]
    [InlineData(1, 1, 1, 2, "11 22")]
    [InlineData(1, 1, 1, 3, "")]
    public async Task A_distance_is_stored_for_every_pair_of_similar_models(
        int entry1,
        int model1,
        int entry2,
        int model2,
        string pairs
    )
    {
        _controller.AddDistanceAnnotation(new(new(entry1), new(model1), new(2)), new(new(entry2), new(model2), new(3)));
        // The add method returns nothing to await, so the recorded call is the sign that it got
        // this far. An empty list is passed on too, which the last row relies on.
        await Wait.Until(() => _ports.Calls.Count > 0);

        var stored = (IEnumerable<Annotation>)_ports.ArgumentsOf("AddAnnotations")[1]!;
        Assert.Equal(
            pairs,
            string.Join(
                ' ',
                stored.Select(each =>
                    string.Concat(((AtomsAnchor)each.Anchor).ModelSerials!.Select(model => model.Value))
                )
            )
        );
    }

    [Fact]
    public async Task A_refused_measurement_is_logged_and_told_and_the_next_is_still_tried()
    {
        using var log = new LogCapture();
        _ports.Answer<ISceneRepository>("AddAnnotations", new IOException("The disk is full"));
        UniqueAtom[] atoms = [.. Atoms(1, 1, 2, 3, 4)];

        // Both are started without waiting in between, so either failure may be told last; the
        // pattern below accepts both names.
        _controller.AddAngleAnnotation(atoms[0], atoms[1], atoms[2]);
        _controller.AddDihedralAngleAnnotation(atoms[0], atoms[1], atoms[2], atoms[3]);

        await Wait.Until(() =>
            log.Has("Angle annotation not created") && log.Has("Dihedral angle annotation not created")
        );
        Assert.True(log.Has("The disk is full"));
        Assert.Equal(
            (ActionTipKey.Failure, ActionTipSeverity.Error),
            (_tools.CurrentActionTip.CurrentValue?.Key, _tools.CurrentActionTip.CurrentValue?.Tip.Severity)
        );
        Assert.Matches(
            "^The (angle|dihedral angle) was not saved. The disk is full.$",
            _tools.CurrentActionTip.CurrentValue?.Tip.Text
        );
    }

    [Fact]
    public async Task A_refused_deletion_is_logged_and_told_and_the_next_is_still_tried()
    {
        using var log = new LogCapture();
        _ports.Answer<ISceneRepository>("DeleteAnnotations", new UnauthorizedAccessException("Not yours"));
        Show(Measurement(1, On([2, 3])), Measurement(4, On([1, 3])));

        _controller.DeleteMeasurement(1);
        _controller.DeleteMeasurement(4);

        // Two recorded calls prove that the first refusal did not block the second deletion. The
        // log is waited for separately, as it is written after the call.
        await Wait.Until(() => _ports.Methods.Count(method => method == "DeleteAnnotations") == 2);
        await Wait.Until(() => log.Has("Measurement not deleted"));
        Assert.True(log.Has("Not yours"));
        Assert.Equal(
            (ActionTipKey.Failure, ActionTipSeverity.Error),
            (_tools.CurrentActionTip.CurrentValue?.Key, _tools.CurrentActionTip.CurrentValue?.Tip.Severity)
        );
        Assert.Equal("The measurement was not deleted. Not yours.", _tools.CurrentActionTip.CurrentValue?.Tip.Text);
    }

    /// <summary>
    /// Distance 2 takes along distance 1, the same atoms on a similar model, but not 3, whose model
    /// differs. The serial asked for comes first. Angle 5 leaves its copy 6 alone, and an unknown
    /// serial gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 2, 1 })]
    [InlineData(3, new[] { 3 })]
    [InlineData(5, new[] { 5 })]
    [InlineData(9, new int[0])]
    public void Only_a_distance_takes_its_copies_along(int serial, int[] deleted)
    {
        Show(
            Measurement(1, On([2, 3])),
            Measurement(2, On([2, 3], model: 2)),
            Measurement(3, On([2, 3], model: 3)),
            Measurement(4, On([1, 3])),
            Measurement(5, On([1, 2, 3])),
            Measurement(6, On([1, 2, 3], model: 2))
        );

        Assert.Equal(deleted, _controller.CollectMeasurementsToDelete(serial));
    }

    [Fact]
    public void The_live_angle_needs_two_marks_is_not_redrawn_at_rest_and_goes_with_them()
    {
        List<string> drawn = [];
        using var watching = _render.Engine.Annotations.AngleAnnotationRenderingsObservable.Subscribe(angles =>
            drawn.Add(string.Concat(angles.Select(angle => (int)MathF.Round(angle.Angle))))
        );

        // The arm from atom 2 to atom 1 runs along z and the pointer is at (1, 0, 1), which makes
        // 45°. The repeated pair with an unmoved pointer adds no drawing, and clearing the marks
        // draws an empty set.
        foreach (var marks in new int[][] { [1], [1, 2], [1, 2], [] })
        {
            _viewModel.MarkedAtoms.Value = [.. Atoms(1, marks)];
            _controller.UpdateLiveAngleMeasurement(new(1, 0, 1));
        }

        Assert.Equal(["", "45", ""], drawn);
    }

    [Fact]
    public void Marked_atoms_last_while_their_scene_does_and_not_into_another()
    {
        _viewModel.MarkedAtoms.Value = [.. Atoms(1, 1, 2)];

        // A new version of the same scene keeps the marks; a scene with another serial drops them,
        // because the marks belong to the scene they were made in.
        Show(Measurement(1, On([2, 3])));
        Assert.Equal(2, _viewModel.MarkedAtoms.Value.Count);

        _viewModel.UpdateScene(new SceneSketch { Serial = 2 });
        Assert.Empty(_viewModel.MarkedAtoms.Value);

        _viewModel.MarkedAtoms.Value = [.. Atoms(1, 1)];
        _viewModel.ClearWorkspace();
        Assert.Empty(_viewModel.MarkedAtoms.Value);

        // Another member deletes a structure: a mark on the one that is left stays, a mark on the deleted one goes.
        _viewModel.MarkedAtoms.Value = [.. Atoms(1, 1)];
        _viewModel.UpdateWorkspace(Workspace(Entry(1, Model()), Entry(3, Model())));
        Assert.Single(_viewModel.MarkedAtoms.Value);
        // Entry 1 is now missing, and the mark on it goes with it.
        _viewModel.UpdateWorkspace(Workspace(Entry(2, Model())));
        Assert.Empty(_viewModel.MarkedAtoms.Value);
    }

    /// <summary>Entry 2 is moved, so that an angle through its atom 2 has arms (2, 6) and (6, 2).</summary>
    private void Show(params AnnotationDisplayModel[] annotations) =>
        _viewModel.UpdateScene(
            new SceneSketch
            {
                Annotations = annotations,
                Transforms = { [2] = new(new(-2, -2, 0), Domain.Scenes.Rotation.Identity) },
            }
        );

    /// <summary>
    /// xUnit calls this after each test, so the controller does not outlive the view models it was
    /// built on.
    /// </summary>
    public void Dispose() => _controller.Dispose();
}
