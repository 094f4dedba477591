using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Models;

public interface IModelQuery
{
    /// <summary>The models that match every argument given, each with at least its first frame.</summary>
    Task<IReadOnlyList<ModelModel>> Query(WorkspaceId? workspaceId, ModelId? modelId = null);
}
