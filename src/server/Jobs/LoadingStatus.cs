using Tavrel.GraphQLClient;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Jobs;

/// <summary>Tells those in a workspace when the first of its loads begins and when the last one ends.</summary>
internal sealed class LoadingStatus(Events events)
{
    private readonly Dictionary<Guid, int> _loads = [];

    public void Begin(Guid workspaceId) => Count(workspaceId, +1);

    public void End(Guid workspaceId) => Count(workspaceId, -1);

    private void Count(Guid workspaceId, int change)
    {
        lock (_loads)
        {
            _loads.Remove(workspaceId, out var before);
            var after = before + change;
            if (after > 0)
                _loads[workspaceId] = after;
            if (before == 0 || after == 0)
                events.ToWorkspace(workspaceId, new WorkspaceLoadingStatusEvent { IsLoading = after > 0 });
        }
    }
}
