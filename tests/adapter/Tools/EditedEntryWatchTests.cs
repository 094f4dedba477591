/*
 * Checks when a watch announces that the entry being edited has vanished from the workspace on
 * display. Each case is a list of steps replayed in order against one watch: workspaces shown,
 * edits begun or emptied, and a tool taking ownership of the edit. The serials announced are
 * gathered along the way and compared as a whole, so a repeated announcement fails as much as a
 * missing one.
 */
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tests.Tools;

public sealed class EditedEntryWatchTests
{
    /// <summary>
    /// Entry serials repeat across workspaces, so the cases need two ids to tell a deleted entry
    /// from a switch of workspace.
    /// </summary>
    private static readonly WorkspaceId Open = new(Guid.NewGuid());
    private static readonly WorkspaceId Other = new(Guid.NewGuid());

    private static WorkspaceDisplayModel Holding(WorkspaceId workspace, params int[] entries) =>
        new()
        {
            Id = workspace,
            Entries = [.. entries.Select(serial => new EntryDisplayModel { Serial = new(serial) })],
        };

    private static EditableModelDisplayModel EditOf(int? entry) =>
        new(
            entry is { } serial ? (new EntrySerial(serial), new ModelSerial(1), new AtomSerialRange()) : null,
            ModelDisplayModel.Empty
        );

    /// <summary>
    /// Each step is a workspace shown, or an edit begun (an entry, or none for a new ligand), or the slot emptied, or a
    /// tool taking the edit.
    /// </summary>
    public static TheoryData<string, object[], int[]> Cases =>
        new()
        {
            { "deleted under the edit", [Holding(Open, 1, 2), EditOf(2), Holding(Open, 1)], [2] },
            { "told once", [Holding(Open, 1, 2), EditOf(2), Holding(Open, 1), Holding(Open, 1)], [2] },
            { "another entry deleted", [Holding(Open, 1, 2), EditOf(2), Holding(Open, 2)], [] },
            { "a new ligand has no entry", [Holding(Open, 1), EditOf(null), Holding(Open)], [] },
            { "the edit ended first", [Holding(Open, 1), EditOf(1), "empty", Holding(Open)], [] },
            { "another workspace opened", [Holding(Open, 1), EditOf(1), Holding(Other, 3)], [] },
            { "after another opened, seen and deleted", [EditOf(1), Holding(Other, 1), Holding(Other)], [1] },
            // The rotamer tool empties the slot when the display that drops the entry drops its residues too, and
            // that can happen before this display reaches the watch.
            {
                "the slot emptied under an edit still held",
                [Holding(Open, 1), Tool.Rotamer, EditOf(1), "empty", Holding(Open)],
                [1]
            },
            {
                "a held edit taken to another entry",
                [Holding(Open, 1, 2), Tool.Rotamer, EditOf(1), "empty", EditOf(2), Holding(Open, 2)],
                []
            },
        };

    /// <summary>
    /// An entry must have been seen in the shown workspace before its absence counts. Opening
    /// another workspace that holds only entry 3 tells nothing about an edit of entry 1; if the
    /// other workspace first shows entry 1 and then drops it, 1 is told. An emptied slot ends the
    /// watch on the entry unless a tool still owns the edit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Tells_when_the_edited_entry_leaves_the_shown_workspace(string _, object[] steps, int[] told)
    {
        var tools = new ToolsViewModel();
        using var watch = new EditedEntryWatch(tools);
        var gone = new List<int>();
        // Subscribed before the first step, so that an announcement made by any step is recorded.
        using var subscription = watch.Gone.Subscribe(serial => gone.Add(serial.Value));
        foreach (var step in steps)
        {
            switch (step)
            {
                case WorkspaceDisplayModel workspace:
                    watch.UpdateWorkspace(workspace);
                    break;
                case EditableModelDisplayModel edit:
                    watch.UpdateEditableModel(edit);
                    break;
                case Tool owner:
                    tools.EditingToolOwner.Value = owner;
                    break;
                // The string "empty" ends up here and clears the editable model.
                default:
                    watch.UpdateEditableModel(null);
                    break;
            }
        }
        Assert.Equal(told, gone);
    }
}
