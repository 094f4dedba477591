using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

public interface ISceneQuery
{
    /// <summary>The scenes that match every argument given, in their workspace's scene order. A failed read throws.</summary>
    Task<IReadOnlyList<SceneModel>> Query(SceneId? sceneId = null, WorkspaceId? workspaceId = null);
}
