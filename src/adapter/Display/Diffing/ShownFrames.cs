using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display.Diffing;

/// <summary>The only writes into a displayed workspace: which frame each entry shows, and from which trajectory.</summary>
internal static class ShownFrames
{
    /// <summary>Leaves the entry as it is when the frame is not loaded.</summary>
    /// <returns>Whether the entry now shows another frame than before.</returns>
    public static bool ShowFrame(this WorkspaceDisplayModel workspace, EntrySerial serial, int frameIndex)
    {
        var index = Array.FindIndex(workspace.Entries, entry => entry.Serial == serial);
        if (index < 0 || workspace.Entries[index] is not { Models: [var model, ..] } entry)
            return false;
        if (entry.CurrentFrameIndex == frameIndex || LoadedFrame(model.Trajectory, frameIndex) is not { } frame)
            return false;

        workspace.Show(index, frame, frameIndex);
        return true;
    }

    /// <summary>Whether <see cref="ShowFrame"/> would leave every entry as it is for these frames.</summary>
    public static bool ShowsFrames(this WorkspaceDisplayModel workspace, IReadOnlyDictionary<EntrySerial, int> frames)
    {
        foreach (var (serial, frameIndex) in frames)
        {
            if (workspace.FindEntry(serial) is { Models: [_, ..] } entry && entry.CurrentFrameIndex != frameIndex)
                return false;
        }
        return true;
    }

    /// <summary>A workspace that was read again starts at its first frames; unedited models go on where they were.</summary>
    public static void KeepFramesOf(this WorkspaceDisplayModel workspace, WorkspaceDisplayModel held)
    {
        foreach (var (index, entry) in workspace.Entries.ToArray().Index())
        {
            if (
                held.FindEntry(entry.Serial) is { CurrentFrameIndex: not 0, Models: [var shown, ..] } heldEntry
                && entry.Models is [var model, ..]
                && (model.Id, model.Version) == (shown.Id, shown.Version)
            )
                workspace.Show(index, shown.Frame, heldEntry.CurrentFrameIndex);
        }
    }

    /// <summary>The trajectory buffer moves only the windows of the workspace read last, even if that one is dropped.</summary>
    public static void TakeTrajectoriesOf(this WorkspaceDisplayModel held, WorkspaceDisplayModel similar)
    {
        foreach (var (entry, similarEntry) in held.Entries.Zip(similar.Entries))
        {
            for (var i = 0; i < entry.Models.Length; i++)
                entry.Models[i] = entry.Models[i] with { Trajectory = similarEntry.Models[i].Trajectory };
        }
    }

    private static void Show(this WorkspaceDisplayModel workspace, int entryIndex, Frame frame, int frameIndex)
    {
        var entry = workspace.Entries[entryIndex];
        entry.Models[0] = entry.Models[0] with { Frame = frame };
        workspace.Entries[entryIndex] = entry with { CurrentFrameIndex = frameIndex };
    }

    private static Frame? LoadedFrame(IReadOnlyList<Frame> trajectory, int index) =>
        trajectory is WindowedTrajectory windowed
            ? windowed.TryGet(index, out var frame)
                ? frame
                : null
            : trajectory.ElementAtOrDefault(index);
}
