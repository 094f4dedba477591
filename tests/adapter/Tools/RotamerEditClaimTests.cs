/*
 * Checks how RotamerEditClaim takes and gives up the editable model, against a ToolsViewModel that
 * holds the owner, tool and mode it changes. To begin, a test needs an opening from the tools and
 * a value from Ask, and TryBegin turns the two into an edit. End makes that edit stale, so later
 * work under it is refused.
 */
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.RotamerEditing;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tests.Tools;

/// <summary>The rotamer tool's hold on the editable model, as its session's queued changes and the user's end meet it.</summary>
public sealed class RotamerEditClaimTests
{
    private readonly ToolsViewModel _tools = new();
    private readonly RotamerEditClaim _claim;

    public RotamerEditClaimTests() => _claim = new(_tools);

    /// <summary>
    /// The opening is disposed on return, but the edit stays current until End is called.
    /// </summary>
    private RotamerEditClaim.Edit Begin()
    {
        using var opening = _tools.BeginOpening();
        return _claim.TryBegin(opening, _claim.Ask(), () => true) ?? throw new InvalidOperationException();
    }

    private (Tool?, Tool, Mode) Hand =>
        (_tools.EditingToolOwner.Value, _tools.CurrentTool.CurrentValue, _tools.CurrentMode.Value);

    [Fact]
    public void An_edit_once_ended_refuses_whatever_its_changes_still_ask_and_a_new_one_begins_afresh()
    {
        var edit = Begin();
        Assert.Equal((Tool.Rotamer, Tool.Rotamer, Mode.Rotamer), Hand);

        _claim.End(discard: null, keepToolTaken: false);
        var ran = false;
        Assert.False(_claim.TryResume(edit, () => true));
        Assert.False(_claim.While(edit, () => ran = true));
        Assert.False(ran);
        Assert.Equal(((Tool?)null, Tool.Default, Mode.None), Hand);

        var next = Begin();
        Assert.NotSame(edit, next);
        Assert.Same(next, _claim.Current);
        Assert.False(_claim.While(edit, () => ran = true));
    }

    [Fact]
    public void An_opening_asked_for_before_an_end_claims_nothing_nor_one_that_a_later_pick_overtook()
    {
        // Ask comes before End here, so the value is out of date by TryBegin, although no later
        // opening has overtaken this one.
        var asked = _claim.Ask();
        using var cancelled = _tools.BeginOpening();
        _claim.End(discard: null, keepToolTaken: false);
        Assert.Null(_claim.TryBegin(cancelled, asked, () => true));

        using var overtaken = _tools.BeginOpening();
        using var later = _tools.BeginOpening();
        Assert.Null(_claim.TryBegin(overtaken, _claim.Ask(), () => true));
        // This opening is the latest and its Ask is fresh, so only the callback's false refuses
        // it.
        Assert.Null(_claim.TryBegin(later, _claim.Ask(), () => false));

        Assert.Null(_claim.Current);
        Assert.Equal(((Tool?)null, Tool.Default), (_tools.EditingToolOwner.Value, _tools.CurrentTool.CurrentValue));
    }

    [Fact]
    public async Task An_end_tells_its_discard_before_it_lets_go_so_that_another_tool_s_opening_waits_for_it()
    {
        Begin();
        var discard = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Tool? ownerAsTold = Tool.Rotamer;
        var givenUpAsTold = Task.CompletedTask;
        // Subscribing reports the present owner at once. The values checked below are those of the
        // second call, made from inside End.
        using var heard = _tools.EditingToolOwner.Subscribe(owner =>
        {
            ownerAsTold = owner;
            givenUpAsTold = _tools.EditableModelGivenUp;
        });

        _claim.End(discard.Task, keepToolTaken: false);
        using var ligand = _tools.BeginOpening();

        Assert.Null(ownerAsTold);
        Assert.False(givenUpAsTold.IsCompleted);
        // The next opening's turn hangs on the discard task, so it completes only after SetResult.
        Assert.False(ligand.Turn.IsCompleted);
        discard.SetResult();
        await ligand.Turn.WaitAsync(TimeSpan.FromSeconds(10));
    }
}
