using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

/// <summary>Chooses whose live server events are followed; an empty identifier means nobody's. The switch happens later.</summary>
public interface ISceneWorkspacePresenter
{
    void SwitchWorkspaceSubscriptions(WorkspaceId workspaceId);

    void SwitchSceneSubscriptions(SceneId sceneId);
}
