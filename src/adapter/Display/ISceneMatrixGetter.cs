using System.Numerics;

namespace Tavrel.Adapter.Display;

/// <summary>The frames of the scene root, for any thread. They are read on the main thread.</summary>
public interface ISceneMatrixGetter
{
    Task<Matrix4x4> GetSceneToWorld();

    Task<Matrix4x4> GetWorldToScene();

    /// <summary>Without scale. The identity while no model is being edited.</summary>
    Task<Matrix4x4> GetEditableModelToSceneMatrix();
}
