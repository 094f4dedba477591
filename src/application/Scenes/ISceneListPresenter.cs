/*
 * Receives the scenes to list, or the order to empty the list.
 */
namespace Tavrel.Application.Scenes;

public interface ISceneListPresenter
{
    void UpdateSceneList(IEnumerable<SceneInfo> scenes);

    void ClearSceneList();
}
