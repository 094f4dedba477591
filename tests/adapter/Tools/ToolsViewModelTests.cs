using Tavrel.Adapter.Tools;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.ToolsViewModel;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tests.Tools;

public sealed class ToolsViewModelTests
{
    private readonly ToolsViewModel _tools = new();

    [Fact]
    public void Modes_cycle_both_ways_and_survive_choosing_the_same_tool()
    {
        Assert.False(_tools.SelectNextMode());

        _tools.SetCurrentTool(Tool.Measurement);
        Assert.True(_tools.SelectPreviousMode());
        _tools.SetCurrentTool(Tool.Measurement);
        Assert.Equal(Mode.Delete, _tools.CurrentMode.Value);

        _tools.SelectNextMode();
        Assert.Equal(Mode.Distance, _tools.CurrentMode.Value);
    }

    [Fact]
    public void An_editing_tool_passes_through_its_entry_mode_and_cannot_cycle_before_an_edit()
    {
        using var modes = _tools.CurrentMode.Skip(1).ToLiveList();

        _tools.SetCurrentTool(Tool.LigandBuilding);

        Assert.False(_tools.SelectNextMode());
        Assert.Equal([Mode.Build, Mode.None], modes);
    }

    [Fact]
    public void The_torsion_tool_comes_back_to_the_edit_it_holds()
    {
        _tools.SetCurrentTool(Tool.Torsion);
        Assert.Equal(Mode.None, _tools.CurrentMode.Value);
        _tools.EditingToolOwner.Value = Tool.Torsion;
        _tools.CurrentMode.Value = Mode.Torsion;

        _tools.SetCurrentTool(Tool.Selection);
        using var modes = _tools.CurrentMode.Skip(1).ToLiveList();
        _tools.SetCurrentTool(Tool.Torsion);

        // Without passing through the structure list, which would hide Done and Cancel.
        Assert.Equal([Mode.Torsion], modes);
        _tools.EditingToolOwner.Value = null;
        _tools.SetCurrentTool(Tool.Default);
        _tools.SetCurrentTool(Tool.Torsion);
        Assert.Equal(Mode.None, _tools.CurrentMode.Value);
    }

    /// <summary>
    /// An edit that opens while another change of tool is being published is taken up after the call returns; its mode,
    /// once set by the caller after the call, was then overwritten with none.
    /// </summary>
    [Fact]
    public void An_edit_opened_while_a_change_is_published_keeps_the_mode_that_it_opens_in()
    {
        using var opening = _tools
            .CurrentTool.Where(tool => tool == Tool.Selection)
            .Subscribe(_ =>
            {
                _tools.SetCurrentTool(Tool.Torsion, Mode.Torsion);
                Assert.Equal(Tool.Selection, _tools.CurrentTool.CurrentValue);
            });

        _tools.SetCurrentTool(Tool.Selection);

        Assert.Equal(Tool.Torsion, _tools.CurrentTool.CurrentValue);
        Assert.Equal(Mode.Torsion, _tools.CurrentMode.Value);
    }

    [Fact]
    public void Clearing_a_tip_uncovers_the_one_shown_before()
    {
        using var texts = _tools.CurrentActionTip.Select(top => top?.Tip.Text).ToLiveList();

        _tools.ShowActionTip(ActionTipKey.Pin, Tip("pinned"));
        _tools.ShowActionTip(ActionTipKey.SkyDeselect, Tip("deselect"));
        _tools.ShowActionTip(ActionTipKey.Pin, Tip("unpinned"));
        _tools.ShowActionTip(ActionTipKey.Pin, Tip("unpinned"));
        _tools.ClearActionTip(ActionTipKey.UrlOpen);
        _tools.ClearActionTip(ActionTipKey.Pin);
        _tools.ClearActionTip(ActionTipKey.SkyDeselect);

        Assert.Equal([null, "pinned", "deselect", "unpinned", "deselect", null], texts);
    }

    [Fact]
    public void A_failure_stays_told_while_a_later_tip_covers_it_and_ends_when_cleared()
    {
        using var failures = _tools.CurrentFailure.Select(failure => failure?.Text).ToLiveList();

        _tools.ShowFailure("The change was not saved.");
        _tools.ShowActionTip(ActionTipKey.Pin, Tip("pinned"));
        _tools.ClearActionTip(ActionTipKey.Pin);
        _tools.ShowFailure("The scene was not made.", new TimeoutException());
        _tools.ClearActionTip(ActionTipKey.Failure);

        Assert.Equal(
            [null, "The change was not saved.", "The scene was not made. " + FailureText.TooSlow, null],
            failures
        );
        Assert.Null(_tools.CurrentActionTip.CurrentValue);
    }

    /// <summary>A long reason, such as why a file was refused, stays for as long as it takes to read.</summary>
    [Theory]
    [InlineData("The change was not saved.", 1, 6)]
    [InlineData("The change was not saved.", 2, 12)]
    [InlineData(
        "big.xyz was not loaded. The file needs about 1,243 MB of memory to read, more than the 1,024 MB that this server gives to reading files. Load a smaller file, or its models or frames in parts.",
        1,
        18
    )]
    public void A_failure_is_shown_for_longer_the_more_it_says(string text, int lines, float seconds)
    {
        _tools.ShowFailure(text, lines);

        Assert.Equal(seconds, _tools.CurrentFailure.CurrentValue?.AutoDismissSeconds);
    }

    /// <summary>
    /// The builder lets go of its edit as the torsion tool is picked on another thread: a pick made before finds the
    /// builder still holding the slot and opens nothing, and one that finds the owner gone waits for its model to leave.
    /// </summary>
    [Fact]
    public async Task A_pick_as_another_tool_lets_go_of_its_edit_never_finds_that_tools_model_still_in_the_slot()
    {
        _tools.EditingToolOwner.Value = Tool.LigandBuilding;
        var before = _tools.BeginOpening();
        var discard = new TaskCompletionSource();
        _tools.LetGoOfEditableModel(discard.Task);
        await before.Turn;
        Assert.False(before.MayOpen(Tool.Torsion));

        var tools = new ToolsViewModel { EditingToolOwner = { Value = Tool.LigandBuilding } };
        var leaving = new TaskCompletionSource();
        (Task? GivenUp, EditableModelOpening Opening)? seen = null;
        using (
            tools
                .EditingToolOwner.Where(owner => owner is null)
                .Subscribe(_ => seen = (tools.EditableModelGivenUp, tools.BeginOpening()))
        )
            tools.LetGoOfEditableModel(leaving.Task);
        var (givenUp, after) = seen!.Value;
        Assert.False(givenUp!.IsCompleted);
        Assert.False(after.Turn.IsCompleted);
        leaving.SetResult();
        await after.Turn;
        Assert.True(after.MayOpen(Tool.Torsion));
    }

    private static ActionTip Tip(string text) => new(text, null, ActionTipSeverity.Info, false, null);

    /// <summary>
    /// A refusal waits for the server to say whether the user was put out of the workspace: a failure told meanwhile is
    /// the newer, and the older one does not take its place when the answer comes.
    /// </summary>
    [Fact]
    public void A_refusal_told_once_the_server_answers_does_not_cover_a_failure_told_since()
    {
        var focus = new WorkspaceFocus();
        focus.MoveTo(WorkspaceId.NewId());
        var workspaces = new PendingWorkspaces();
        var tools = new ToolsViewModel(new(() => new PutOutOfWorkspace(focus, workspaces)));

        tools.ShowFailure("The change was not saved.", new ResultException(new Exception("There is no such scene.")));
        tools.ShowFailure("The file could not be read.");
        // The answer's continuations run as it is set, so the refusal has been decided by the next line.
        workspaces.Answer.SetResult([]);

        Assert.Equal("The file could not be read.", tools.CurrentFailure.CurrentValue?.Text);
    }

    private sealed class PendingWorkspaces : IWorkspaceQuery
    {
        public TaskCompletionSource<IReadOnlyList<WorkspaceModel>> Answer { get; } = new();

        public Task<IReadOnlyList<WorkspaceModel>> Query() => Answer.Task;

        public Task<IReadOnlyList<WorkspaceModel>> Query(Guid workspaceId, CancellationToken cancellation) =>
            Answer.Task;
    }
}
