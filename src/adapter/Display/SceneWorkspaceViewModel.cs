using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

/// <summary>The workspace and the scene whose live server events are followed; an empty identifier means none.</summary>
public sealed class SceneWorkspaceViewModel : ISceneWorkspacePresenter
{
    public ReactiveProperty<WorkspaceId> ActiveWorkspaceId { get; } = new SynchronizedReactiveProperty<WorkspaceId>();
    public ReactiveProperty<SceneId> ActiveSceneId { get; } = new SynchronizedReactiveProperty<SceneId>();

    public void SwitchWorkspaceSubscriptions(WorkspaceId workspaceId) => ActiveWorkspaceId.Value = workspaceId;

    public void SwitchSceneSubscriptions(SceneId sceneId) => ActiveSceneId.Value = sceneId;
}
