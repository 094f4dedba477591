namespace Tavrel.Adapter.Tools;

/// <summary>
/// An editing tool's way from a pick to its claim of the one editable model. Openings take the slot one after another in
/// the order of their picks, so a pick in one tool while another tool's opening is on its way never finds the slot
/// taken by it: the earlier opening, overtaken, claims nothing and empties the slot again, and the user edits what they
/// picked last, in the tool they picked it in. Dispose it once the opening has ended, whichever way.
/// </summary>
public sealed class EditableModelOpening : IDisposable
{
    private readonly ToolsViewModel _tools;
    private readonly int _number;

    // The tool that held an edit as the pick was made: its model may still be in the slot, with no discard told yet.
    private readonly ToolsViewModel.Type? _heldAtPick;
    private readonly TaskCompletionSource _ended = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal EditableModelOpening(ToolsViewModel tools, int number, Task before, ToolsViewModel.Type? heldAtPick)
    {
        (_tools, _number, _heldAtPick) = (tools, number, heldAtPick);
        // What failed before is its own tool's to tell; the slot is then as that left it.
        Turn = before.ContinueWith(static _ => { }, TaskScheduler.Default);
    }

    /// <summary>Ends once every opening picked before this one has ended and every model given up has left the slot.</summary>
    public Task Turn { get; }

    /// <summary>Whether a later pick has begun an opening of its own, which this one leaves the slot to.</summary>
    public bool IsOvertaken => _tools.IsOpeningOvertaken(_number);

    internal Task Ended => _ended.Task;

    /// <summary>
    /// Whether <paramref name="tool"/> may open the slot now: no later pick overtook this one, and no other editing
    /// tool holds an edit, which a pick made just before that tool claimed the slot would otherwise run into, nor held
    /// one as the pick was made, whose model this opening's turn does not wait to leave the slot.
    /// </summary>
    public bool MayOpen(ToolsViewModel.Type tool) =>
        !IsOvertaken && (_heldAtPick ?? tool) == tool && (_tools.EditingToolOwner.Value ?? tool) == tool;

    /// <summary>Makes <paramref name="tool"/> the owner of the slot, unless a later pick overtook this opening.</summary>
    /// <returns>Whether it did; if not, the caller empties the slot it filled.</returns>
    public bool TryClaim(ToolsViewModel.Type tool)
    {
        if (IsOvertaken)
            return false;
        _tools.EditingToolOwner.Value = tool;
        return true;
    }

    public void Dispose() => _ended.TrySetResult();
}
