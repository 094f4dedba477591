/*
 * Drives SequencesMenuController against fake ports and checks how residues picked in the sequence
 * menu turn into a selection, a new component or a changed component filter. The constructor gives
 * the view model and the selection service the same workspace and scene, and each test then builds
 * its controller through one helper, after arranging the port answers it needs. The controller's
 * commands return before their work is done, so tests poll with Wait.Until on the selection, the
 * recorded port calls or the action tip. Picks also need the fake frame provider to advance before
 * they reach the selection.
 */
using System.Collections.Concurrent;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Scenes;
using Tavrel.Application.Selections;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Workspaces.SequenceMenuViewModel;

namespace Tavrel.Adapter.Tests.Workspaces.Sequences;

public sealed class SequencesMenuControllerTests : IDisposable
{
    /// <summary>
    /// The dictionary key for the picks in these tests: entry 1 and its first model, which must
    /// match the entry put into the workspace by the constructor.
    /// </summary>
    private static readonly (EntrySerial, ModelSerial) Strip = (new(1), ModelSerial.First);

    private readonly FakePorts _ports = new();
    private readonly FakeFrameProvider _frames = new();
    private readonly SequenceMenuViewModel _viewModel = new();
    /// <summary>
    /// Component 5 shows entry 1. Tests pass the 5 as a literal to SelectFromComponent and
    /// UpdateComponent, so changing it here means changing it there.
    /// </summary>
    private readonly SceneSketch _scene = new(Displays.Component(5, Displays.OfEntry(1))) { Entries = [1] };

    /// <summary>
    /// xUnit builds a new instance for each test, so selection, permission and recorded calls start
    /// afresh. Residues are looked up in the view model while their atoms are selected in the
    /// service, which is why both get the same workspace and scene. Editing is allowed by default;
    /// the test of a mere viewer takes it back.
    /// </summary>
    public SequencesMenuControllerTests()
    {
        var workspace = Displays.Workspace(Displays.Entry(1, Displays.SmallModel()));
        _viewModel.UpdateWorkspace(workspace);
        _viewModel.UpdateScene(_scene);
        Selection.UpdateWorkspace(workspace);
        Selection.UpdateScene(_scene);
        Permission.SetCanEdit(true);
    }

    /// <summary>
    /// Looked up on each use. The assertions rely on getting the same instance that was handed to
    /// the controller.
    /// </summary>
    private SelectionService Selection => _ports.Get<SelectionService>();

    public void Dispose() => _viewModel.Dispose();

    /// <summary>
    /// Only the selection service is a parameter, because one test swaps in a recorder while the
    /// others pass the real service. The caller owns the controller and must dispose it.
    /// </summary>
    private SequencesMenuController Controller(ISelectionService selection) =>
        new(
            _viewModel,
            selection,
            _ports.Get<AddComponents>(),
            _ports.Get<UpdateComponentFilter>(),
            _ports.Get<ToolsViewModel>(),
            Permission,
            _frames
        );

    private WorkspacePermissionViewModel Permission => _ports.Get<WorkspacePermissionViewModel>();

    /// <summary>Residues of the small model by their place in its strip: A 1 to 3, B 1 to 3, the ligand.</summary>
    private Dictionary<(EntrySerial, ModelSerial), List<Residue>> Residues(params int[] indices)
    {
        // Residues are taken from the view model's own lookup, so the constructor must have set
        // the workspace first. Valid indices run from 0 to 6, and 6 is the ligand.
        var sequence = _viewModel.GetModelLookups(Strip.Item1, Strip.Item2).FullSequence;
        return new() { [Strip] = [.. indices.Select(index => sequence[index])] };
    }

    private static Dictionary<(EntrySerial, ModelSerial), List<Residue>> None() => [];

    /// <summary>
    /// Reads the component names back from the recorded repository calls, in call order. It is lazy
    /// and runs again at each use, so a Wait.Until on it sees new calls. Single makes it throw if
    /// one call carries no component or more than one.
    /// </summary>
    private IEnumerable<string> Created =>
        _ports
            .Calls.Where(call => call.Method == nameof(ISceneRepository.AddComponents))
            .Select(call =>
                ((IEnumerable<(string Name, Filter, IEnumerable<Visualization>)>)call.Arguments[1]!).Single().Name
            );

    [Fact]
    public async Task LeavingAComponentRightAfterSelectingFromItLeavesIt()
    {
        // A concurrent queue, since the controller may call the service from another thread than
        // the test's. It also keeps the order, which is what this test is about.
        var calls = new ConcurrentQueue<string>();
        var selection = FakePorts.Of<ISelectionService>(
            (method, _) =>
            {
                calls.Enqueue(method);
                return null;
            }
        );
        using var controller = Controller(selection);

        controller.SelectFromComponent(5);
        controller.ClearComponent();

        // Waiting for the count first means the comparison below can fail only on which calls came
        // and in what order.
        await Wait.Until(() => calls.Count == 2);
        Assert.Equal(["SelectFromComponent", "ClearComponent"], calls);
    }

    [Fact]
    public async Task ABurstOfPicksInOneFrameSelectsTheLastAndNoResiduesEmptyTheSelection()
    {
        using var controller = Controller(Selection);

        // Three picks without a frame between them. Only the last, index 3, may reach the
        // selection.
        controller.UpdateSelection(new(default, Residues(0), None()));
        controller.UpdateSelection(new(default, Residues(0, 1), None()));
        controller.UpdateSelection(new(default, Residues(3), None()));
        _frames.Advance();
        await Wait.Until(() => Selection.CurrentSelection.Count == 3);
        // The range tells which pick won: index 3 holds atoms 10 to 12, whereas index 1 holds 4 to
        // 6.
        Assert.All(Selection.CurrentSelection, atom => Assert.InRange(atom.AtomSerial.Value, 10, 12));

        // A partly picked residue without selected atoms stands for nothing.
        controller.UpdateSelection(new(default, None(), Residues(0)));
        _frames.Advance();
        // The selection held three atoms before, so reaching zero shows that it was emptied and
        // not merely left alone.
        await Wait.Until(() => Selection.CurrentSelection.Count == 0);
    }

    [Fact]
    public async Task CreationsRunOneAfterAnotherAndOneOfMissingResiduesOnlyMakesNothingAndARefusalIsTold()
    {
        // Stays open until the test completes it, which holds the first creation in flight while
        // the others are queued.
        var first = new TaskCompletionSource<Result<SceneId>>();
        // One answer for each creation that should be sent. If the one named Nothing were sent
        // too, it would use up the first answer and its name would show in Created.
        var answers = new Queue<Task<Result<SceneId>>>([
            first.Task,
            Task.FromResult(Result<SceneId>.Success(_scene.Id)),
        ]);
        _ports.AnswerWith<ISceneRepository>(nameof(ISceneRepository.AddComponents), _ => answers.Dequeue());
        using var controller = Controller(Selection);

        // The residue stands in the second dictionary, for partly picked ones, and the first is
        // empty, so there is nothing to create from.
        controller.CreateComponent(new(_scene.Id, "Nothing", None(), Residues(2)));
        controller.CreateComponent(new(_scene.Id, "First", Residues(0), None()));
        controller.CreateComponent(new(_scene.Id, "Second", Residues(4), None()));

        // Selecting from a component goes through the same queue, behind the creations; the second waits for the first.
        controller.SelectFromComponent(5);
        await Wait.Until(() => Selection.ComponentSerial.CurrentValue == 5 && Created.Any());
        Assert.Equal(["First"], Created);

        // A failed creation must not block the queue: Second is still sent afterwards, and the
        // failure's message ends up in the tip.
        first.SetResult(Result<SceneId>.Fail(new InvalidOperationException("The server refused it.")));
        await Wait.Until(() => Created.Count() == 2);
        Assert.Equal(["First", "Second"], Created);
        await Wait.Until(() =>
            _ports.Get<ToolsViewModel>().CurrentActionTip.CurrentValue?.Tip.Text
            == $"{SequencesMenuController.NotCreatedText} The server refused it."
        );
    }

    /// <summary>A reader of a public workspace, whom the server would refuse in words about a missing login.</summary>
    [Fact]
    public async Task A_user_who_may_only_view_is_told_so_and_nothing_is_sent()
    {
        // Overrides the constructor's default. The controller shares this view model, so the
        // change reaches it.
        Permission.SetCanEdit(false);
        using var controller = Controller(Selection);
        var tools = _ports.Get<ToolsViewModel>();

        controller.CreateComponent(new(_scene.Id, "First", Residues(0), None()));
        // The first refusal has to be seen before the update is requested, because there is only
        // one current tip and the second refusal replaces it.
        await Wait.Until(() =>
            tools.CurrentActionTip.CurrentValue?.Tip.Text
            == $"{SequencesMenuController.NotCreatedText} {FailureText.OnlyViewing}"
        );
        controller.UpdateComponent(new(_scene.Id, Residues(1, 6), None(), 5));
        await Wait.Until(() =>
            tools.CurrentActionTip.CurrentValue?.Tip.Text
            == $"{SequencesMenuController.NotChangedText} {FailureText.OnlyViewing}"
        );
        // Compares by prefix, so UpdateComponentFilter counts as UpdateComponent.
        Assert.DoesNotContain(
            _ports.Methods,
            method => method.StartsWith("AddComponents") || method.StartsWith("UpdateComponent")
        );
    }

    [Fact]
    public async Task A_refused_update_of_a_component_is_told_on_the_hand_and_selects_nothing()
    {
        // Here the port answers with an exception, not with a failed creation result as above. Its
        // message has no full stop, yet the expected tip ends with one; the message that already
        // had one gets no second.
        _ports.Answer<ISceneRepository>(
            nameof(ISceneRepository.UpdateComponentFilter),
            new UnauthorizedAccessException("Not for a viewer")
        );
        using var controller = Controller(Selection);

        controller.UpdateComponent(new(_scene.Id, Residues(1, 6), None(), 5));

        var tools = _ports.Get<ToolsViewModel>();
        await Wait.Until(() =>
            tools.CurrentActionTip.CurrentValue?.Tip.Text
            == $"{SequencesMenuController.NotChangedText} Not for a viewer."
        );
        Assert.Equal(ActionTipKey.Failure, tools.CurrentActionTip.CurrentValue?.Key);
        Assert.Empty(Selection.CurrentSelection);
    }

    [Fact]
    public async Task AnUpdatedComponentSelectsExactlyTheAtomsOfItsNewResidues()
    {
        using var controller = Controller(Selection);

        controller.UpdateComponent(new(_scene.Id, Residues(1, 6), None(), 5));

        await Wait.Until(() => Selection.CurrentSelection.Count == 5);
        // Index 1 gives atoms 4, 5 and 6, and index 6, the ligand, gives 19 and 20: five in all.
        // They are sorted because the order within the selection does not matter here.
        Assert.Equal([4, 5, 6, 19, 20], Selection.CurrentSelection.Select(atom => atom.AtomSerial.Value).Order());
        // Argument 1 of the port call is the serial of the component whose filter changes.
        Assert.Equal(5, _ports.ArgumentsOf(nameof(ISceneRepository.UpdateComponentFilter))[1]);
    }

    public static TheoryData<string> LateAnswers => ["success", "cancelled", "container disposed"];

    [Theory]
    [MemberData(nameof(LateAnswers))]
    public async Task AnAnswerThatComesAfterTheControllerIsDisposedChangesNothingAndLogsNothing(string answer)
    {
        // Both ports hand out this same task, so completing it once answers the update and the
        // creation together.
        var pending = new TaskCompletionSource<Result<SceneId>>();
        _ports.AnswerWith<ISceneRepository>(nameof(ISceneRepository.UpdateComponentFilter), _ => pending.Task);
        _ports.AnswerWith<ISceneRepository>(nameof(ISceneRepository.AddComponents), _ => pending.Task);
        using var log = new LogCapture();
        // Not a using declaration, since the disposal has to come in the middle of the test.
        var controller = Controller(Selection);
        controller.UpdateComponent(new(_scene.Id, Residues(1, 6), None(), 5));
        controller.CreateComponent(new(_scene.Id, "Late", Residues(0), None()));
        // Both calls must be in flight before the disposal; otherwise the answer would not come
        // late for either of them.
        await Wait.Until(() => Created.Any() && _ports.Calls.Any(call => call.Method == "UpdateComponentFilter"));

        // The program shuts down while the server's answers are on their way.
        controller.Dispose();
        switch (answer)
        {
            case "success":
                pending.SetResult(Result<SceneId>.Success(_scene.Id));
                break;
            case "cancelled":
                pending.SetCanceled();
                break;
            default:
                // The message must stay the same as the text in IsOurs, or the log check could no
                // longer recognise it.
                pending.SetException(new ObjectDisposedException("Instances cannot be resolved"));
                break;
        }
        // There is no event to wait for when nothing should happen, so a late reaction is given a
        // fixed time to show itself.
        await Task.Delay(200);

        Assert.Empty(Selection.CurrentSelection);
        Assert.DoesNotContain(log.Errors, IsOurs);
    }

    [Fact]
    public async Task AnUpdateAbortedWithoutAnAnswerIsNoFailureAndSelectsNothing()
    {
        // Task.FromCanceled throws unless its token is already cancelled, hence the token made
        // with canceled: true.
        _ports.AnswerWith<ISceneRepository>(
            nameof(ISceneRepository.UpdateComponentFilter),
            _ => Task.FromCanceled<Result<SceneId>>(new(canceled: true))
        );
        using var log = new LogCapture();
        using var controller = Controller(Selection);

        controller.UpdateComponent(new(_scene.Id, Residues(1, 6), None(), 5));

        // The call must have been made before the pause starts, or an empty selection would prove
        // nothing.
        await Wait.Until(() => _ports.Calls.Any(call => call.Method == "UpdateComponentFilter"));
        await Task.Delay(100);
        Assert.Empty(Selection.CurrentSelection);
        Assert.DoesNotContain(log.Errors, IsOurs);
    }

    /// <summary>
    /// Only these two messages count, so an unrelated error in the log does not fail a test. The
    /// first is LINQ's text for an empty sequence, the second the one that the disposed container
    /// case raises.
    /// </summary>
    private static bool IsOurs(string error) =>
        error.Contains("Sequence contains no elements", StringComparison.Ordinal)
        || error.Contains("Instances cannot be resolved", StringComparison.Ordinal);
}
