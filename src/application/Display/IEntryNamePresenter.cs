using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

public interface IEntryNamePresenter
{
    /// <param name="entryNames">Every entry of the workspace.</param>
    void UpdateEntryNames(WorkspaceId workspaceId, IEnumerable<(EntrySerial Serial, string Name)> entryNames);
}
