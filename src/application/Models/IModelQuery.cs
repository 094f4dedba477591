using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Models;

public interface IModelQuery
{
    /// <summary>The models that match every argument given, each with at least its first frame.</summary>
    Task<IReadOnlyList<ModelModel>> Query(WorkspaceId? workspaceId, ModelId? modelId = null);

    /// <summary>Those of the workspace's models that <paramref name="modelIds"/> names, each with its first frame.</summary>
    Task<IReadOnlyList<ModelModel>> Query(WorkspaceId workspaceId, IReadOnlyCollection<ModelId> modelIds);

    /// <summary>Each model of the workspace with its revision, in the order in which <see cref="Query(WorkspaceId?, ModelId?)"/> gives them.</summary>
    Task<IReadOnlyList<ModelRevision>> QueryRevisions(WorkspaceId workspaceId);
}

/// <summary>Names one content of a model: every change of the model gives it a new revision.</summary>
public readonly record struct ModelRevision(ModelId Id, Guid Revision);
